/*
 * Binds one AudioSource to a SoundInfo and fades its volume. SoundService calls Initialize on new
 * and reused wrappers alike, then polls IsPlaying to retire those that have ended. Initialize must
 * come before the other state is read, since it sets the type, category and volume.
 */
using Bellhop.Engine.Audio;

namespace Bellhop.Game.Core.Sounds;

/// <summary>One playing sound.</summary>
public sealed class SoundWrapper : Component
{
    private const float FadeDuration = 0.3f;

    private AudioSource source = null!;
    private Tween? fade;

    public SoundType Type { get; private set; }

    public SoundCategory Category { get; private set; }

    public float InitialVolume { get; private set; }

    public float Volume => source.Volume;

    public bool IsPlaying => source.IsPlaying;

    public bool IsLoop => source.Loop;

    public void Initialize(SoundInfo info)
    {
        // A sound played again must not be reached by the fade of its last life.
        fade?.Kill();
        fade = null;
        Type = info.Key;
        Category = info.Category;
        source.Clip = info.Clip;
        // InitialVolume keeps the configured volume while the source's own is muted or faded, so
        // it can be restored.
        source.Volume = InitialVolume = info.Volume;
        source.Loop = info.IsLoop;
        source.Play();
    }

    public void SetVolume(float value, bool immediately)
    {
        // A fade left running would overwrite the new volume.
        fade?.Kill();
        if (immediately)
            source.Volume = value;
        else
            fade = Tweens.Value(this, Volume, value, FadeDuration, volume => source.Volume = volume);
    }

    public void RestoreDefaultVolume(bool immediately) => SetVolume(InitialVolume, immediately);

    protected override void OnCreate() => source = Owner.Get<AudioSource>();
}
