/*
 * Turns a ring into pairs of outer and inner points around a circle and passes them to the batch
 * as one ribbon; the array is refilled on each call, which works because the batch copies the
 * vertices.
 */
namespace Fryhaven.Desktop.Rendering;

/// <summary>Draws rings as closed ribbons of the white picture, tinted and faded by their colour.</summary>
internal sealed class RingDrawer(DrawBatch batch, AtlasTextures atlas)
{
    private const int Segments = 48;

    /// <summary>
    /// One pair more than there are segments, 98 vertices in all: the last pair lies a full turn
    /// round, on the first, and closes the ring.
    /// </summary>
    private readonly Microsoft.Xna.Framework.Graphics.VertexPositionColorTexture[] ribbon = new Microsoft.Xna.Framework.Graphics.VertexPositionColorTexture[(Segments + 1) * 2];

    public void Draw(Ring ring)
    {
        if (ring.Radius <= 0 || ring.Width <= 0 || ring.Color.W <= 0)
        {
            return;
        }

        var white = atlas.White;
        var color = Premultiplied.From(ring.Color);
        // Stops at the centre when the width exceeds the diameter: radius 10 and width 30 give 0
        // and 25, a filled disc.
        var inner = Math.Max(0, ring.Radius - (ring.Width / 2));
        var outer = ring.Radius + (ring.Width / 2);
        for (var i = 0; i <= Segments; i++)
        {
            var angle = i * MathF.Tau / Segments;
            var direction = new System.Numerics.Vector2(MathF.Cos(angle), MathF.Sin(angle));
            ribbon[i * 2] = Vertices.At(ring.Centre + (direction * outer), color, white.UvMin);
            ribbon[(i * 2) + 1] = Vertices.At(ring.Centre + (direction * inner), color, white.UvMin);
        }

        batch.Ribbon(white.Texture, ribbon);
    }
}
