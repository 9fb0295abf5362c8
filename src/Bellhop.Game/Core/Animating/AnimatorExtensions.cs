/*
 * Creates parameter bindings, looks parameters up by name hash and kind, and routes named animator
 * events to handlers. AddListener puts a proxy component on the animator's owner when it finds
 * none, and later calls reuse it. The proxy subscribes to EventRaised in OnCreate and runs the
 * handlers listed under the event's name.
 */
using Bellhop.Engine.Animation;
using Bellhop.Game.Core.Extensions;

namespace Bellhop.Game.Core.Animating;

/// <summary>Bindings and event listeners on an animator.</summary>
public static class AnimatorExtensions
{
    public static AnimatorBoolParameter CreateBool(this Animator animator, string name) => new(name, animator);

    public static AnimatorIntParameter CreateInt(this Animator animator, string name) => new(name, animator);

    public static AnimatorFloatParameter CreateFloat(this Animator animator, string name) => new(name, animator);

    public static bool HasParameter(this Animator animator, string name, AnimatorParameterKind type) =>
        animator.HasParameter(Animator.Hash(name), type);

    /// <summary>
    /// Hash and kind must both match, so a parameter of the right name but another kind gives
    /// false.
    /// </summary>
    public static bool HasParameter(this Animator animator, int nameHash, AnimatorParameterKind type) =>
        animator.Parameters.Any(parameter => parameter.Hash == nameHash && parameter.Kind == type);

    public static void AddListener(this Animator animator, string eventName, Action handler)
    {
        var proxy = animator.Owner.Find<AnimatorEventsListenerProxy>() ?? animator.Owner.Add(new AnimatorEventsListenerProxy());
        proxy.AddListener(eventName, handler);
    }

    /// <summary>
    /// Creates no proxy: without one, nothing happens.
    /// </summary>
    public static void RemoveListener(this Animator animator, string eventName, Action handler) =>
        animator.Owner.Find<AnimatorEventsListenerProxy>()?.RemoveListener(eventName, handler);

    /// <summary>Relays the named events of the animator on its object to code.</summary>
    public sealed class AnimatorEventsListenerProxy : Component
    {
        private readonly Dictionary<string, List<Action>> listeners = [];

        public void AddListener(string eventName, Action handler) => listeners.GetOrCreate(eventName, []).Add(handler);

        /// <summary>
        /// Takes out only the first equal handler, so one added twice still runs once per event.
        /// </summary>
        public void RemoveListener(string eventName, Action handler) => listeners.GetValueOrDefault(eventName)?.Remove(handler);

        public void OnAnimatorEvent(string eventName)
        {
            if (!listeners.TryGetValue(eventName, out var handlers))
                return;

            // The index loop lets a handler add listeners; those for the same event run in this
            // pass.
            for (var i = 0; i < handlers.Count; i++)
                handlers[i]();
        }

        protected override void OnCreate() => Owner.Get<Animator>().EventRaised += OnAnimatorEvent;
    }
}
