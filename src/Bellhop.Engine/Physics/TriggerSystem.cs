namespace Bellhop.Engine.Physics;

/// <summary>
/// Finds the contacts between colliders and reports them. Only colliders that moved, appeared or went are looked at, and
/// listeners are called once all contacts of the step are known, so they may change whatever they like.
/// </summary>
internal sealed class TriggerSystem
{
    private readonly SpatialHash<Collider>[] layers =
        [.. Enum.GetValues<ColliderLayer>().Select(_ => new SpatialHash<Collider>())];

    private readonly List<Collider> changed = [];
    private readonly List<Collider> nearby = [];
    private readonly List<Contact> begun = [];
    private readonly List<Contact> ended = [];

    /// <summary>The contacts whose first collider has a stay listener beside it.</summary>
    private readonly List<Contact> watched = [];

    private enum Report
    {
        Begin,
        Stay,
        End,
    }

    public void MarkChanged(Collider collider)
    {
        if (collider.IsChanged || collider.Layer == ColliderLayer.None)
            return;

        collider.IsChanged = true;
        changed.Add(collider);
    }

    public void Step()
    {
        foreach (var collider in changed)
            Place(collider);

        foreach (var collider in changed)
        {
            FindEndedContacts(collider);
            FindNewContacts(collider);
        }

        changed.Clear();

        // Ends come first: whoever steps from one zone into the next has left the first by the time the second hears of it.
        foreach (var contact in ended)
            TellBoth(Report.End, contact);

        foreach (var contact in begun)
            TellBoth(Report.Begin, contact);

        ended.Clear();
        begun.Clear();

        for (var i = 0; i < watched.Count; i++)
        {
            if (watched[i].Second.IsActive)
                Tell(Report.Stay, watched[i].First, watched[i].Second);
        }
    }

    /// <summary>
    /// Ends the contacts of a collider that is being destroyed, while its own listeners can still hear of it. When the other
    /// side is out of play as well, as it is when a scene unloads, the contact is left to the next step.
    /// </summary>
    public void EndContactsNow(Collider collider)
    {
        for (var i = collider.Touching.Count - 1; i >= 0; i--)
        {
            var other = collider.Touching[i];
            if (!other.IsActive)
                continue;

            Separate(collider, other);
            Tell(Report.End, collider, other, evenIfDestroyed: true);
            Tell(Report.End, other, collider);
        }
    }

    private static ColliderLayer PartnerOf(ColliderLayer layer) => layer switch
    {
        ColliderLayer.Character => ColliderLayer.Zone,
        ColliderLayer.Zone => ColliderLayer.Character,
        ColliderLayer.Magnet => ColliderLayer.Money,
        ColliderLayer.Money => ColliderLayer.Magnet,
        _ => layer,
    };

    private static bool Overlap(Collider a, Collider b) =>
        a.Placed.HasValue && b.Placed.HasValue
        && Nullable.GetValueRefOrDefaultRef(in a.Placed).Overlaps(in Nullable.GetValueRefOrDefaultRef(in b.Placed));

    // A magnet may touch hundreds of bills, but each of those touches only the magnet.
    private static bool AreTouching(Collider a, Collider b) =>
        a.Touching.Count <= b.Touching.Count ? a.Touching.Contains(b) : b.Touching.Contains(a);

    private static void TellBoth(Report report, Contact contact)
    {
        Tell(report, contact.First, contact.Second);
        Tell(report, contact.Second, contact.First);
    }

    private static void Tell(Report report, Collider collider, Collider other, bool evenIfDestroyed = false)
    {
        var components = collider.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not (ITriggerListener or ITriggerStayListener))
                continue;

            if (!component.TryStart())
                continue;

            try
            {
                switch (report)
                {
                    case Report.Begin when component is ITriggerListener listener && component.IsActive:
                        listener.OnContactBegin(other);
                        break;
                    case Report.Stay when component is ITriggerStayListener listener && component.IsActive:
                        listener.OnContactStay(other);
                        break;
                    case Report.End when component is ITriggerListener listener && (evenIfDestroyed || !component.IsDestroyed):
                        listener.OnContactEnd(other);
                        break;
                }
            }
            catch (Exception error)
            {
                Log.Error($"OnContact{report} of {component} failed", error);
            }
        }
    }

    private void Place(Collider collider)
    {
        collider.IsChanged = false;
        var layer = layers[(int)collider.Layer];
        var volume = collider.Measure();
        switch (collider.Placed, volume)
        {
            case ({ } from, { } to):
                layer.Move(collider, from.Patch, to.Patch);
                break;
            case ({ } from, null):
                layer.Remove(collider, from.Patch);
                break;
            case (null, { } to):
                layer.Add(collider, to.Patch);
                break;
        }

        collider.Placed = volume;
    }

    private void FindEndedContacts(Collider collider)
    {
        for (var i = collider.Touching.Count - 1; i >= 0; i--)
        {
            var other = collider.Touching[i];
            if (Overlap(collider, other))
                continue;

            Separate(collider, other);
            ended.Add(new Contact(collider, other));
        }
    }

    private void FindNewContacts(Collider collider)
    {
        if (collider.Placed is not { } volume)
            return;

        layers[(int)PartnerOf(collider.Layer)].Query(volume.Patch, nearby);
        foreach (var other in nearby)
        {
            if (!Overlap(collider, other) || other.Owner == collider.Owner || AreTouching(collider, other))
                continue;

            Join(collider, other);
            Join(other, collider);
            begun.Add(new Contact(collider, other));
        }
    }

    private void Join(Collider collider, Collider other)
    {
        collider.Touching.Add(other);
        if (collider.Owner.Find<ITriggerStayListener>() is not null)
            watched.Add(new Contact(collider, other));
    }

    private void Separate(Collider a, Collider b)
    {
        a.Touching.Remove(b);
        b.Touching.Remove(a);
        watched.Remove(new Contact(a, b));
        watched.Remove(new Contact(b, a));
    }

    private readonly record struct Contact(Collider First, Collider Second);
}
