using Bellhop.Engine.Preferences;

namespace Bellhop.Publisher.Offline;

/// <summary>Consent applies until the player revokes it, which is remembered. The rate prompt is only recorded.</summary>
public sealed class OfflinePrompts : IPublisherPrompts
{
    private const string RevokedKey = "publisher_consent_revoked";

    private readonly OfflineAnalytics analytics;

    internal OfflinePrompts(OfflineAnalytics analytics) => this.analytics = analytics;

    /// <summary>For tests: makes the consent query give no answer, as an SDK's does before it knows the region.</summary>
    public bool IsConsentUnknown { get; set; }

    public bool? IsConsentApplicable => IsConsentUnknown ? null : !Prefs.HasKey(RevokedKey);

    public void RevokeConsent()
    {
        Prefs.SetInt(RevokedKey, 1);
        analytics.Record(new Report(ReportKind.ConsentRevoked));
    }

    public void RequestRating() => analytics.Record(new Report(ReportKind.RatePrompt));
}
