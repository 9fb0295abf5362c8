namespace Bellhop.Engine.Graphics;

/// <summary>Puts a mesh into a scene in one line.</summary>
public static class SceneObjectMeshes
{
    /// <summary>Adds a child that shows a mesh which stays where it is.</summary>
    public static MeshRenderer AddScenery(
        this SceneObject parent, string name, Mesh mesh, Vector3 at = default, float yaw = 0, Material[]? materials = null) =>
        parent.AddChild(name, at, yaw).Add(new MeshRenderer { Mesh = mesh, Materials = materials ?? [], IsStatic = true });

    /// <summary>Adds a child that shows a mesh which moves, such as a limb or a car.</summary>
    public static MeshRenderer AddMesh(
        this SceneObject parent, string name, Mesh mesh, Vector3 at = default, float yaw = 0, Material[]? materials = null) =>
        parent.AddChild(name, at, yaw).Add(new MeshRenderer { Mesh = mesh, Materials = materials ?? [] });
}
