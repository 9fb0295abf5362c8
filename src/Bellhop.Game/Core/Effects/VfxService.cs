using Bellhop.Game.Core.Sessions;

namespace Bellhop.Game.Core.Effects;

/// <summary>Spawns visual effects, a frame or more after the request. They remove themselves, or their caller does.</summary>
public sealed class VfxService
{
    public const string VfxPath = "Vfx/";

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
        var key = VfxPath + type;
        if (AssetLoader.Contains(key))
            Spawn(key, parent, position, onLoaded).Detach();
    }

    private static async Routine Spawn(string key, SceneObject parent, Vector3 position, Action<SceneObject>? onLoaded)
    {
        var template = await AssetLoader.Load<Template>(parent, key);
        var effect = template.Instantiate(parent, position, parent.Rotation);
        onLoaded?.Invoke(effect);
    }
}
