using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;

namespace Bellhop.Engine.Animation;

/// <summary>
/// Runs a controller's state machine on every step. The parts below its object move only when a host draws them, so no rule
/// may depend on where a posed part is. While inactive it stands still and keeps its state. Parameters that the controller
/// lacks read as zero and ignore writes.
/// </summary>
public sealed class Animator : Component
{
    private double[] values = [];
    private AnimatorState? state;
    private Pose? pose;
    private double progress;
    private double secondsInState;
    private float blendSeconds;
    private bool isSettled;

    /// <summary>Raised with the name of each event that the playing clip passes.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Changing it leaves the current state, resets the parameters and blends into the new first state.</summary>
    public AnimatorController Controller
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            values = new double[value.Parameters.Length];
            if (state is not null)
                Enter(value.States[0], blend: 0.15f);
        }
    } = AnimatorController.Empty;

    public ImmutableArray<AnimatorParameter> Parameters => Controller.Parameters;

    /// <summary>The state that is playing or being blended to.</summary>
    public string StateName => (state ?? Controller.States[0]).Name;

    /// <summary>A number that stands for a parameter's name, the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var character in name)
            hash = (hash ^ character) * 16777619;
        return (int)hash;
    }

    /// <summary>Moves the parts of every active animator to the present moment. A host calls it before it draws.</summary>
    public static void ApplyPoses() => GameEngine.Local<AnimationSystem>().ApplyPoses();

    public bool IsInState(string name) => StateName == name;

    public bool GetBool(string name) => GetBool(Hash(name));

    public bool GetBool(int hash) => Read(hash, AnimatorParameterKind.Bool) != 0;

    public int GetInt(string name) => GetInt(Hash(name));

    public int GetInt(int hash) => (int)Read(hash, AnimatorParameterKind.Int);

    public float GetFloat(string name) => GetFloat(Hash(name));

    public float GetFloat(int hash) => (float)Read(hash, AnimatorParameterKind.Float);

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public void SetBool(int hash, bool value) => Write(hash, AnimatorParameterKind.Bool, value ? 1 : 0);

    public void SetInt(string name, int value) => SetInt(Hash(name), value);

    public void SetInt(int hash, int value) => Write(hash, AnimatorParameterKind.Int, value);

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public void SetFloat(int hash, float value) => Write(hash, AnimatorParameterKind.Float, value);

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    public void SetTrigger(int hash) => Write(hash, AnimatorParameterKind.Trigger, 1);

    protected override void OnEnable() => GameEngine.Local<AnimationSystem>().Animators.Add(this);

    protected override void OnDisable() => GameEngine.Local<AnimationSystem>().Animators.Remove(this);

    internal void Step()
    {
        // What is asked for before the first step shows at once: a room that loads dirty is not seen getting so.
        var isFirstStep = state is null;
        if (state is null)
            Enter(Controller.States[0], blend: 0f);

        foreach (var transition in state.Transitions)
        {
            if (!transition.IsOpen(values, progress))
                continue;

            transition.ClearTriggers(values);
            var target = Controller.States[transition.Target];
            if (!ReferenceEquals(target, state) || transition.Restarts)
                Enter(target, isFirstStep ? 0f : transition.BlendSeconds);
            break;
        }

        Play(state.Clip, Time.Delta);
    }

    internal void ApplyPose()
    {
        if (isSettled)
            return;

        var clip = (state ?? Controller.States[0]).Clip;
        var blend = secondsInState < blendSeconds ? Scalar.SmoothStep((float)secondsInState / blendSeconds) : 1f;
        pose ??= new Pose(this);
        pose.Apply(clip, (float)(clip.IsLooping ? progress % 1 : Math.Min(progress, 1)), (float)secondsInState, blend);
        isSettled = !clip.IsLooping && progress >= 1 && blend >= 1f;
    }

    [MemberNotNull(nameof(state))]
    private void Enter(AnimatorState next, float blend)
    {
        foreach (var listener in state?.Listeners ?? [])
            listener.OnLeft(this);

        (state, progress, secondsInState, blendSeconds, isSettled) = (next, 0, 0, blend, false);
        pose?.StartBlend();

        foreach (var listener in next.Listeners)
            listener.OnEntered(this);
    }

    private void Play(AnimationClip clip, float seconds)
    {
        var before = progress;
        secondsInState += seconds;
        progress = clip.Length > 0f ? progress + seconds * (clip.Pace?.Invoke(this) ?? 1f) / clip.Length : 1;

        var after = progress;
        foreach (var (phase, name) in clip.Events)
        {
            var due = clip.IsLooping ? Math.Ceiling(before - phase) + phase : phase;
            if (before <= due && due < after)
                EventRaised?.Invoke(name);
        }
    }

    private double Read(int hash, AnimatorParameterKind kind) =>
        Controller.IndexOf(hash, kind) is >= 0 and var index ? values[index] : 0;

    private void Write(int hash, AnimatorParameterKind kind, double value)
    {
        if (Controller.IndexOf(hash, kind) is >= 0 and var index && values[index] != value)
            (values[index], isSettled) = (value, false);
    }
}
