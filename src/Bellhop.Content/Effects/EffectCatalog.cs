/*
 * Ties each effect kind to the method that builds it and adds the result to the asset catalog as a
 * template. Bursts go through AddBurst, which also makes them destroy themselves, while streams go
 * through Add and stay until removed.
 */
using Bellhop.Game.Core.Effects;

namespace Bellhop.Content.Effects;

/// <summary>Registers the effects that the game plays by kind.</summary>
public static class EffectCatalog
{
    public static void Register(AssetCatalog catalog)
    {
        AddBurst(catalog, VfxType.WorkerUpgrade, Bursts.WorkerUpgrade);
        AddBurst(catalog, VfxType.VfxPlayerSwitch, Bursts.PlayerSwitch);
        AddBurst(catalog, VfxType.StarsPoof, Bursts.StarsPoof);
        Add(catalog, VfxType.VfxWorkerReactive, Streams.RollerTrail);
        Add(catalog, VfxType.WaterDripDynamicSharp, Streams.Drip);
        Add(catalog, VfxType.WaterfallSharp, Streams.Waterfall);
        Add(catalog, VfxType.WaterGeysirSharp, Streams.Geyser);
    }

    /// <summary>
    /// The key is the effect path followed by the kind's enum name, so renaming an enum member
    /// changes the key too.
    /// </summary>
    private static void Add(AssetCatalog catalog, VfxType type, Action<SceneObject> build) =>
        catalog.Add(VfxService.VfxPath + type, new Template(type.ToString(), build));

    // Nobody keeps a burst, so it removes itself.
    private static void AddBurst(AssetCatalog catalog, VfxType type, Action<SceneObject> build) => Add(catalog, type, root =>
    {
        build(root);
        root.Add(new AutoDestroyable { DestroyDelay = Bursts.Duration });
    });
}
