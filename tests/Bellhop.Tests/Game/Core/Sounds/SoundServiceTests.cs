/*
 * Checks how SoundService limits, fades, mutes and reuses sounds. The constructor builds the
 * service on a bare engine with three sounds that share a silent half-second clip: looped music, a
 * loop that allows one instance, and a plain button click. Play hands out a SoundWrapper or null,
 * and a wrapper leaves ActiveSounds on a later tick, so the tests step the engine before they look
 * at that list. The music and sound switches are also kept in the preferences.
 */
using Bellhop.Content.Balance;
using Bellhop.Engine.Audio;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sounds;

namespace Bellhop.Tests.Game.Core.Sounds;

public sealed class SoundServiceTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly SoundService sounds;

    public SoundServiceTests()
    {
        // The clip lasts 0.5 s; the run times in the tests are chosen around that length.
        var clip = new AudioClip("Silence", 0.5f, _ => { });
        var data = new SoundData(
        [
            new(SoundType.bg_music, clip) { Category = SoundCategory.Music, IsLoop = true, Volume = 0.4f },
            new(SoundType.depositing_money, clip) { IsLoop = true, AllowMultiple = false },
            new(SoundType.button, clip),
        ]);
        var gameData = new GameData(BalanceCatalog.CreateBalance(), data);
        sounds = new SoundService(new TimeService(), gameData, SceneObject.Create("Sounds"));
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void ASoundHoldsItsPlaceUntilTheTickAfterItEnds()
    {
        // Of five clicks in the same frame three are played and two are refused with null.
        Assert.Equal(3, Enumerable.Range(0, 5).Count(_ => sounds.Play(SoundType.button) is not null));
        sounds.Stop(sounds.Play(SoundType.depositing_money));
        // The stopped loop still holds its single place, because no tick has passed since Stop.
        Assert.Null(sounds.Play(SoundType.depositing_money));

        // Longer than the 0.5 s clip, so the clicks have ended and a tick has cleared them away.
        test.Run(0.6f);

        Assert.Empty(sounds.ActiveSounds);
    }

    [Theory]
    [InlineData(0.2f, 0.2f)]
    [InlineData(1, 0.4f)]
    public void MusicComesBackAtItsLevelButNeverAboveItsOwnVolume(float level, float volume)
    {
        var music = sounds.Play(SoundType.bg_music)!;
        sounds.UpdateCategoryLevel(SoundCategory.Music, level);
        sounds.ChangeMusicAvailability(false);
        test.Run(1);
        Assert.Equal((0, 0), (music.Volume, Prefs.GetInt("IsMusicEnabled", 1)));

        sounds.ChangeMusicAvailability(true);

        // No time has passed since the switch, so the music is back at its level at once, without
        // a fade.
        Assert.Equal(volume, music.Volume);
    }

    [Fact]
    public void SwitchedOffSoundsAreRefusedWhileMusicThatIsOffRunsSilently()
    {
        sounds.ChangeSoundAvailability(false);
        sounds.ChangeMusicAvailability(false);

        Assert.Null(sounds.Play(SoundType.button));
        // Music that is off still gets a wrapper, at volume 0, so that it can be heard again once
        // it is switched on. A switched-off click gets null instead.
        var music = Assert.IsType<SoundWrapper>(sounds.Play(SoundType.bg_music));
        Assert.Equal(0, music.Volume);
        Assert.Equal((0, 0), (Prefs.GetInt("IsSoundEnabled", 1), Prefs.GetInt("IsMusicEnabled", 1)));

        sounds.ChangeSoundAvailability(true);
        Assert.NotNull(sounds.Play(SoundType.button));
    }

    [Fact]
    public void SwitchingOnMusicThatIsOnLeavesAFadeAlone()
    {
        var music = sounds.Play(SoundType.bg_music)!;
        sounds.UpdateCategoryLevel(SoundCategory.Music, 0.2f);
        // Stops the clock partway through the fade to 0.2. Switching on what is already on must
        // neither jump to the target nor stop the fade, which ends in the 0.3 s that follow.
        test.Run(0.15f);
        var halfway = music.Volume;

        sounds.ChangeMusicAvailability(true);

        Assert.Equal(halfway, music.Volume);
        test.Run(0.3f);
        Assert.Equal(0.2f, music.Volume, 3);
    }

    [Fact]
    public void StoppingTheLoopsSparesTheMusic()
    {
        var music = sounds.Play(SoundType.bg_music);
        sounds.Play(SoundType.depositing_money);

        sounds.StopLoops();
        // Stopped loops leave the list on the tick, not inside StopLoops.
        test.Step();

        Assert.Same(music, Assert.Single(sounds.ActiveSounds));
    }

    [Fact]
    public void AFinishedSoundPlayedAgainStartsAfreshWithoutItsOldFade()
    {
        var music = sounds.Play(SoundType.bg_music)!;
        sounds.UpdateCategoryLevel(SoundCategory.Music, 0.1f);
        test.Run(0.1f);
        sounds.Stop(music);
        // This tick frees the music's wrapper, so that the next Play can take it up again.
        test.Step();

        var button = sounds.Play(SoundType.button)!;
        // Enough time for a leftover fade towards 0.1 to show in the volume, yet short of the
        // clip's 0.5 s, so the click must still be playing.
        test.Run(0.3f);

        Assert.Same(music, button);
        Assert.Equal((SoundType.button, 1f, false, true, true), (button.Type, button.Volume, button.IsLoop, button.IsPlaying,
            button.Owner.IsActive));
        Assert.Same(button, Assert.Single(sounds.ActiveSounds));
    }
}
