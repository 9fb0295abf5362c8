using Bellhop.Engine.Canvas;
using Bellhop.Game.Hotels.Zones;

namespace Bellhop.Content.Kit;

/// <summary>The pictures that stand in the world: progress rings, bubbles and marks on the floor.</summary>
public static class WorldSigns
{
    /// <summary>Above rugs and plots.</summary>
    public const float FloorMarkHeight = 0.06f;

    /// <summary>A ring that fills around a picture, for a check-in, a serve or a spot being cleaned.</summary>
    public static Indicator AddIndicator(this SceneObject parent, string icon, Vector3 at, float width = 1.25f)
    {
        var indicator = parent.AddChild("Indicator", at);
        return indicator.Add(new Indicator { RadialMask = AddDial(indicator, icon, width) });
    }

    /// <summary>The same ring for rules that create their own, drawn at an offset from where they put it.</summary>
    public static Template<Indicator> IndicatorTemplate(string key, string icon, Vector3 offset = default) =>
        new(key, root => root.Add(new Indicator { RadialMask = AddDial(root.AddChild("Dial", offset), icon, 1.15f) }));

    /// <summary>A speech bubble around a picture; an alert is red and says that something has run out.</summary>
    public static SceneObject AddBubble(this SceneObject parent, string icon, Vector3 at, bool isAlert = false)
    {
        var bubble = parent.AddChild("Bubble", at);
        bubble.Add(new WorldCanvas(new(140, 160)) { Facing = CanvasFacing.Camera, DrawsOverScenery = true });
        bubble.AddPicture(isAlert ? "world/bubble-alert" : "world/bubble", default, new(140, 160));
        bubble.AddPicture(icon, new(0, 14), new(88));
        return bubble;
    }

    /// <summary>An outline on the floor that says "stand here", with a picture of what for.</summary>
    public static SceneObject AddFloorMark(this SceneObject parent, Vector3 at, Vector2 size, string? icon = null)
    {
        var mark = parent.AddFloorCanvas("Mark", at, size);
        mark.AddPicture("world/mark", default, size * 100);
        if (icon is not null)
            mark.AddPicture(icon, default, new(Math.Min(size.X, size.Y) * 58));

        return mark;
    }

    /// <summary>A canvas lying on the floor, at 100 canvas units to a unit of the world.</summary>
    public static SceneObject AddFloorCanvas(this SceneObject parent, string name, Vector3 at, Vector2 size)
    {
        var canvas = parent.AddChild(name, at with { Y = FloorMarkHeight });
        canvas.Add(new WorldCanvas(size * 100) { Facing = CanvasFacing.Floor });
        return canvas;
    }

    public static Image AddPicture(this SceneObject canvas, string? sprite, Vector2 at, Vector2 size) =>
        canvas.AddElement("Picture", Anchors.Center, at, size).Add(new Image { Sprite = sprite is null ? null : new(sprite) });

    public static Label AddLettering(this SceneObject canvas, Vector2 at, Vector2 size, float fontSize) =>
        canvas.AddElement("Text", Anchors.Center, at, size).Add(new Label { FontSize = fontSize, Wraps = false });

    private static Image AddDial(SceneObject root, string icon, float width)
    {
        root.Add(new WorldCanvas(new(128)) { UnitLength = width / 128, Facing = CanvasFacing.Camera, DrawsOverScenery = true });
        root.AddPicture("world/dial", default, new(128));
        var ring = root.AddPicture("world/dial-fill", default, new(128));
        (ring.FillMode, ring.Fill) = (FillMode.Clockwise, 0);
        root.AddPicture(icon, default, new(66));
        return ring;
    }
}
