namespace Bellhop.Playtest.Autoplay;

/// <summary>
/// How errands are ranked. Everyday work is worth the dollars it brings per second that it takes; the named ranks lie above
/// anything that work can be worth.
/// </summary>
public static class Urgency
{
    public const float Idle = 0;
    public const float Fundraising = 1e5f;
    public const float Journey = 2e5f;
    public const float Purchase = 3e5f;
    public const float Novelty = 4e5f;
    public const float Offer = 5e5f;
    public const float Tutorial = 6e5f;
}
