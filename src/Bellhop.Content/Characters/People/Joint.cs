namespace Bellhop.Content.Characters.People;

/// <summary>The names of the parts of a person that clips move.</summary>
internal static class Joint
{
    public const string Hips = "Hips";
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Hat = "Hat";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";

    /// <summary>What the left hand carries along.</summary>
    public const string Luggage = "Luggage";

    /// <summary>What the right hand works with.</summary>
    public const string Tool = "Tool";

    /// <summary>A guest's right hand; the rules find it by this name and put drinks into its first child.</summary>
    public const string Drink = "ClientCan";

    public const string Snore = "Snore";
    public const string Heart = "Heart";
    public const string Sweat = "Sweat";
}
