using Bellhop.Content.Kit;

namespace Bellhop.Content.Hotels.Customization;

/// <summary>
/// How one hotel's corridors grow grander after its first level. People, bills and pay zones are seen against them, so every
/// pattern is tone on tone, and no runner has the red of the bellhop or the green of money.
/// </summary>
/// <param name="Runners">One for each level-up.</param>
/// <param name="Floors">From modest to grand, spread evenly over the levels.</param>
/// <param name="Walls">One for each floor.</param>
internal sealed record HallStyle(Pattern[] Runners, Pattern[] Floors, Pattern[] Walls)
{
    /// <summary>From a country inn's flowered cloth and parquet to brocade on marble.</summary>
    private static readonly HallStyle Town = new(
        Runners:
        [
            Motif.Dots.In(0x5F9BE0, 0x79AEEA),
            Motif.Chevrons.In(0xEE9A55, 0xF3A968),
            Motif.Flowers.In(0x9A7FD8, 0xB19AE6),
            Motif.Harlequin.In(0xE08BA6, 0xE89BB3),
            Motif.Trellis.In(0x4A7CCB, 0x6C98DD),
            Motif.Flowers.In(0x7C55B4, 0x9772C8),
            Motif.Brocade.In(0x1B8C93, 0xEBD490),
        ],
        Floors:
        [
            Motif.Parquet.In(0xF0D2A6, 0xDDB27C),
            Motif.Harlequin.Finer(2).In(0xFFF3DC, 0xF3DDC0),
            Motif.Inlay.Finer(3).In(0xFBF1E0, 0xD9B26A),
        ],
        Walls:
        [
            Motif.Stripes.In(0xFBD9BC, 0xFDEADA),
            Motif.Harlequin.In(0x8FD6CE, 0xA9E0DA),
            Motif.Brocade.In(0x2FA5A3, 0xFFE3A0),
        ]);

    /// <summary>From the shallows out to the deep sea, and from driftwood to mother-of-pearl.</summary>
    private static readonly HallStyle Beach = new(
        Runners:
        [
            Motif.Dots.In(0x35BDB8, 0x5CCDC8),
            Motif.Chevrons.In(0xF2AE4E, 0xF6BD68),
            Motif.Waves.In(0x45AEE0, 0x5BBBE8),
            Motif.Flowers.In(0xF0958C, 0xF6B0A5),
            Motif.Harlequin.In(0x22A5B0, 0x33B2BC),
            Motif.Stars.In(0x8F8AE0, 0xA9A5EC),
            Motif.Waves.In(0x2A92CE, 0x3DA2DA),
            Motif.Flowers.In(0xB878C8, 0xCB93D7),
            Motif.Stars.In(0x178DA6, 0x45AEC0),
            Motif.Scales.In(0x2470C4, 0x54A0E2),
        ],
        Floors:
        [
            Motif.Boards.In(0xFBF0DA, 0xE5CFA8),
            Motif.Harlequin.Finer(2).In(0xFFFBEF, 0xFBE6C8),
            Motif.Scales.Finer(3).In(0xFFF6E6, 0xF3D5BC),
        ],
        Walls:
        [
            Motif.Bamboo.In(0xF0D49A, 0xCFA560),
            Motif.Waves.In(0xBDEBF0, 0x8FD9E8),
            Motif.Scales.In(0x7CC7E8, 0xFFFDF8),
        ]);

    /// <summary>From homespun wool on pine to a winter's night on walnut.</summary>
    private static readonly HallStyle Mountain = new(
        Runners:
        [
            Motif.Chevrons.In(0x3F8F80, 0x4C9C8C),
            Motif.Gingham.In(0xD9A046, 0xE6B560),
            Motif.Firs.In(0x4F80BC, 0x6C99CE),
            Motif.Hearts.In(0xB9708E, 0xC988A2),
            Motif.Tartan.In(0x2C7068, 0x43887C),
            Motif.Snowflakes.In(0x6C9BD6, 0x92B7E6),
            Motif.Harlequin.In(0x7D66B0, 0x8974BB),
            Motif.Firs.In(0x25707E, 0x3F8C96),
            Motif.Tartan.In(0x3C4F98, 0x5468AE),
            Motif.Stars.In(0x2D6690, 0x5688AC),
            Motif.Snowflakes.In(0x643F8E, 0x9470B4),
        ],
        Floors:
        [
            Motif.Boards.In(0xEBC48E, 0xCB9A5E),
            Motif.Parquet.In(0xE0AE74, 0xC48A50),
            Motif.Inlay.Finer(3).In(0xC58C58, 0xF3D49A),
        ],
        Walls:
        [
            Motif.Logs.In(0xD39A5F, 0xA5663A),
            Motif.Stones.In(0xC9C4DE, 0x9C95BE),
            Motif.Brocade.In(0x7A4A30, 0xFFD98A),
        ]);

    public static HallStyle Of(HotelTheme theme) => theme.Pick(Town, Beach, Mountain);
}
