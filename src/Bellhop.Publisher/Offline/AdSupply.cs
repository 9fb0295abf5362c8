namespace Bellhop.Publisher.Offline;

/// <summary>How the stand-in's ads behave. Everything but the first imitates a real network's bad days, for tests.</summary>
public enum AdSupply
{
    Ready,

    /// <summary>No ad is available.</summary>
    NotReady,

    /// <summary>Ads claim to be available, then close on the next frame, unshown and unrewarded.</summary>
    Failing,
}
