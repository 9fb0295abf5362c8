namespace Bellhop.Content.Sounds.Synthesis;

/// <summary>A struck or plucked voice: sine partials that each die away at their own pace.</summary>
/// <param name="Attack">Seconds in which a note swells.</param>
/// <param name="Release">Seconds in which it is damped once it is let go.</param>
/// <param name="Partials">What it is made of.</param>
internal sealed record Instrument(double Attack, double Release, Instrument.Partial[] Partials)
{
    /// <summary>A metal dome: its modes are not harmonic, and the lowest come in close pairs that beat.</summary>
    public static readonly Instrument DeskBell = new(0.001, 0.4,
    [
        new(1, 1, 0.5), new(1.003, 0.45, 0.6), new(2.71, 0.4, 0.25), new(2.722, 0.2, 0.2),
        new(5.15, 0.14, 0.09), new(8.23, 0.05, 0.03),
    ]);

    public static readonly Instrument Chime = new(0.002, 0.15, [new(1, 1, 0.22), new(2, 0.18, 0.1), new(4.02, 0.08, 0.04)]);

    public static readonly Instrument Blip = new(0.002, 0.03, [new(1, 1, 0.035), new(2, 0.25, 0.02), new(3, 0.08, 0.012)]);

    public static readonly Instrument Marimba = new(0.002, 0.08, [new(1, 1, 0.12), new(4, 0.25, 0.025), new(9.9, 0.04, 0.008)]);

    public static readonly Instrument Vibraphone = new(0.005, 0.3,
        [new(1, 1, 0.9), new(1.004, 0.16, 1.1), new(4, 0.16, 0.22), new(10, 0.015, 0.04)]);

    public static readonly Instrument ElectricPiano = new(0.008, 0.16,
        [new(1, 1, 1.1), new(2.001, 0.36, 0.55), new(3, 0.11, 0.25), new(7, 0.02, 0.05)]);

    public static readonly Instrument Bass = new(0.01, 0.09,
        [new(1, 1, 0.7), new(2, 0.55, 0.4), new(3, 0.22, 0.2), new(4, 0.08, 0.1)]);

    public static readonly Instrument Horn = new(0.025, 0.09,
        [new(1, 1, 1.6), new(2, 0.6, 1.1), new(2.006, 0.2, 1.1), new(3, 0.38, 0.8), new(4, 0.2, 0.5), new(5, 0.09, 0.35)]);

    /// <summary>One sine: its frequency over the note's, its level, and the seconds in which it falls to 1/e.</summary>
    public readonly record struct Partial(double Ratio, double Level, double Decay);
}
