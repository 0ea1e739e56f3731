using System.Numerics;
using Fryhaven.Desktop.Rendering;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Desktop.Text;

/// <summary>
/// Takes the glyph quads FontStashSharp lays out (in the font's own pixels) and puts them into the draw batch
/// through a transform, so text turns, scales and moves with its object exactly as pictures do.
/// </summary>
internal sealed class GlyphSink(DrawBatch batch) : IFontStashRenderer2
{
    public GraphicsDevice GraphicsDevice => batch.Device;

    /// <summary>From the font's pixels to design space.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight, ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight) =>
        batch.Quad(texture, Moved(topLeft), Moved(topRight), Moved(bottomLeft), Moved(bottomRight));

    private VertexPositionColorTexture Moved(VertexPositionColorTexture v)
    {
        var p = Vector2.Transform(new Vector2(v.Position.X, v.Position.Y), Transform);
        v.Position = new Microsoft.Xna.Framework.Vector3(p.X, p.Y, 0);
        return v;
    }
}
