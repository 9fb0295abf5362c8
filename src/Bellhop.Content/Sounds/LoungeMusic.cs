/*
 * Composes a looping tune from a table of bars, each with a chord and eight melody words. Compose
 * adds every part to the same samples: melody and chords first, then reverb over what is there,
 * then bass and shaker. Position in the table is the only clock; TimeOf and the melody's word
 * index turn it into seconds. As the track loops, notes that ring past the last bar sound over the
 * first.
 */
using Bellhop.Content.Sounds.Synthesis;

namespace Bellhop.Content.Sounds;

/// <summary>The lobby's tune: a slow bossa nova in C for vibraphone, electric piano, bass and shaker.</summary>
internal static class LoungeMusic
{
    private const double Eighth = 0.3;
    private const int EighthsInBar = 8;
    private const string Held = "-";
    private const string Rest = ".";

    /// <summary>
    /// Root and fifth go to the bass, the last string to the piano. Except in EMinor7 the voicing
    /// leaves out the root, so the harmony relies on the bass to supply it.
    /// </summary>
    private static readonly Chord CMajor9 = new("C2", "G2", "E3 G3 B3 D4");
    private static readonly Chord CSixNine = new("C2", "G2", "E3 A3 D4 G4");
    private static readonly Chord CNinth = new("C2", "G2", "E3 Bb3 D4 G4");
    private static readonly Chord DMinor9 = new("D2", "A2", "F3 A3 C4 E4");
    private static readonly Chord DNinth = new("D2", "A2", "F#3 A3 C4 E4");
    private static readonly Chord EMinor7 = new("E2", "B2", "G3 B3 D4 E4");
    private static readonly Chord FMajor9 = new("F2", "C3", "A3 C4 E4 G4");
    private static readonly Chord FMinor6 = new("F2", "C3", "Ab3 C4 D4 G4");
    private static readonly Chord GSuspended = new("G2", "D2", "F3 A3 C4 D4");
    private static readonly Chord GThirteenth = new("G2", "D2", "F3 A3 B3 E4");
    private static readonly Chord AMinor9 = new("A2", "E2", "G3 B3 C4 E4");

    /// <summary>A bar a line. The melody has a word for each eighth: a note, the last one held, or a rest.</summary>
    private static readonly (Chord Chord, string Melody)[] Bars =
    [
        (CMajor9,     "E5 -  -  G5 -  -  D5 E5"),
        (AMinor9,     "C5 -  -  -  -  .  A4 C5"),
        (DMinor9,     "F5 -  -  A5 -  -  E5 F5"),
        (GThirteenth, "D5 -  -  -  -  .  .  ."),
        (EMinor7,     ".  G5 -  E5 B5 -  A5 G5"),
        (AMinor9,     "E5 -  -  C5 -  -  D5 E5"),
        (DMinor9,     "F5 -  E5 C5 -  A4 -  D5"),
        (GThirteenth, "-  -  -  -  .  G4 A4 D5"),

        (CMajor9,     "E5 -  -  G5 -  -  D5 E5"),
        (AMinor9,     "C5 -  -  -  -  .  A4 C5"),
        (DMinor9,     "F5 -  -  A5 -  -  C6 A5"),
        (GThirteenth, "G5 -  -  -  -  .  E5 G5"),
        (FMajor9,     "A5 -  G5 E5 -  C5 -  ."),
        (GSuspended,  "D5 -  F5 A4 -  -  D5 -"),
        (CSixNine,    "C5 -  -  -  -  -  .  ."),
        (CNinth,      ".  .  .  G4 C5 D5 E5 G5"),

        (FMajor9,     "A5 -  -  -  -  G5 A5 C6"),
        (FMinor6,     "G5 -  -  F5 -  -  D5 -"),
        (EMinor7,     "G5 -  -  -  -  E5 G5 B5"),
        (AMinor9,     "A5 -  -  E5 -  -  C5 -"),
        (DNinth,      ".  E5 -  D5 E5 -  A5 -"),
        (DMinor9,     ".  E5 -  C5 E5 -  A4 -"),
        (GSuspended,  "C5 -  -  D5 -  -  -  -"),
        (GThirteenth, ".  .  .  .  .  G4 A4 D5"),
    ];

