/*
 * Builds the batch's vertices from System.Numerics values, at depth 0, which lies within the
 * projection's 0 to 1 range.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Fryhaven.Desktop.Rendering;

internal static class Vertices
{
    public static VertexPositionColorTexture At(Vector2 position, XnaColor color, Vector2 uv) =>
        new(new Microsoft.Xna.Framework.Vector3(position.X, position.Y, 0), color, new Microsoft.Xna.Framework.Vector2(uv.X, uv.Y));
}
