using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Desktop.Text;

/// <summary>A text renderer that draws nothing: laying text out through it only gets its glyphs made on the glyph page.</summary>
internal sealed class NoQuads(GraphicsDevice device) : IFontStashRenderer2
{
    public GraphicsDevice GraphicsDevice => device;

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight, ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        // Only the glyphs were wanted.
    }
}
