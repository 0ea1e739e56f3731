using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Juice;

/// <summary>
/// The juice tumbler, drawn on an 80 by 120 box: a slightly tapered glass with a thick base. The empty glass, the
/// juice inside it and the finished drink are painted from the same shapes so they line up exactly.
/// </summary>
internal static class GlassArt
{
    public static readonly SKColor Glass = new(0xFFD4EEF7);
    public static readonly SKColor Juice = new(0xFFFFA21F);

    /// <summary>Glass is outlined lighter than solid things, a deep sea blue rather than near-black.</summary>
    public static readonly SKColor Edge = new(0xFF24465A);

    public const float RimY = 16;
    public const float SurfaceY = 32;
    public const float BaseY = 98;
    public const float FootY = 110;

    /// <summary>The glass's outside, from the rim down to its rounded foot.</summary>
    public static SKPath Body() => Paths.Build(builder =>
    {
        builder.MoveTo(13, RimY);
        builder.LineTo(67, RimY);
        builder.LineTo(61.5f, FootY - 6);
        builder.QuadTo(61, FootY, 55, FootY);
        builder.LineTo(25, FootY);
        builder.QuadTo(19, FootY, 18.5f, FootY - 6);
        builder.Close();
    });

    /// <summary>The hollow inside the walls, from the rim down to the top of the thick base.</summary>
    public static SKPath Hollow(float top) => Paths.Build(builder =>
    {
        builder.MoveTo(WallAt(top), top);
        builder.LineTo(80 - WallAt(top), top);
        builder.LineTo(80 - WallAt(BaseY) - 1, BaseY - 5);
        builder.QuadTo(80 - WallAt(BaseY) - 1.5f, BaseY, 80 - WallAt(BaseY) - 7, BaseY);
        builder.LineTo(WallAt(BaseY) + 7, BaseY);
        builder.QuadTo(WallAt(BaseY) + 1.5f, BaseY, WallAt(BaseY) + 1, BaseY - 5);
        builder.Close();
    });

    /// <summary>The rim seen from a little above: an ellipse across the glass's mouth.</summary>
    public static SKRect Mouth => new(13, RimY - 6, 67, RimY + 6);

    /// <summary>The empty glass: a pale tinted body, the inside of its back wall and the thick base.</summary>
    public static void PaintGlass(SKCanvas canvas, float outline)
    {
        var dark = Edge;
        Shadows.Contact(canvas, new SKRect(14, 104, 66, 118), 0.28f, 3f);
        using var body = Body();
        using var mouth = Shapes.Ellipse(Mouth);
        using var whole = Shapes.Union(body, mouth);
        Ink.OutlineOutside(canvas, whole, dark, outline * 0.8f);
        Ink.Gradient(canvas, whole, Shades.WithOpacity(Shades.Lighter(Glass, 0.5f), 0.72f), Shades.WithOpacity(Glass, 0.8f));
        using var hollow = Hollow(RimY);
        Ink.Gradient(canvas, hollow, Shades.WithOpacity(Shades.Darker(Glass, 0.12f), 0.6f), Shades.WithOpacity(Shades.Lighter(Glass, 0.3f), 0.55f));
        using var inside = Shapes.Ellipse(SKRect.Inflate(Mouth, -4, -2.5f));
        Ink.Solid(canvas, inside, Shades.WithOpacity(Shades.Darker(Glass, 0.2f), 0.7f));
        using var foot = Shapes.Rect(new SKRect(0, BaseY, 80, 120));
        using var glassBase = Paths.Intersect(body, foot);
        Ink.Gradient(canvas, glassBase, Shades.WithOpacity(Shades.Darker(Glass, 0.1f), 0.85f), Shades.WithOpacity(Shades.Darker(Glass, 0.3f), 0.9f));
    }

    /// <summary>The glass's shine and rim, painted over whatever is inside it.</summary>
    public static void PaintShine(SKCanvas canvas, float outline)
    {
        var dark = Edge;
        using var body = Body();
        using var streak = Paths.Build(builder => builder.AddRoundRect(new SKRect(20, RimY + 10, 26, BaseY - 6), 3, 3));
        using var tilted = Paths.Transformed(streak, SKMatrix.CreateSkew(-0.05f, 0));
        Ink.Solid(canvas, tilted, Shades.WithOpacity(SKColors.White, 0.55f));
        using var thin = Shapes.RoundedRect(new SKRect(54, RimY + 14, 57, BaseY - 14), 1.5f);
        Ink.Solid(canvas, thin, Shades.WithOpacity(SKColors.White, 0.4f));
        using var mouth = Shapes.Ellipse(Mouth);
        Ink.Line(canvas, mouth, Shades.WithOpacity(dark, 0.6f), Math.Max(1.5f, outline * 0.35f));
        using var lip = Shapes.Ellipse(SKRect.Inflate(Mouth, -1.5f, -1));
        canvas.Save();
        canvas.ClipRect(new SKRect(0, Mouth.MidY, 80, Mouth.Bottom + 2));
        Ink.Line(canvas, lip, Shades.WithOpacity(SKColors.White, 0.8f), 2);
        canvas.Restore();
        Highlights.Gloss(canvas, body, new SKRect(29, RimY + 6, 35, RimY + 30), 0.45f);
    }

    /// <summary>Where the glass's wall is at a height: it leans in a little towards the foot.</summary>
    public static float WallAt(float y) => 13 + 4 + ((y - RimY) / (FootY - RimY) * 5.5f);
}
