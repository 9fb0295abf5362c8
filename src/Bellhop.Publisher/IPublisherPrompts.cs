namespace Bellhop.Publisher;

/// <summary>What the SDK asks the player itself: data-protection consent and a rating.</summary>
public interface IPublisherPrompts
{
    /// <summary>Whether the data-protection consent applies to this player; null while the SDK does not know.</summary>
    bool? IsConsentApplicable { get; }

    void RevokeConsent();

    void RequestRating();
}
