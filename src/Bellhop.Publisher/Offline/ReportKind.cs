/*
 * Tells reports apart. The converter writes a member's name, such as "LevelStarted", to the
 * analytics file, so renaming one changes the file's contents but reordering does not.
 */
using System.Text.Json.Serialization;

namespace Bellhop.Publisher.Offline;

/// <summary>What a <see cref="Report"/> tells of.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<ReportKind>))]
public enum ReportKind
{
    ApplicationLoaded,
    LevelStarted,
    LevelCompleted,
    Event,
    SoftIncome,
    SoftOutcome,
    HardIncome,
    HardOutcome,
    TutorialStep,
    RewardedOffer,
    RewardedShown,
    RewardedWatched,
    RewardedAbandoned,
    InterstitialShown,
    RatePrompt,
    ConsentRevoked,
}
