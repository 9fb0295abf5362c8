using Bellhop.Game.Core.Progress;
using Bellhop.Game.UI.Popups;

namespace Bellhop.Playtest.Autoplay;

/// <summary>Something that the autoplayer could do now.</summary>
/// <param name="Verb">With the subject, names the errand in the progress lines.</param>
/// <param name="Subject">What it is about. The subject of an errand that was given up is left alone for a while.</param>
/// <param name="Urgency">See <see cref="Autoplay.Urgency"/>.</param>
/// <param name="Script">Is not begun unless the errand is chosen.</param>
public sealed record Errand(string Verb, Component Subject, float Urgency, IEnumerable<Move> Script)
{
    /// <summary>Ends the errand early, when somebody else has done it or the chance has passed.</summary>
    public Func<bool>? IsMoot { get; init; }

    /// <summary>Is run only once in each hotel, by its verb.</summary>
    public bool IsOneOff { get; init; }

    /// <summary>A popup that the script opens and works itself.</summary>
    public PopupType Popup { get; init; }

    /// <summary>The same errand as a player runs it the first time in a hotel: out of curiosity, whatever it is worth.</summary>
    public Errand AsNovelty() => this with { Verb = $"try to {Verb}", Urgency = Autoplay.Urgency.Novelty, IsOneOff = true };

    public override string ToString() => $"{Verb} {Subject.Owner.FindInParents<BaseObject>()?.Id} ({Subject.Owner.Name})";
}
