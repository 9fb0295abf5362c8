/*
 * The turning is left to a LookAt component: adding attaches one, and removing destroys the one
 * found, if any.
 */
using Bellhop.Game.Operations.Characters.Movement;

namespace Bellhop.Game.Core.Extensions;

/// <summary>Keeps an object turned towards another.</summary>
public static class LookAtExtends
{
    public static void AddLookAt(this SceneObject transform, SceneObject target) => transform.Add(new LookAt { Target = target });

    public static void RemoveLookAt(this SceneObject transform) => transform.Find<LookAt>()?.Destroy();
}
