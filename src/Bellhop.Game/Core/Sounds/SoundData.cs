/*
 * Pairs the sound table with the template that SoundService instantiates for new sounds and keys
 * its spares by. Lookup is linear, so the first entry of a duplicated key wins.
 */
using Bellhop.Engine.Audio;

namespace Bellhop.Game.Core.Sounds;

/// <summary>The game's sounds.</summary>
public sealed class SoundData(IReadOnlyList<SoundInfo> infos)
{
    public IReadOnlyList<SoundInfo> Infos => infos;

    /// <summary>The object of one playing sound.</summary>
    public Template<SoundWrapper> Template { get; init; } = new("Sound", root =>
    {
        // Added first, because SoundWrapper.OnCreate looks the source up on its owner.
        root.Add(new AudioSource());
        return root.Add(new SoundWrapper());
    });

    public SoundInfo? GetAudio(SoundType type)
    {
        for (var i = 0; i < infos.Count; i++)
        {
            if (infos[i].Key == type)
                return infos[i];
        }

        return null;
    }
}
