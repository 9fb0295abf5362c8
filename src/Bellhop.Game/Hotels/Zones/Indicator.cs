using Bellhop.Engine.Canvas;

namespace Bellhop.Game.Hotels.Zones;

/// <summary>The radial progress image of a floor zone.</summary>
public sealed class Indicator : Component
{
    public required Image RadialMask { get; init; }

    /// <summary>The last progress set, from 0 to 1.</summary>
    public float Value { get; private set; }

    /// <summary>Begun and not yet complete.</summary>
    public bool InProcess => Value is > 0 and < 1;

    public void SetProgress(float value) => RadialMask.Fill = Value = value;
}
