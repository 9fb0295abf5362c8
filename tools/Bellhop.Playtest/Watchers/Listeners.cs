using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Bellhop.Playtest.Watchers;

/// <summary>Counts the handlers of every event in a running game. Events do not tell, so this reads their fields.</summary>
public static class Listeners
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>Those of the components, and of the services and systems that they or the engine hold.</summary>
    public static int Count(IEnumerable<Component> components)
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        return Within(GameEngine.Current) + components.Sum(Within);

        int Within(object owner) => FieldsByType.GetOrAdd(owner.GetType(), FieldsOf).Sum(field => At(field.GetValue(owner)));

        int At(object? value) => value switch
        {
            Delegate handlers => handlers.GetInvocationList().Length,
            Dictionary<Type, object> services => services.Values.Sum(At),
            null or SceneObject or Component or Template or IEnumerable => 0,
            _ => IsOurs(value.GetType()) && seen.Add(value) ? Within(value) : 0,
        };
    }

    private static bool IsOurs(Type type) => type.Namespace?.StartsWith(nameof(Bellhop), StringComparison.Ordinal) == true;

    private static FieldInfo[] FieldsOf(Type type) =>
        IsOurs(type) ? [.. type.GetFields(Own).Where(MayLeadToHandlers), .. FieldsOf(type.BaseType!)] : [];

    private static bool MayLeadToHandlers(FieldInfo field) => field.FieldType.IsSubclassOf(typeof(Delegate))
        ? field.DeclaringType!.GetEvent(field.Name, Own | BindingFlags.IgnoreCase) is not null
        : !field.FieldType.IsValueType;
}
