namespace Bellhop.Publisher.Offline;

/// <summary>One thing that the stand-in was told or did: a line of <c>analytics.jsonl</c>. Each kind fills what it has.</summary>
public sealed record Report(ReportKind Kind)
{
    public DateTime At { get; } = Time.UtcNow;

    /// <summary>An event's or a tutorial's name.</summary>
    public string? Name { get; init; }

    /// <summary>Where money came from or went, or an ad's placement.</summary>
    public string? Place { get; init; }

    public int? Level { get; init; }

    public int? Score { get; init; }

    public int? Amount { get; init; }

    /// <summary>The balance before the change.</summary>
    public int? Total { get; init; }

    public int? First { get; init; }

    public int? Second { get; init; }

    /// <summary>An event's text or a tutorial's step.</summary>
    public string? Text { get; init; }

    public string? Details { get; init; }
}
