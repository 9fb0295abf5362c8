/*
 * Finds a component type's overrides by reflection and caches them as flags, which HookList and
 * Component test before calling a hook.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Bellhop.Engine.Scenes;

/// <summary>Knows which hooks each kind of component overrides, so that a step never visits the others.</summary>
internal static class HookTable
{
    /// <summary>
    /// Component runs the hooks left out here without consulting the flags.
    /// </summary>
    private static readonly Hook[] Optional = [Hook.Start, Hook.PhysicsStep, Hook.Update, Hook.LateUpdate, Hook.Moved];
    private static readonly ConcurrentDictionary<Type, Hook> Known = new();

    public static Hook Of(Type type) => Known.GetOrAdd(type, Inspect);

    private static Hook Inspect(Type type)
    {
        Hook hooks = default;
        foreach (var hook in Optional)
        {
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // A method that is not overridden still has Component as its declaring type, so
            // overriding OnUpdate alone yields just Hook.Update.
            if (method?.DeclaringType != typeof(Component))
                hooks |= hook;
        }

        return hooks;
    }
}
