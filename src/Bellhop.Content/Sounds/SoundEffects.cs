/*
 * Composes the short effects by layering notes, glides and bands of noise on a track. SoundCatalog
 * passes these methods to Track.Record, directly or in lambdas that choose the notes, and sets the
 * clip lengths that their timings must fit. Layers add up, so their order is free, except that
 * Reverberate comes last because it echoes only what is already there.
 */
using Bellhop.Content.Sounds.Synthesis;

namespace Bellhop.Content.Sounds;

/// <summary>The short sounds. All keep to the pentatonic scale of C, so they agree with each other and with the music.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// The glide covers most of its interval early: halfway through, only a sixteenth of the
    /// distance in frequency is left.
    /// </summary>
    public static void Click(Track track)
    {
        track.Glide("C5", "G5", at: 0, seconds: 0.07);
        track.Play(Instrument.Blip, "G6", at: 0, hold: 0.02, level: 0.2);
    }

    public static void Transfer(Track track)
    {
        track.Glide("G3", "E5", at: 0, seconds: 0.11);
        track.Play(Instrument.Marimba, "E5", at: 0.03, hold: 0.04, level: 0.3);
    }

    public static void BillLifts(Track track, string from, string to)
    {
        track.Glide(from, to, at: 0, seconds: 0.09);
        track.Swish(2000, 4200, at: 0, seconds: 0.07, level: 0.35);
    }

    /// <summary>
    /// The second note starts 0.04 s after the first and is damped by 0.14 s, just inside the
    /// catalog's 0.15 s.
    /// </summary>
    public static void BillLands(Track track, string notes) =>
        track.Play(Instrument.Blip, notes, at: 0, hold: 0.07, spread: 0.04);

    public static void Coin(Track track, string notes) => track.Play(Instrument.Chime, notes, at: 0, hold: 0.15, spread: 0.06);

    /// <summary>Bills being counted out: twelve blips that climb, each with a flick of paper.</summary>
    public static void Paying(Track track)
    {
        // Twelve notes at this gap fill the 0.96 s loop exactly, so the next round starts in
        // rhythm. The loop below counts to 12 to match the notes in the string; change both
        // together, and the catalog's length with them.
        const double Gap = 0.08;
        track.Play(Instrument.Blip, "C5 E5 D5 G5 E5 A5 G5 C6 A5 D6 C6 E6", at: 0, hold: 0.05, spread: Gap);
        for (var i = 0; i < 12; i++)
            track.Swish(2600, 3600, i * Gap, seconds: 0.05, level: 0.45, crest: 0.2);
    }

    public static void Bell(Track track)
    {
        track.Play(Instrument.DeskBell, "G6", at: 0, hold: 1.1);
        // A 15 ms burst of noise stands for the blow itself, over the ringing of the dome.
        track.Swish(3000, 2000, at: 0, seconds: 0.015, level: 0.6, crest: 0.15);
    }

    /// <summary>Two strokes of a brush there and back, with a few soap bubbles.</summary>
    public static void Scrubbing(Track track)
    {
        for (var stroke = 0; stroke < 2; stroke++)
        {
            track.Swish(900, 2400, stroke * 0.6, seconds: 0.34);
            // The return stroke starts 0.04 s before the first one ends, so the brush never
            // pauses. The last one runs to 1.24 s, and its final 0.04 s wraps to the start of the
            // 1.2 s loop.
            track.Swish(2000, 800, stroke * 0.6 + 0.3, seconds: 0.34, level: 0.8);
        }

        track.Glide("G5", "D6", at: 0.22, seconds: 0.05, level: 0.1);
        track.Glide("C6", "G6", at: 0.5, seconds: 0.04, level: 0.07);
        track.Glide("A5", "E6", at: 0.88, seconds: 0.05, level: 0.1);
    }

    public static void Sparkle(Track track, string notes)
    {
        track.Play(Instrument.Chime, notes, at: 0, hold: 0.35, spread: 0.06);
        track.Swish(2500, 5000, at: 0, seconds: 0.35, level: 0.2);
        track.Reverberate(0.4f);
    }

    public static void StarFlies(Track track)
    {
        // The noise is loudest at 0.6 of 0.4 s, or 0.24 s, just before the chime enters at 0.25 s.
        track.Swish(900, 4200, at: 0, seconds: 0.4, level: 0.7, crest: 0.6);
        track.Play(Instrument.Blip, "G5 A5 C6 D6 E6", at: 0, hold: 0.08, level: 0.6, spread: 0.05);
        track.Play(Instrument.Chime, "G6", at: 0.25, hold: 0.25, level: 0.8);
        track.Reverberate(0.3f);
    }

    public static void RoomAppears(Track track)
    {
        track.Glide("C3", "C4", at: 0, seconds: 0.2);
        track.Swish(500, 3000, at: 0, seconds: 0.3, level: 0.6);
        track.Play(Instrument.Marimba, "C5 E5 G5 C6", at: 0.1, hold: 0.3, level: 0.7, spread: 0.05);
        track.Reverberate(0.3f);
    }

    public static void Promotion(Track track)
    {
        track.Play(Instrument.Marimba, "G4 C5 E5", at: 0, hold: 0.15, spread: 0.085);
        // The marimba notes start at 0, 0.085 and 0.17 s, so this chord lands where a fourth
        // would.
        track.Play(Instrument.Vibraphone, "E5 G5 C6", at: 0.26, hold: 0.4, level: 0.45, spread: 0.012);
        track.Reverberate(0.35f);
    }

    public static void Fanfare(Track track)
    {
        track.Play(Instrument.Horn, "G4 C5 E5", at: 0, hold: 0.07, spread: 0.12);
        // Arrives one 0.12 s step after the last of the three opening notes, which keeps the
        // rhythm even.
        track.Play(Instrument.Horn, "C5 E5 G5", at: 0.36, hold: 0.18, level: 0.55);
        track.Play(Instrument.Horn, "A4 D5 A5", at: 0.66, hold: 0.08, level: 0.5);
        track.Play(Instrument.Horn, "G4 E5 G5 C6", at: 0.82, hold: 0.8, level: 0.5);
        track.Play(Instrument.Bass, "G2", at: 0.36, hold: 0.3, level: 0.7);
        track.Play(Instrument.Bass, "C3", at: 0.82, hold: 0.9, level: 0.8);
        track.Play(Instrument.Chime, "C6 E6 G6 A6 C7", at: 0.9, hold: 0.6, level: 0.4, spread: 0.08);
        // The crest falls at about 0.83 s, so this noise peaks like a cymbal with the final chord
        // at 0.82 s.
        track.Swish(4500, 3500, at: 0.7, seconds: 1.1, level: 0.25, crest: 0.12);
        track.Reverberate(0.45f);
    }
}
