using Bellhop.Game.Operations.Facilities.Cleaning;

namespace Bellhop.Game.UI.Tutorials;

/// <summary>The tutorial's arrow over the next target, and its copies over the spots of a dirty room.</summary>
public sealed class TutorialArrows
{
    private const string TemplateKey = "TutorialArrow";
    private const float Height = 3;

    private readonly List<SceneObject> spotArrows = [];
    private Template? template;
    private SceneObject? arrow;
    private Vector3 point;
    private bool isVisible;
    private bool isDisposed;

    /// <summary>The point that the arrow floats over, or none while it is hidden.</summary>
    public Vector3? Target => isVisible ? point : null;

    /// <summary>The copies that still stand over dirty spots.</summary>
    public IReadOnlyList<SceneObject> SpotArrows => spotArrows;

    /// <summary>Creates the arrow, which takes up whatever was asked of it while it loaded.</summary>
    internal async Routine Load(SceneObject owner)
    {
        var loaded = await AssetLoader.Load<Template>(owner, TemplateKey);
        if (isDisposed)
            return;

        template = loaded;
        arrow = loaded.Instantiate();
        Apply();
    }

    internal void SetVisible(bool visible)
    {
        isVisible = visible;
        Apply();
    }

    internal void MoveOver(Vector3 position)
    {
        point = position;
        Apply();
    }

    internal void ShowOver(Vector3 position)
    {
        MoveOver(position);
        SetVisible(true);
    }

    internal void MarkSpot(CleaningZone zone)
    {
        if (template is not null)
            spotArrows.Add(template.Instantiate(zone.Owner, zone.TargetPoint with { Y = Height }));
    }

    /// <summary>Removes the copy over a spot, and says whether there was one.</summary>
    internal bool UnmarkSpot(CleaningZone zone)
    {
        if (spotArrows.FindLast(copy => copy.Parent == zone.Owner) is not { } marker)
            return false;

        marker.Destroy();
        return spotArrows.Remove(marker);
    }

    internal void ClearSpots()
    {
        spotArrows.ForEach(static copy => copy.Destroy());
        spotArrows.Clear();
    }

    internal void Dispose()
    {
        isDisposed = true;
        isVisible = false;
        ClearSpots();
        arrow?.Destroy();
        (arrow, template) = (null, null);
    }

    private void Apply()
    {
        if (arrow is null)
            return;

        arrow.Position = point + Directions.Up * Height;
        arrow.Active = isVisible;
    }
}
