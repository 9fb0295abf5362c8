using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Furnishings;

/// <summary>Models a piece of furniture on the origin, with its front to the south, in a scheme's colours.</summary>
public delegate void Piece(MeshBuilder b, Scheme c);
