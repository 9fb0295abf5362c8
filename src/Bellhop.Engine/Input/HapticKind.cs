namespace Bellhop.Engine.Input;

/// <summary>The vibrations a device can give, from the faintest to the strongest.</summary>
public enum HapticKind
{
    Selection = 0,
    LightImpact,
    MediumImpact,
}
