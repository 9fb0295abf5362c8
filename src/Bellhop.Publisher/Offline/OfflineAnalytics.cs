namespace Bellhop.Publisher.Offline;

/// <summary>Turns every call into a <see cref="Report"/>.</summary>
public sealed class OfflineAnalytics : IPublisherAnalytics
{
    /// <summary>Raised for every report, those of ads and prompts included.</summary>
    public event Action<Report>? Reported;

    public void LevelStarted(int level) => Record(new Report(ReportKind.LevelStarted) { Level = level });

    public void LevelCompleted(int level, int score) =>
        Record(new Report(ReportKind.LevelCompleted) { Level = level, Score = score });

    /// <summary>
    /// First and Second stay null, and null fields are left out of the JSON line.
    /// </summary>
    public void Event(string name, string text) => Record(new Report(ReportKind.Event) { Name = name, Text = text });

    public void Event(string name, int first, int second, string text) =>
        Record(new Report(ReportKind.Event) { Name = name, First = first, Second = second, Text = text });

    public void Event(string name, int first, int second, string text, string details) =>
        Record(new Report(ReportKind.Event) { Name = name, First = first, Second = second, Text = text, Details = details });

    public void SoftIncome(int amount, int total, string place) => RecordMoney(ReportKind.SoftIncome, amount, total, place);

    public void SoftOutcome(int amount, int total, string place) => RecordMoney(ReportKind.SoftOutcome, amount, total, place);

    public void HardIncome(int amount, int total, string place) => RecordMoney(ReportKind.HardIncome, amount, total, place);

    public void HardOutcome(int amount, int total, string place) => RecordMoney(ReportKind.HardOutcome, amount, total, place);

    public void TutorialStep(string tutorial, string step) =>
        Record(new Report(ReportKind.TutorialStep) { Name = tutorial, Text = step });

    internal void Record(Report report) => Reported?.Invoke(report);

    /// <summary>
    /// The amount's sign is left as given, so the kind alone tells income from outcome. Spending 50
    /// out of 200 gives Amount 50 and Total 200, not 150.
    /// </summary>
    private void RecordMoney(ReportKind kind, int amount, int total, string place) =>
        Record(new Report(kind) { Amount = amount, Total = total, Place = place });
}
