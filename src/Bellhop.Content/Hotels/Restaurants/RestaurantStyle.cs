using Bellhop.Content.Props.Resort;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Restaurants;

/// <summary>How one hotel's restaurant looks.</summary>
/// <param name="Floor">The dining room's floor.</param>
/// <param name="KitchenFloor">The floor behind the counter.</param>
/// <param name="Counter">Where dishes are handed out; <see cref="KitchenProps.CounterLength"/> long.</param>
/// <param name="Table">A laid table with its chair, to the measures of <see cref="DiningTable"/>.</param>
/// <param name="Rug">Lies under each table.</param>
/// <param name="Planter">A low trough, two units long, on either side of the way in.</param>
/// <param name="Dress">Builds the kitchen and the rest of the scenery.</param>
internal sealed record RestaurantStyle(
    Texture Floor, Texture KitchenFloor, Mesh Counter, Mesh Table, Mesh Rug, Mesh Planter, Action<SceneObject> Dress);
