using System.Numerics;
using Fryhaven.Engine.Widgets;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Fryhaven.Desktop.Rendering;

/// <summary>
/// Draws a picture exactly as its object's world matrix places it (position, rotation, scale and pivot, skew
/// included): the whole picture as one quad, a horizontal or vertical fill as the cropped quad, a radial fill as
/// a fan cut from the picture. A picture without a sprite is a plain rectangle of its colour.
/// </summary>
internal sealed class PictureDrawer(DrawBatch batch, AtlasTextures atlas)
{
    private readonly VertexPositionColorTexture[] fan = new VertexPositionColorTexture[RadialFill.MaxPoints];
    private readonly Vector2[] fanPoints = new Vector2[RadialFill.MaxPoints];

    public void Draw(Picture picture)
    {
        var color = Premultiplied.From(picture.Color);
        if (color.A == 0)
        {
            return;
        }

        TextureRegion region;
        if (picture.Sprite is null)
        {
            region = atlas.White;
        }
        else if (atlas.Region(picture.Sprite) is { } found)
        {
            region = found;
        }
        else
        {
            return;
        }

        var place = new Placement(picture.LocalBounds.Min, picture.LocalBounds.Max, picture.Owner.WorldMatrix, region, color);
        var amount = picture.FillAmount;
        if (picture.Fill == FillMethod.None || amount >= 1)
        {
            DrawPart(place, Vector2.Zero, Vector2.One);
        }
        else if (amount <= 0)
        {
            return;
        }
        else if (picture.Fill == FillMethod.Radial360)
        {
            var count = RadialFill.Fan(amount, picture.FillOrigin, picture.FillClockwise, fanPoints);
            for (var i = 0; i < count; i++)
            {
                fan[i] = place.Vertex(fanPoints[i]);
            }

            batch.Fan(region.Texture, fan.AsSpan(0, count));
        }
        else
        {
            var (min, max) = FillCrop.Shown(picture.Fill, picture.FillOrigin, amount);
            DrawPart(place, min, max);
        }
    }

    private void DrawPart(in Placement place, Vector2 min, Vector2 max) =>
        batch.Quad(
            place.Region.Texture,
            place.Vertex(min),
            place.Vertex(new Vector2(max.X, min.Y)),
            place.Vertex(new Vector2(min.X, max.Y)),
            place.Vertex(max));

    /// <summary>A picture's rectangle in its object's space, where that space sits in the world, and what it shows.</summary>
    private readonly record struct Placement(Vector2 Min, Vector2 Max, Matrix3x2 World, TextureRegion Region, XnaColor Color)
    {
        /// <summary>The vertex at a fraction of the rectangle (0,0 top left, 1,1 bottom right).</summary>
        public VertexPositionColorTexture Vertex(Vector2 fraction) =>
            Vertices.At(Vector2.Transform(Min + (fraction * (Max - Min)), World), Color, Region.At(fraction));
    }
}
