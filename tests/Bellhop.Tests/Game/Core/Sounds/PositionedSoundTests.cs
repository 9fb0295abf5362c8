/*
 * Checks that SoundService.PlayAtPosition makes a sound at a point in view of the hotel camera and
 * none at a point far outside it.
 */
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sounds;

namespace Bellhop.Tests.Game.Core.Sounds;

public sealed class PositionedSoundTests
{
    [Fact]
    public void A_sound_at_a_point_is_made_only_where_the_hotel_camera_sees_it()
    {
        using var game = TestGame.Start();
        var sounds = ServiceLocator<SoundService>.Instance;
        var near = game.Player.Position;
        int Bells() => sounds.ActiveSounds.Count(sound => sound.Type == SoundType.reception_bell);
        // Bells are counted against this start value, since the running hotel may ring some of its
        // own.
        var before = Bells();

        sounds.PlayAtPosition(SoundType.reception_bell, near + new Vector3(300, 0, 0));
        Assert.Equal(before, Bells());

        sounds.PlayAtPosition(SoundType.reception_bell, near);
        Assert.Equal(before + 1, Bells());
        // The newest sound is last in the list.
        Assert.Equal(near, sounds.ActiveSounds[^1].Owner.Position);
    }
}
