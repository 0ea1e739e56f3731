/*
 * Checks the shapes that show a partly filled picture, in unit coordinates with (0,0) at the top
 * left and (1,1) at the bottom right. RadialFill.Fan writes a triangle fan into the caller's array
 * and returns how many points it used; FillCrop.Shown returns the visible rectangle of a straight
 * fill. Exact point lists pin chosen fans, and FanArea checks the covered area for each eighth of
 * a turn.
 */
using System.Numerics;
using Fryhaven.Desktop.Rendering;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Desktop.Tests.Units;

public sealed class FillShapeTests
{
    private static readonly Vector2 C = new(0.5f, 0.5f);

    /// <summary>
    /// A fan starts at the centre, goes to the middle of the origin side, then through each corner
    /// it passes to the point where the turn ends. An eighth ends exactly on a corner, which is
    /// listed once. A sixteenth is 22.5 degrees, so it ends at x = 0.5 + 0.5 * tan(22.5°) =
    /// 0.70711. A full turn repeats its first edge point to close the shape, giving seven points.
    /// </summary>
    public static TheoryData<float, FillOrigin, bool, Vector2[]> Fans => new()
    {
        { 0.125f, FillOrigin.Top, true, [C, new(0.5f, 0), new(1, 0)] },
        { 0.25f, FillOrigin.Top, true, [C, new(0.5f, 0), new(1, 0), new(1, 0.5f)] },
        { 0.25f, FillOrigin.Top, false, [C, new(0.5f, 0), new(0, 0), new(0, 0.5f)] },
        { 0.5f, FillOrigin.Right, true, [C, new(1, 0.5f), new(1, 1), new(0, 1), new(0, 0.5f)] },
        { 0.25f, FillOrigin.Bottom, true, [C, new(0.5f, 1), new(0, 1), new(0, 0.5f)] },
        { 0.25f, FillOrigin.Left, false, [C, new(0, 0.5f), new(0, 1), new(0.5f, 1)] },
        { 0.75f, FillOrigin.Top, true, [C, new(0.5f, 0), new(1, 0), new(1, 1), new(0, 1), new(0, 0.5f)] },
        { 1f, FillOrigin.Top, true, [C, new(0.5f, 0), new(1, 0), new(1, 1), new(0, 1), new(0, 0), new(0.5f, 0)] },
        { 0.0625f, FillOrigin.Top, true, [C, new(0.5f, 0), new(0.70711f, 0)] },
    };

    [Theory]
    [MemberData(nameof(Fans))]
    public void ARadialFillIsTheSliceFromTheOriginSideInItsTurningDirection(float amount, FillOrigin origin, bool clockwise, Vector2[] expected)
    {
        var points = new Vector2[RadialFill.MaxPoints];
        var count = RadialFill.Fan(amount, origin, clockwise, points);

        // The array has room for the largest fan, so the count alone says which points belong to
        // this one.
        Assert.Equal(expected.Length, count);
        for (var i = 0; i < count; i++)
        {
            Assert.True(Vector2.Distance(expected[i], points[i]) < 1e-4f, $"point {i}: expected {expected[i]}, got {points[i]}");
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    public void NothingShowsOfAnEmptyRadialFill(float amount) =>
        Assert.Equal(0, RadialFill.Fan(amount, FillOrigin.Top, true, new Vector2[RadialFill.MaxPoints]));

    [Theory]
    [InlineData(FillOrigin.Top, true)]
    [InlineData(FillOrigin.Right, false)]
    [InlineData(FillOrigin.Bottom, true)]
    [InlineData(FillOrigin.Left, false)]
    public void EveryEighthTurnCoversAnEighthOfThePicture(FillOrigin origin, bool clockwise)
    {
        var points = new Vector2[RadialFill.MaxPoints];
        for (var eighths = 1; eighths <= 8; eighths++)
        {
            var count = RadialFill.Fan(eighths / 8f, origin, clockwise, points);
            // Each eighth is a right triangle with two sides of 0.5, so its area is 0.5 * 0.5 / 2
            // = 0.125 and the area equals the amount. That holds only at whole eighths: a
            // sixteenth covers about 0.052, not 0.0625. The array is reused between rounds, hence
            // the slice up to count.
            Assert.Equal(eighths / 8f, FanArea(points.AsSpan(0, count)), 4);
        }
    }

    /// <summary>
    /// An origin that does not lie along the fill's direction falls back to a default side: Top
    /// acts as Left for a horizontal fill, and Left acts as Bottom for a vertical one. An amount of
    /// 1.5 shows the whole picture, and None ignores the amount.
    /// </summary>
    public static TheoryData<FillMethod, FillOrigin, float, Vector2, Vector2> Crops => new()
    {
        { FillMethod.Horizontal, FillOrigin.Left, 0.3f, Vector2.Zero, new(0.3f, 1) },
        { FillMethod.Horizontal, FillOrigin.Right, 0.3f, new(0.7f, 0), Vector2.One },
        { FillMethod.Horizontal, FillOrigin.Top, 0.3f, Vector2.Zero, new(0.3f, 1) },
        { FillMethod.Vertical, FillOrigin.Bottom, 0.25f, new(0, 0.75f), Vector2.One },
        { FillMethod.Vertical, FillOrigin.Left, 0.25f, new(0, 0.75f), Vector2.One },
        { FillMethod.Vertical, FillOrigin.Top, 0.25f, Vector2.Zero, new(1, 0.25f) },
        { FillMethod.Horizontal, FillOrigin.Left, 1.5f, Vector2.Zero, Vector2.One },
        { FillMethod.None, FillOrigin.Left, 0.2f, Vector2.Zero, Vector2.One },
    };

    [Theory]
    [MemberData(nameof(Crops))]
    public void AStraightFillShowsTheAmountFromItsOriginSide(FillMethod method, FillOrigin origin, float amount, Vector2 min, Vector2 max)
    {
        var shown = FillCrop.Shown(method, origin, amount);
        Assert.True(Vector2.Distance(min, shown.Min) < 1e-6f && Vector2.Distance(max, shown.Max) < 1e-6f, $"expected {min}..{max}, got {shown.Min}..{shown.Max}");
    }

    /// <summary>
    /// Adds up the triangles between the first point and each neighbouring pair, each being half
    /// the size of a cross product. The absolute value makes the result the same for both turning
    /// directions. Fewer than three points give 0.
    /// </summary>
    private static float FanArea(ReadOnlySpan<Vector2> fan)
    {
        var area = 0f;
        for (var i = 1; i < fan.Length - 1; i++)
        {
            var a = fan[i] - fan[0];
            var b = fan[i + 1] - fan[0];
            area += MathF.Abs((a.X * b.Y) - (a.Y * b.X)) / 2;
        }

        return area;
    }
}
