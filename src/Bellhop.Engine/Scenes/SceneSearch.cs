namespace Bellhop.Engine.Scenes;

/// <summary>Finds components and objects. Searches downwards include the object itself and keep scene order.</summary>
public static class SceneSearch
{
    /// <summary>The component that the object is known to have.</summary>
    public static T Get<T>(this SceneObject self) where T : class =>
        self.Find<T>() ?? throw new InvalidOperationException($"{self.Path} has no {typeof(T).Name}.");

    public static T? Find<T>(this SceneObject self) where T : class
    {
        var components = self.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest match on the object or above it.</summary>
    public static T? FindInParents<T>(this SceneObject self) where T : class => self.Find<T>() ?? self.Parent?.FindInParents<T>();

    public static T? FindInChildren<T>(this SceneObject self, bool includeInactive = true) where T : class
    {
        if (!includeInactive && !self.IsActive)
            return null;

        var match = self.Find<T>();
        for (var i = 0; match is null && i < self.Children.Count; i++)
            match = self.Children[i].FindInChildren<T>(includeInactive);

        return match;
    }

    public static List<T> AllInChildren<T>(this SceneObject self, bool includeInactive = true) where T : class
    {
        var matches = new List<T>();
        Collect(self);
        return matches;

        void Collect(SceneObject node)
        {
            if (!includeInactive && !node.IsActive)
                return;

            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T match)
                    matches.Add(match);
            }

            for (var i = 0; i < node.Children.Count; i++)
                Collect(node.Children[i]);
        }
    }

    /// <summary>The first object of that name at or below this one, inactive ones included.</summary>
    public static SceneObject? FindNamed(this SceneObject self, string name)
    {
        var match = self.Name == name ? self : null;
        for (var i = 0; match is null && i < self.Children.Count; i++)
            match = self.Children[i].FindNamed(name);

        return match;
    }

    /// <summary>Every object below this one, inactive ones included.</summary>
    public static IEnumerable<SceneObject> Descendants(this SceneObject self) =>
        self.Children.SelectMany(child => child.Descendants().Prepend(child));
}
