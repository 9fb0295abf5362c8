using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Operations.Characters.Cameras;

namespace Bellhop.Game.Core.Sounds;

/// <summary>Plays every sound and the music, within each sound's limit and the player's two switches.</summary>
public sealed class SoundService
{
    private const string SoundKey = "IsSoundEnabled";
    private const string MusicKey = "IsMusicEnabled";

    private readonly SceneObject soundsRoot;
    private readonly SoundData data;
    private readonly List<SoundWrapper> activeSounds = [];
    private readonly List<SoundWrapper> listForDestroy = [];

    // Finished sounds wait here to be played again instead of making a new object for every sound. Those still on it when
    // a hotel closes go with it; a few new ones are made after a journey.
    private readonly Shelf<Template, SoundWrapper> spares = new("Spare sounds", static sound => sound.Owner);
    private readonly Dictionary<SoundCategory, float> levelByCategory = [];

    public SoundService(TimeService timeService, GameData gameData, SceneObject soundsRoot)
    {
        this.soundsRoot = soundsRoot;
        data = gameData.SoundData;
        timeService.SubscribeOnUpdate(_ => RemoveFinished(), TimeService.UpdateType.Default);
    }

    /// <summary>The session whose camera decides which positioned sounds are heard.</summary>
    public GameSession? GameSession { get; set; }

    public IReadOnlyList<SoundWrapper> ActiveSounds => activeSounds;

    public bool IsSoundEnabled
    {
        get => Prefs.GetFlag(SoundKey, fallback: true);
        set => Prefs.SetFlag(SoundKey, value);
    }

    public bool IsMusicEnabled
    {
        get => Prefs.GetFlag(MusicKey, fallback: true);
        set => Prefs.SetFlag(MusicKey, value);
    }

    /// <summary>Starts a sound. Null when it is unknown, switched off or at its limit. Music that is off runs silently.</summary>
    public SoundWrapper? Play(SoundType type)
    {
        if (data.GetAudio(type) is not { } info || (info.Category == SoundCategory.Sound && !IsSoundEnabled) || IsAtLimit(info))
            return null;

        var sound = TakeSpare() ?? data.Template.Instantiate(soundsRoot);
        sound.Initialize(info);
        activeSounds.Add(sound);
        if (!IsOn(info.Category))
            sound.SetVolume(0, immediately: true);
        return sound;
    }

    /// <summary>Starts a sound only if its point is on the screen.</summary>
    public void PlayAtPosition(SoundType type, Vector3 position)
    {
        if (GameSession?.Hotel?.CameraController is { } rig && VisibilityHelper.IsVisible(position, rig.Camera))
            Play(type)?.Owner.Position = position;
    }

    /// <summary>The sounds end at the next tick, and count against their limit until then.</summary>
    public void Stop(SoundType type)
    {
        foreach (var sound in activeSounds)
        {
            if (sound.Type == type)
                listForDestroy.Add(sound);
        }
    }

    public void Stop(SoundWrapper? sound)
    {
        if (sound is not null && activeSounds.Contains(sound))
            listForDestroy.Add(sound);
    }

    /// <summary>Stops every loop but the music, for when those who would have stopped them are gone.</summary>
    public void StopLoops() =>
        listForDestroy.AddRange(activeSounds.Where(sound => sound.IsLoop && sound.Category != SoundCategory.Music));

    public void ChangeSoundAvailability(bool isEnabled)
    {
        if (isEnabled == IsSoundEnabled)
            return;

        IsSoundEnabled = isEnabled;
        ApplyVolumes(SoundCategory.Sound, immediately: true);
    }

    public void ChangeMusicAvailability(bool isEnabled)
    {
        if (isEnabled == IsMusicEnabled)
            return;

        IsMusicEnabled = isEnabled;
        ApplyVolumes(SoundCategory.Music, immediately: true);
    }

    /// <summary>Fades the category's playing sounds to a level, never above their own volume.</summary>
    public void UpdateCategoryLevel(SoundCategory category, float level)
    {
        if (!activeSounds.Exists(sound => sound.Category == category))
            return;

        levelByCategory[category] = level;
        if (IsOn(category))
            ApplyVolumes(category, immediately: false);
    }

    private bool IsOn(SoundCategory category) => category switch
    {
        SoundCategory.Sound => IsSoundEnabled,
        SoundCategory.Music => IsMusicEnabled,
        _ => true,
    };

    private bool IsAtLimit(SoundInfo info)
    {
        var playing = 0;
        foreach (var sound in activeSounds)
            playing += sound.Type == info.Key ? 1 : 0;
        return playing > 0 && (!info.AllowMultiple || playing >= info.MaxSoundsCount);
    }

    private void ApplyVolumes(SoundCategory category, bool immediately)
    {
        var level = IsOn(category) ? levelByCategory.GetValueOrDefault(category, float.MaxValue) : 0;
        foreach (var sound in activeSounds.Where(sound => sound.Category == category))
            sound.SetVolume(MathF.Min(level, sound.InitialVolume), immediately);
    }

    private void RemoveFinished()
    {
        foreach (var sound in activeSounds)
        {
            if (!sound.IsPlaying)
                listForDestroy.Add(sound);
        }

        foreach (var sound in listForDestroy)
        {
            if (activeSounds.Remove(sound))
                Retire(sound);
        }

        listForDestroy.Clear();
    }

    private void Retire(SoundWrapper sound)
    {
        if (!sound.IsDestroyed)
            spares.Put(data.Template, sound);
    }

    private SoundWrapper? TakeSpare()
    {
        if (!spares.TryTake(data.Template, out var sound))
            return null;

        sound.Owner.SetParent(soundsRoot, keepWorld: false);
        sound.Owner.LocalPosition = Vector3.Zero;
        return sound;
    }
}
