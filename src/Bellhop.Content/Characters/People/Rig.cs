using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Characters.People;

/// <summary>The one skeleton of rigid parts that everybody shares: 2 units tall, standing on the origin, facing +z.</summary>
internal static class Rig
{
    public const float HipHeight = 0.55f;

    /// <summary>How far above a seat the hips of a sitter are.</summary>
    public const float SeatToHips = 0.1f;

    private static readonly Vector3 Hand = new(0, -Figure.ArmLength, 0);

    /// <summary>Builds a person below <paramref name="body"/>, and on it the animator that moves them.</summary>
    public static Animator AddPerson(this SceneObject body, Figure figure, AnimatorController controller)
    {
        var hips = body.AddChild(Joint.Hips, new Vector3(0, HipHeight, 0));
        hips.AddMesh(Joint.LeftLeg, figure.Leg, new Vector3(-0.14f, 0, 0));
        hips.AddMesh(Joint.RightLeg, figure.Leg, new Vector3(0.14f, 0, 0));

        var torso = hips.AddMesh(Joint.Torso, figure.Torso).Owner;
        var shoulder = new Vector3(0.02f + 0.29f * figure.Girth, 0.49f, 0);
        var leftArm = torso.AddMesh(Joint.LeftArm, figure.Arm, shoulder with { X = -shoulder.X }).Owner;
        var rightArm = torso.AddMesh(Joint.RightArm, figure.Arm, shoulder).Owner;

        var head = torso.AddMesh(Joint.Head, figure.Head, new Vector3(0, 0.6f, 0.02f)).Owner;
        var skull = new Vector3(0, Figure.SkullHeight, 0);
        head.AddMesh(Joint.Eyes, Figure.Eyes, skull).CastsShadow = false;

        if (figure.Hat is { } hat)
            head.AddMesh(Joint.Hat, hat, skull);
        if (figure.Luggage is { } luggage)
            leftArm.AddMesh(Joint.Luggage, luggage, Hand);
        if (figure.Tool is { } tool)
            rightArm.AddMesh(Joint.Tool, tool, Hand);

        return body.Add(new Animator { Controller = controller });
    }

    /// <summary>Adds what only a guest's clips show: a hand for a drink, a fork, and the signs of sleep, need and joy.</summary>
    public static void AddGuestProps(this SceneObject body)
    {
        var drink = body.Joined(Joint.RightArm).AddChild(Joint.Drink, Hand);
        drink.AddChild("Grip", new Vector3(-0.02f, -0.08f, 0.13f));
        drink.Active = false;

        AddHidden(body.Joined(Joint.RightArm), Joint.Tool, Trinkets.Fork, Hand);
        AddHidden(body.Joined(Joint.Head), Joint.Sweat, Trinkets.Sweat, new Vector3(0.42f, 0.95f, 0.3f));
        AddHidden(body, Joint.Heart, Trinkets.Heart, new Vector3(0, 2.7f, 0));
        AddHidden(body, Joint.Snore, Trinkets.Snore, new Vector3(0, 1.9f, -1.9f));
    }

    /// <summary>Adds skates, hidden until the rules find them by name. The rules also lift the wearer by their height.</summary>
    public static void AddRollers(this SceneObject body)
    {
        AddHidden(body.Joined(Joint.LeftLeg), "LeftRoller", Trinkets.Roller, new Vector3(0, -HipHeight, 0));
        AddHidden(body.Joined(Joint.RightLeg), "RightRoller", Trinkets.Roller, new Vector3(0, -HipHeight, 0));
    }

    public static SceneObject Joined(this SceneObject body, string joint) =>
        body.FindNamed(joint) ?? throw new InvalidOperationException($"{body.Path} has no {joint}.");

    private static void AddHidden(SceneObject parent, string name, Mesh mesh, Vector3 at)
    {
        var renderer = parent.AddMesh(name, mesh, at);
        renderer.CastsShadow = false;
        renderer.Owner.Active = false;
    }
}
