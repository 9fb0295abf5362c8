namespace Bellhop.Game.Core.Effects;

/// <summary>The visual effects. An effect's asset key is <see cref="VfxService.VfxPath"/> and its name.</summary>
public enum VfxType
{
    None = 0,
    WorkerUpgrade = 1,
    VfxWorkerReactive = 2,
    VfxPlayerSwitch = 3,
    StarsPoof = 4,
    WaterDripDynamicSharp = 5,
    WaterfallSharp = 6,
    WaterGeysirSharp = 7,
}