    /// <summary>Where the piano strikes and for how many eighths, in a figure two bars long.</summary>
    private static readonly (int At, double Length)[][] PianoFigure =
        [[(0, 2.2), (3, 1.6), (6, 1.3)], [(0, 0.9), (2, 2.2), (5, 2.2)]];

    /// <summary>
    /// 24 bars of 8 eighths at 0.3 s make 57.6 s. The piano figure spans two bars, so an even
    /// number of bars keeps it in step when the tune starts over.
    /// </summary>
    public static float Seconds => (float)(Bars.Length * EighthsInBar * Eighth);

    public static void Compose(Track track)
    {
        PlayMelody(track);
        for (var bar = 0; bar < Bars.Length; bar++)
            PlayChords(track, bar);
        // This treats only the samples laid so far, so a part's place before or after this call
        // decides whether it echoes.
        track.Reverberate(0.5f);

        // The rhythm section stays dry, which keeps the low end clear.
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            PlayBass(track, bar);
            PlayShaker(track, bar);
        }
    }

    private static double TimeOf(int bar, int eighth) => (bar * EighthsInBar + eighth) * Eighth;

    private static void PlayMelody(Track track)
    {
        // Joining the bars lets a note be held across a bar line. A word's index is also its time,
        // so a bar with more or fewer than eight words would shift all later melody against the
        // chords. Empty entries are dropped because the columns are padded with extra spaces.
        var words = Bars.SelectMany(bar => bar.Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is Held or Rest)
                continue;

            // The D5 that ends the seventh bar is followed by four dashes, so it lasts 5 eighths,
            // or 1.5 s. The count stops at the end of the table and does not wrap to the first
            // bar.
            var length = 1 + words.Skip(i + 1).TakeWhile(word => word == Held).Count();
            track.Play(Instrument.Vibraphone, words[i], i * Eighth, length * Eighth, level: length > 1 ? 0.6 : 0.45);
        }
    }

    private static void PlayChords(Track track, int bar)
    {
        // Counting from zero, even bars strike at eighths 0, 3 and 6, odd ones at 0, 2 and 5.
        foreach (var (at, length) in PianoFigure[bar % PianoFigure.Length])
            track.Play(Instrument.ElectricPiano, Bars[bar].Chord.Voicing, TimeOf(bar, at), length * Eighth, 0.16, spread: 0.009);
    }

    private static void PlayBass(Track track, int bar)
    {
        // The remainder makes the last bar lead back to the first bar's chord, as the loop does.
        var (chord, next) = (Bars[bar].Chord, Bars[(bar + 1) % Bars.Length].Chord);
        // Each bass note is damped before the next begins: this one lasts 0.78 s plus the
        // instrument's 0.09 s release, and the next starts at 0.9 s.
        track.Play(Instrument.Bass, chord.Root, TimeOf(bar, 0), 2.6 * Eighth, level: 0.5);
        track.Play(Instrument.Bass, chord.Root, TimeOf(bar, 3), 0.6 * Eighth, level: 0.3);
        track.Play(Instrument.Bass, chord.Fifth, TimeOf(bar, 4), 2.6 * Eighth, level: 0.44);
        track.Play(Instrument.Bass, next.Root, TimeOf(bar, 7), 0.6 * Eighth, level: 0.3);
    }

    private static void PlayShaker(Track track, int bar)
    {
        // Eighths 2 and 6 are twice as loud as the rest, which puts the accent on the second and
        // fourth beats.
        for (var eighth = 0; eighth < EighthsInBar; eighth++)
            track.Swish(4600, 5400, TimeOf(bar, eighth), seconds: 0.1, level: eighth % 4 == 2 ? 0.1 : 0.05, crest: 0.15);
    }

    /// <summary>
    /// Track.Play splits the voicing at each space, so its notes need exactly one space between
    /// them.
    /// </summary>
    private sealed record Chord(string Root, string Fifth, string Voicing);
}
