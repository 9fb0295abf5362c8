using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Characters.People;

/// <summary>Models something that a person wears or holds, in the space of the body part it belongs to.</summary>
internal delegate void Accessory(MeshBuilder builder);
