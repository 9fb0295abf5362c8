namespace Bellhop.Engine.Animation;

/// <summary>
/// What a clip fills in: offsets of named objects at or below the animator from where they were built. Offsets add up, so clips
/// can be composed of smaller functions. A part that the model lacks is skipped, so one clip serves many models.
/// </summary>
public sealed class Pose
{
    private readonly Dictionary<string, PosedPart?> partsByName = [];
    private readonly List<PosedPart> parts = [];

    internal Pose(Animator animator) => Animator = animator;

    /// <summary>The animator being posed, for clips that read its parameters.</summary>
    public Animator Animator { get; }

    /// <summary>How far the clip has come, from 0 to 1.</summary>
    public float Phase { get; private set; }

    /// <summary>The seconds since the state was entered, whatever the clip's length and pace.</summary>
    public float Seconds { get; private set; }

    /// <summary>A wave from -1 to 1 that repeats a number of times in one run of the clip, advanced by part of a cycle.</summary>
    public float Sin(float cycles = 1f, float shift = 0f) => float.SinPi(2f * (Phase * cycles + shift));

    public float Cos(float cycles = 1f, float shift = 0f) => Sin(cycles, shift + 0.25f);

    /// <summary>Rises smoothly from 0 to 1 between two phases.</summary>
    public float Ramp(float from, float to) => Scalar.SmoothStep(Scalar.InverseLerp(from, to, Phase));

    /// <summary>Shifts a part along its parent's axes.</summary>
    public Pose Move(string part, float x = 0f, float y = 0f, float z = 0f)
    {
        if (Find(part) is { } posed)
            posed.Wanted = posed.Wanted with { Position = posed.Wanted.Position + new Vector3(x, y, z) };
        return this;
    }

    /// <summary>Turns a part about its own origin, in degrees.</summary>
    public Pose Turn(string part, float x = 0f, float y = 0f, float z = 0f)
    {
        if (Find(part) is { } posed)
            posed.Wanted = posed.Wanted with { Rotation = posed.Wanted.Rotation * Rotations.Euler(x, y, z) };
        return this;
    }

    public Pose Scale(string part, float factor) => Scale(part, factor, factor, factor);

    public Pose Scale(string part, float x, float y, float z)
    {
        if (Find(part) is { } posed)
            posed.Wanted = posed.Wanted with { Scale = posed.Wanted.Scale * new Vector3(x, y, z) };
        return this;
    }

    /// <summary>Switches a part on or off for as long as the clip says so. It is not blended.</summary>
    public Pose Show(string part, bool isShown = true)
    {
        if (Find(part) is { } posed)
            posed.WantedVisibility = isShown;
        return this;
    }

    public Pose Hide(string part) => Show(part, isShown: false);

    /// <summary>Blends start from what was last drawn, so interrupting one never makes a part jump.</summary>
    internal void StartBlend()
    {
        foreach (var part in parts)
            part.StartBlend();
    }

    internal void Apply(AnimationClip clip, float phase, float seconds, float blend)
    {
        (Phase, Seconds) = (phase, seconds);
        foreach (var part in parts)
            part.Clear();

        clip.Shape(this);

        foreach (var part in parts)
            part.Apply(blend);
    }

    private PosedPart? Find(string name)
    {
        if (partsByName.TryGetValue(name, out var part))
            return part;

        if (Animator.Owner.FindNamed(name) is { } target)
            parts.Add(part = new PosedPart(target));
        return partsByName[name] = part;
    }
}
