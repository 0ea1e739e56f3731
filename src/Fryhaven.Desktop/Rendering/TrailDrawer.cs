using System.Numerics;
using Fryhaven.Engine.Effects;
using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Desktop.Rendering;

/// <summary>Draws a trail as a ribbon through its points, narrowing from the start to the end width and fading out towards its tail.</summary>
internal sealed class TrailDrawer(DrawBatch batch, AtlasTextures atlas)
{
    private VertexPositionColorTexture[] ribbon = new VertexPositionColorTexture[64];

    public void Draw(Trail trail)
    {
        var points = trail.Points;
        if (points.Count < 2 || trail.Lifetime <= 0)
        {
            return;
        }

        if (ribbon.Length < points.Count * 2)
        {
            ribbon = new VertexPositionColorTexture[points.Count * 2];
        }

        var white = atlas.White;
        for (var i = 0; i < points.Count; i++)
        {
            var (point, age) = points[i];
            var t = Math.Clamp(age / trail.Lifetime, 0, 1);
            var width = float.Lerp(trail.StartWidth, trail.EndWidth, t);
            var color = Premultiplied.From(trail.Color, 1 - t);
            var side = Normal(points, i) * (width / 2);
            ribbon[i * 2] = Vertices.At(point + side, color, white.UvMin);
            ribbon[(i * 2) + 1] = Vertices.At(point - side, color, white.UvMin);
        }

        batch.Ribbon(white.Texture, ribbon.AsSpan(0, points.Count * 2));
    }

    /// <summary>The unit vector across the trail at a point, from the direction between its neighbours.</summary>
    private static Vector2 Normal(IReadOnlyList<(Vector2 Point, float Age)> points, int i)
    {
        var before = points[Math.Max(0, i - 1)].Point;
        var after = points[Math.Min(points.Count - 1, i + 1)].Point;
        var along = after - before;
        var length = along.Length();
        return length < 1e-4f ? Vector2.Zero : new Vector2(-along.Y, along.X) / length;
    }
}
