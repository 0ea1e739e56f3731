using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Desktop.Rendering;

/// <summary>The rectangle a shape covers on the canvas, edges included.</summary>
internal readonly record struct ShapeBounds(float Left, float Top, float Right, float Bottom)
{
    /// <summary>Whether the two share any point; rectangles that only touch count as sharing, which is the safe side.</summary>
    public bool Overlaps(in ShapeBounds other) =>
        Left <= other.Right && other.Left <= Right && Top <= other.Bottom && other.Top <= Bottom;

    /// <summary>Whether it holds no point at all: a shape cut away by a clip.</summary>
    public bool IsEmpty => Left > Right || Top > Bottom;

    /// <summary>The part both cover; <see cref="IsEmpty"/> when they share nothing.</summary>
    public ShapeBounds Intersect(in ShapeBounds other) => new(
        MathF.Max(Left, other.Left),
        MathF.Max(Top, other.Top),
        MathF.Min(Right, other.Right),
        MathF.Min(Bottom, other.Bottom));

    public ShapeBounds Union(in ShapeBounds other) => new(
        MathF.Min(Left, other.Left),
        MathF.Min(Top, other.Top),
        MathF.Max(Right, other.Right),
        MathF.Max(Bottom, other.Bottom));

    public static ShapeBounds Of(ReadOnlySpan<VertexPositionColorTexture> vertices)
    {
        var left = float.PositiveInfinity;
        var top = float.PositiveInfinity;
        var right = float.NegativeInfinity;
        var bottom = float.NegativeInfinity;
        foreach (var v in vertices)
        {
            left = MathF.Min(left, v.Position.X);
            top = MathF.Min(top, v.Position.Y);
            right = MathF.Max(right, v.Position.X);
            bottom = MathF.Max(bottom, v.Position.Y);
        }

        return new ShapeBounds(left, top, right, bottom);
    }
}
