using System.Numerics;

namespace Fryhaven.Desktop.Rendering;

/// <summary>A ring drawn over the scene, in design space: its centre, the radius of its middle line, its width and colour.</summary>
internal readonly record struct Ring(Vector2 Centre, float Radius, float Width, Vector4 Color);
