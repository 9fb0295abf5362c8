using Bellhop.Game.Core.Sessions;

namespace Bellhop.Game.Core.Effects;

/// <summary>
/// Spawns visual effects, a frame or more after the request. They remove themselves, or their caller does. One that removes
/// itself and that no caller holds is kept, switched off, and shown again at the next request for its kind.
/// </summary>
public sealed class VfxService
{
    public const string VfxPath = "Vfx/";

    private readonly Shelf<string, SceneObject> spares = new("Spare effects", static effect => effect);

    // Each kind's asset key, made once instead of at every request.
    private readonly Dictionary<VfxType, string> keys = [];
    private GameSession session = null!;

    public void Initialize(GameSession gameSession) => session = gameSession;

    /// <summary>Plays an effect that belongs to the hotel itself.</summary>
    public void PlayVfx(VfxType type, Vector3 position, Action<SceneObject>? onLoaded = null) =>
        PlayVfx(type, session.Hotel.Owner, position, onLoaded);

    public void PlayVfx(VfxType type, SceneObject parent, Action<SceneObject>? onLoaded = null) =>
        PlayVfx(type, parent, parent.Position, onLoaded);

    public void PlayLocalVfx(VfxType type, SceneObject parent, Vector3 localPosition, Action<SceneObject>? onLoaded = null) =>
        PlayVfx(type, parent, parent.ToWorld(localPosition), onLoaded);

    public void PlayVfx(VfxType type, SceneObject parent, Vector3 position, Action<SceneObject>? onLoaded = null)
    {
        if (!keys.TryGetValue(type, out var key))
            keys[type] = key = VfxPath + type;

        if (AssetLoader.Contains(key))
            Spawn(key, parent, position, onLoaded).Detach();
    }

    private async Routine Spawn(string key, SceneObject parent, Vector3 position, Action<SceneObject>? onLoaded)
    {
        await AssetLoader.Loading(parent);
        var template = AssetLoader.Get<Template>(key);
        if (onLoaded is not null)
        {
            onLoaded(template.Instantiate(parent, position, parent.Rotation));
            return;
        }

        if (!spares.TryTake(key, out var effect))
        {
            effect = template.Instantiate(parent, position, parent.Rotation);
            effect.Find<AutoDestroyable>()?.Keeper = played => spares.Put(key, played);
            return;
        }

        effect.SetParent(parent, keepWorld: false);
        (effect.LocalScale, effect.Position, effect.Rotation) = (Vector3.One, position, parent.Rotation);
    }
}
