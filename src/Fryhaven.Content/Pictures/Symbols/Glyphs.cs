using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Symbols;

/// <summary>Outlines of the little signs icons are made from, each fitted to a box. The caller disposes them.</summary>
internal static class Glyphs
{
    /// <summary>A chunky lightning bolt, leaning right.</summary>
    public static SKPath Lightning(SKRect box) => Fit(box,
        new(0.62f, 0f), new(0.12f, 0.56f), new(0.44f, 0.56f), new(0.3f, 1f), new(0.88f, 0.4f), new(0.55f, 0.4f), new(0.74f, 0f));

    /// <summary>A flame with a curl of a tip and a round belly.</summary>
    public static SKPath Flame(SKRect box) => Paths.Build(builder =>
    {
        SKPoint P(float x, float y) => new(box.Left + (x * box.Width), box.Top + (y * box.Height));
        builder.MoveTo(P(0.5f, 1f));
        builder.CubicTo(P(0.12f, 1f), P(-0.02f, 0.7f), P(0.14f, 0.44f));
        builder.CubicTo(P(0.22f, 0.56f), P(0.3f, 0.58f), P(0.34f, 0.52f));
        builder.CubicTo(P(0.26f, 0.3f), P(0.42f, 0.12f), P(0.56f, 0f));
        builder.CubicTo(P(0.58f, 0.2f), P(0.7f, 0.3f), P(0.78f, 0.38f));
        builder.CubicTo(P(0.8f, 0.32f), P(0.82f, 0.28f), P(0.82f, 0.22f));
        builder.CubicTo(P(1.04f, 0.46f), P(1.04f, 1f), P(0.5f, 1f));
        builder.Close();
    });

    /// <summary>A tick mark as a thick closed shape.</summary>
    public static SKPath Check(SKRect box) => Fit(box,
        new(0f, 0.52f), new(0.18f, 0.34f), new(0.38f, 0.56f), new(0.82f, 0f), new(1f, 0.18f), new(0.38f, 0.96f));

    /// <summary>A plus with bars of the given thickness (a fraction of the box).</summary>
    public static SKPath Plus(SKRect box, float thickness)
    {
        var half = thickness / 2;
        var radius = Math.Min(box.Width, box.Height) * half * 0.6f;
        using var across = Shapes.RoundedRect(new SKRect(box.Left, box.MidY - (box.Height * half), box.Right, box.MidY + (box.Height * half)), radius);
        using var down = Shapes.RoundedRect(new SKRect(box.MidX - (box.Width * half), box.Top, box.MidX + (box.Width * half), box.Bottom), radius);
        return Shapes.Union(across, down);
    }

    /// <summary>An X of two rounded bars.</summary>
    public static SKPath Cross(SKPoint centre, float reach, float thickness)
    {
        using var bars = Paths.Build(builder =>
        {
            builder.AddRoundRect(new SKRect(centre.X - reach, centre.Y - (thickness / 2), centre.X + reach, centre.Y + (thickness / 2)), thickness / 2, thickness / 2);
        });
        using var one = Paths.Transformed(bars, SKMatrix.CreateRotationDegrees(45, centre.X, centre.Y));
        using var two = Paths.Transformed(bars, SKMatrix.CreateRotationDegrees(-45, centre.X, centre.Y));
        return Paths.Union([one, two]);
    }

    private static SKPath Fit(SKRect box, params SKPoint[] unit) =>
        Paths.Polygon([.. unit.Select(p => new SKPoint(box.Left + (p.X * box.Width), box.Top + (p.Y * box.Height)))]);
}
