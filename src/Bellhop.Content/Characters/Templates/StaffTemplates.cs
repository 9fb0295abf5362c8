/*
 * Assembles the scene objects of hired workers from uniforms, motions and game components.
 * Cleaning, Carrying and Attendant each return a template whose callback fills a given root; the
 * first two also take a factory that makes the concrete worker. In those two the bodies must come
 * before the walking, which needs the animator held by the skin handler. Receptionists go another
 * way: BuildConcierge fills an object that its caller already has. Figures are made as the class
 * is initialised, not for each worker built, so workers from one template share them.
 */
using Bellhop.Content.Characters.Motions;
using Bellhop.Content.Characters.People;
using Bellhop.Engine.Animation;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Movement;
using Bellhop.Game.Operations.Staff;
using Bellhop.Game.Operations.Staff.Carriers;
using Bellhop.Game.Operations.Staff.Cleaners;
using Bellhop.Game.Operations.Staff.Concierges;
using Bellhop.Game.Operations.Staff.Parkers;
using Bellhop.Game.Operations.Staff.PoolCleaners;
using Bellhop.Game.Operations.Staff.Suppliers;
using Bellhop.Game.Operations.Staff.Waiters;

namespace Bellhop.Content.Characters.Templates;

/// <summary>Hired workers.</summary>
internal static class StaffTemplates
{
    // A cleaning target may lie 0.2 off the walkable area and must still count as reached.
    private const float CleanerStoppingDistance = 0.3f;
    /// <summary>
    /// Carriers stop farther out than cleaners, at 0.45 from the target against 0.3.
    /// </summary>
    private const float CarrierStoppingDistance = 0.45f;
    private const float MagnetRadius = 1.6f;

    /// <summary>
    /// The order matters: BuildConcierge picks by position, so index 0 must be the uniform of
    /// Reception_1 and the rest must follow the order of ConciergeId.
    /// </summary>
    private static readonly Figure[] Receptionists = Figures(Uniforms.Receptionists);

    /// <summary>
    /// The pool cleaner and the lumberjack share NewPoolCleaner and differ here only in key and
    /// uniform. The parker and the barman both carry a Parker component and differ in key, figure
    /// and motions.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Cleaning("Cleaner", Uniforms.Cleaner, (movement, skins, magnet) =>
            new Cleaner { Movement = movement, SkinHandler = skins, MoneyCollector = magnet }),
        Cleaning(CharacterCatalog.PoolCleanerKey, Uniforms.PoolCleaner, NewPoolCleaner),
        Cleaning(CharacterCatalog.LumberjackKey, Uniforms.Lumberjack, NewPoolCleaner),
        Carrying(
            "Supplier", Uniforms.Supplier, ItemsHolderType.Supplier,
            [ItemsHolderType.ToiletCabin, ItemsHolderType.Vending, ItemsHolderType.Shelf, ItemsHolderType.Trashbin],
            (movement, skins, pile) => new Supplier { Movement = movement, SkinHandler = skins, Holder = pile }),
        Carrying(
            "Waiter", Uniforms.Waiter, ItemsHolderType.Waiter,
            [ItemsHolderType.Table, ItemsHolderType.Trashbin],
            (movement, skins, pile) => new Waiter { Movement = movement, SkinHandler = skins, Holder = pile }),
        Attendant(CharacterCatalog.ParkerKey, new Figure(Uniforms.Parker), StaffMotions.Parker),
        Attendant(CharacterCatalog.BarmanKey, new Figure(Uniforms.Barman), StaffMotions.Barman),
    ];

    public static Concierge BuildConcierge(SceneObject root, ConciergeId id)
    {
        // Switched off before anything is added and not switched on again here, so the object is
        // still inactive on return.
        root.Active = false;
        // Subtracting enum values gives an integer: Reception_1 yields index 0 and the value after
        // it 1. An id below Reception_1, or past the last uniform, throws.
        root.AddChild("Body").AddPerson(Receptionists[id - ConciergeId.Reception_1], StaffMotions.Receptionist);
        return root.Add(new Concierge { Id = id });
    }

    private static PoolCleaner NewPoolCleaner(AIMovement movement, WorkerSkinHandler skins, MoneyCollector magnet) =>
        new() { Movement = movement, SkinHandler = skins, MoneyCollector = magnet };

    private static Template Cleaning(
        string key, IReadOnlyList<Look> uniforms, Func<AIMovement, WorkerSkinHandler, MoneyCollector, CleaningWorker> create)
    {
        // Made outside the callback, so that a second worker from this template reuses the same
        // array.
        var figures = Figures(uniforms);
        return new Template<CleaningWorker>(key, root =>
        {
            var skins = AddSkins(root, figures, StaffMotions.Cleaner, first => new CleanerAnimator { Anim = first });
            root.AddZoneMarker();
            var movement = root.AddWalking(skins.Animator, CleanerStoppingDistance);
            return root.Add(create(movement, skins, root.AddMagnet(MagnetRadius)));
        });
    }

    private static Template Carrying(
        string key, IReadOnlyList<Look> uniforms, ItemsHolderType type, ItemsHolderType[] givesTo,
        Func<AIMovement, WorkerSkinHandler, CharacterItemsHolder, CarryingWorker> create)
    {
        var figures = Figures(uniforms);
        return new Template<CarryingWorker>(key, root =>
        {
            var skins = AddSkins(root, figures, StaffMotions.Carrier, first => new SupplierAnimator { Anim = first });
            var pile = root.AddPile(type, givesTo, givesOnTheRun: []);
            // Arguments are evaluated from left to right, so the walking is added after the pile
            // and before the worker itself.
            return root.Add(create(root.AddWalking(skins.Animator, CarrierStoppingDistance), skins, pile));
        });
    }

    /// <summary>
    /// An attendant gets one body and no walking, skins or magnet, so its animator goes straight to
    /// the component.
    /// </summary>
    private static Template<Parker> Attendant(string key, Figure figure, AnimatorController controller) => new(key, root =>
    {
        root.AddZoneMarker();
        return root.Add(new Parker { Animator = root.AddChild("Body").AddPerson(figure, controller) });
    });

    /// <summary>
    /// Makes one body per figure, in the order given, and leaves them all inactive. Only the first
    /// body's animator reaches createHolder, so a uniform list needs at least one look: with none,
    /// skins[0] throws.
    /// </summary>
    private static WorkerSkinHandler AddSkins(
        SceneObject root, Figure[] figures, AnimatorController controller, Func<Animator, BaseMovementAnimator> createHolder)
    {
        var skins = new List<Animator>();
        foreach (var figure in figures)
        {
            // The count is read before this body is added, so three figures give "Level 1", "Level
            // 2" and "Level 3".
            var body = root.AddChild($"Level {skins.Count + 1}");
            body.Active = false;
            skins.Add(body.AddPerson(figure, controller));
            body.AddRollers();
        }

        return root.Add(new WorkerSkinHandler
        {
            Skins = skins,
            Animator = createHolder(skins[0]),
            RollersVfxRoot = root.AddChild("Trail", new Vector3(0, 0.15f, -0.2f)),
        });
    }

    private static Figure[] Figures(IReadOnlyList<Look> looks) => [.. looks.Select(look => new Figure(look))];
}
