/*
 * Switches or destroys several scene objects by walking a list in index order.
 */
namespace Bellhop.Engine.Scenes;

/// <summary>Operations on several objects at once.</summary>
public static class SceneObjectGroups
{
    public static void SetActive(this IReadOnlyList<SceneObject> objects, bool active)
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].Active = active;
    }

    public static void DestroyChildren(this SceneObject self)
    {
        // Calls Destroy on direct children only, not on the object itself.
        for (var i = 0; i < self.Children.Count; i++)
            self.Children[i].Destroy();
    }
}
