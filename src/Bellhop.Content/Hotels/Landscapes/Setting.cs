using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Landscapes;

/// <summary>The kind of country that a hotel stands in, fitted to its floors.</summary>
public abstract class Setting(IReadOnlyList<Area> floors)
{
    public IReadOnlyList<Area> Floors => floors;

    /// <summary>The rectangle around all floors.</summary>
    public Area Extent { get; } = Enclosing(floors);

    public abstract Daylight Daylight { get; }

    public abstract Texture Ground { get; }

    public static Setting Of(HotelTheme theme, IReadOnlyList<Area> floors) =>
        theme.Pick<Func<Setting>>(() => new Town(floors), () => new Island(floors), () => new Mountain(floors))();

    public static Area Enclosing(IReadOnlyList<Area> areas) => Area.Between(
        areas.Min(area => area.West), areas.Min(area => area.South), areas.Max(area => area.East), areas.Max(area => area.North));

    /// <summary>Sets out all that stands still. It runs while a mesh is modelled, so it must leave the engine alone.</summary>
    public abstract void Plant(Grounds grounds);

    /// <summary>Adds what is too long for a chunk, or moves.</summary>
    public abstract void AddFixtures(SceneObject land);
}
