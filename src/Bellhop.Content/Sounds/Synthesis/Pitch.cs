namespace Bellhop.Content.Sounds.Synthesis;

/// <summary>Reads notes as musicians write them.</summary>
internal static class Pitch
{
    private const string Octave = "C D EF G A B";

    /// <summary>The frequency of a note such as "A4", "F#3" or "Bb5", in equal temperament.</summary>
    public static double Of(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var fromA4 = Octave.IndexOf(note[0]) - Octave.IndexOf('A') + accidental + 12 * (note[^1] - '4');
        return 440 * Math.Pow(2, fromA4 / 12.0);
    }
}
