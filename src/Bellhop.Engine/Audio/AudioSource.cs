namespace Bellhop.Engine.Audio;

/// <summary>Plays one clip. It keeps its own unscaled time, so a sound ends on the same step with or without a speaker.</summary>
public sealed class AudioSource : Component
{
    private double? startedAt;

    /// <summary>Every active source, playing or not, for the host to make heard.</summary>
    public static IReadOnlyList<AudioSource> All => GameEngine.Local<Registry>().Sources;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0, silent, to 1.</summary>
    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1f;

    public bool Loop { get; set; }

    public bool IsPlaying => startedAt is not null && Clip is not null && (Loop || Elapsed < Clip.Length);

    /// <summary>The seconds since the clip was started, counting on through its loops.</summary>
    public float Elapsed => startedAt is { } start ? (float)(Time.RealNow - start) : 0f;

    /// <summary>How often the source has been started, by which a host tells a restart from playing on.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Starts the clip from its beginning. An inactive source stays silent.</summary>
    public void Play()
    {
        if (!IsActive)
            return;

        startedAt = Time.RealNow;
        PlayCount++;
    }

    public void Stop() => startedAt = null;

    protected override void OnEnable() => GameEngine.Local<Registry>().Sources.Add(this);

    protected override void OnDisable()
    {
        Stop();
        GameEngine.Local<Registry>().Sources.Remove(this);
    }

    private sealed class Registry
    {
        public List<AudioSource> Sources { get; } = [];
    }
}
