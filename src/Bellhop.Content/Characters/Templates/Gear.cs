using Bellhop.Content.Characters.Motions;
using Bellhop.Content.Characters.People;
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using Bellhop.Engine.Navigation;
using Bellhop.Engine.Physics;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Movement;

namespace Bellhop.Content.Characters.Templates;

/// <summary>The invisible equipment that characters have in common: legs for the navigation, volumes, a pile's root.</summary>
internal static class Gear
{
    public const float BodyRadius = 0.35f;

    /// <summary>On outstretched hands, far enough forward for a tall pile to clear the head.</summary>
    public static readonly Vector3 PilePoint = new(0, 0.98f, 0.78f);

    public static AIMovement AddWalking(this SceneObject root, BaseMovementAnimator animator, float stoppingDistance) =>
        root.Add(new AIMovement
        {
            Agent = root.Add(new NavAgent { Speed = 3.6f, StoppingDistance = stoppingDistance }),
            AnimatorHolder = root.Add(animator),
            MaxSpeed = Gait.Npc.UnitsPerSpeed,
        });

    /// <summary>Makes floor zones count the character.</summary>
    public static void AddZoneMarker(this SceneObject root)
    {
        root.Add(new Collider { Layer = ColliderLayer.Character, Center = new Vector3(0, BodyRadius, 0), Radius = BodyRadius });
        root.Add(new InteractionWithZone());
    }

    public static MoneyCollector AddMagnet(this SceneObject root, float radius)
    {
        var magnet = root.AddChild("Magnet", new Vector3(0, 0.9f, 0));
        return magnet.Add(new MoneyCollector
        {
            Trigger = magnet.Add(new Collider { Layer = ColliderLayer.Magnet, Radius = radius }),
            UseSpecialAnimation = true,
            FlyAwayCurve = Ease.OutQuad,
            FlyAwayDuration = 0.3f,
        });
    }

    /// <summary>The volume is as tall as a person but narrow, so that it seldom touches two neighbouring shelves.</summary>
    public static ItemsHoldersInteractionHandler AddReach(this SceneObject holder, float width = 2 * BodyRadius)
    {
        var reach = holder.AddChild("Reach");
        reach.Add(new Collider { Layer = ColliderLayer.Holder, Center = Directions.Up, Size = new Vector3(width, 2, width) });
        return reach.Add(new ItemsHoldersInteractionHandler());
    }

    /// <summary>A swaying pile that is filled from shelves.</summary>
    public static CharacterItemsHolder AddPile(
        this SceneObject root, ItemsHolderType type, ItemsHolderType[] givesTo, ItemsHolderType[] givesOnTheRun)
    {
        var hands = root.AddChild("Hands");
        var pile = hands.AddChild("Pile", PilePoint);
        pile.Add(new PileAnimationHandler());
        hands.AddChild("Pick-up sparks").Add(new ParticleEmitter
        {
            Mesh = Trinkets.Spark,
            Colors = [Palette.White, Dyes.Lemon],
            PlayOnEnable = false,
            Count = 8,
            Lifetime = 0.4f,
            Spread = (60, 100),
            Size = (0.4f, 0.7f),
        });
        return hands.Add(new CharacterItemsHolder
        {
            HolderType = type,
            CanAddFromTypes = [ItemsHolderType.Shelf],
            CanGiveToTypes = [.. givesTo],
            ItemsToGiveOnRun = [.. givesOnTheRun],
            ItemsRoot = pile,
            InteractionHandler = hands.AddReach(),
            UseYCurve = true,
        });
    }
}
