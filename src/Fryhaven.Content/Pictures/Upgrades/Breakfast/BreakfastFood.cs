/*
 * Draws breakfast foods as vector shapes around a given centre. The methods share one signature of
 * canvas, centre and size, so BreakfastItems can pass them as painters to its serving and
 * dispenser helpers. Each method works in a 100-unit box with the centre at zero and y pointing
 * down, and multiplies by size / 100, outline widths included. Parts are painted back to front, so
 * the order of calls decides what hides what.
 */
using Fryhaven.Content.Pictures.Food;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Table1.Salads;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades.Breakfast;

/// <summary>The sunny breakfast bar's ingredients, each about a centre in a square box of the given side.</summary>
internal static class BreakfastFood
{
    private static readonly SKColor Shell = new(0xFFF4E2C4);
    /// <summary>
    /// Also gives the egg its outline, so a change here alters the egg as well as the bread.
    /// </summary>
    private static readonly SKColor Loaf = new(0xFFD68A3C);
    private static readonly SKColor Banana = new(0xFFFFD84A);
    private static readonly SKColor Bacon = new(0xFFC8483A);
    private static readonly SKColor Fat = new(0xFFF7C9B0);
    private static readonly SKColor Cup = new(0xFF5DB8E8);
    private static readonly SKColor Carrot = new(0xFFFF8A2A);
    private static readonly SKColor Celery = new(0xFF8CCB4E);

    public static void Egg(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        // Maps box units to the canvas. At size 60 the scale is 0.6, so P(0, -40) lies 24 above
        // the centre.
        SKPoint P(float x, float y) => new(c.X + (x * s), c.Y + (y * s));
        using var egg = Paths.Blob(P(0, -40), P(24, -24), P(30, 8), P(18, 34), P(0, 40), P(-18, 34), P(-30, 8), P(-24, -24));
        Ink.Body(canvas, egg, Shades.Lighter(Shell, 0.5f), Shades.Darker(Shell, 0.2f), Shades.OutlineFor(Loaf), 3.5f * s);
        Shadows.Inner(canvas, egg, Shades.WithOpacity(Shades.Darker(Shell, 0.4f), 0.4f), -3 * s, -4 * s, 3 * s);
        Highlights.Gloss(canvas, egg, new SKRect(P(-18, -28).X, P(-18, -28).Y, P(-4, -6).X, P(-4, -6).Y), 0.5f, 20f);
    }

    public static void BreadLoaf(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        SKRect R(float l, float t, float r, float b) => new(c.X + (l * s), c.Y + (t * s), c.X + (r * s), c.Y + (b * s));
        using var loaf = Paths.RoundedRect(R(-44, -28, 44, 28), 26 * s, 8 * s);
        Ink.Body(canvas, loaf, Shades.Lighter(Loaf, 0.3f), Shades.Darker(Loaf, 0.25f), Shades.OutlineFor(Loaf), 3.5f * s);
        canvas.Save();
        // Keeps the cuts inside the crust. The matching Restore must come before anything that may
        // reach past the loaf.
        canvas.ClipPath(loaf, SKClipOperation.Intersect, antialias: true);
        foreach (var x in new[] { -22f, 0f, 22f })
        {
            // A cut slants up to the right: for x = -22 it runs from (-30, -6) to (-14, -24) in
            // box units.
            using var cut = Paths.Curve(new SKPoint(c.X + ((x - 8) * s), c.Y - (6 * s)), new SKPoint(c.X + ((x + 8) * s), c.Y - (24 * s)));
            Ink.Line(canvas, cut, Shades.Darker(Loaf, 0.45f), 6 * s);
            // The pale line is half as wide as the dark one below it, leaving a dark border of 1.5
            // units on both sides.
            Ink.Line(canvas, cut, new SKColor(0xFFFFE2A8), 3 * s);
        }

        canvas.Restore();
        Highlights.Gloss(canvas, loaf, R(-34, -24, -8, -16), 0.45f, -10f);
    }

    public static void BananaFruit(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        SKPoint P(float x, float y) => new(c.X + (x * s), c.Y + (y * s));
        var dark = Shades.OutlineFor(Banana);
        // The first curve is the long lower side, from stalk end to tip, and the second returns
        // along the inner side. Close adds the short edge at the stalk end.
        using var fruit = Paths.Build(builder =>
        {
            builder.MoveTo(P(-42, -20));
            builder.CubicTo(P(-30, 22), P(24, 30), P(44, -6));
            builder.CubicTo(P(30, 8), P(-18, 8), P(-34, -24));
            builder.Close();
        });
        Ink.Body(canvas, fruit, Shades.Lighter(Banana, 0.3f), Shades.Darker(Banana, 0.2f), dark, 3.5f * s);
        using var ridge = Paths.Curve(P(-34, -12), P(0, 14), P(38, -2));
        Ink.Line(canvas, ridge, Shades.WithOpacity(Shades.Darker(Banana, 0.35f), 0.6f), 2 * s);
        // Painted after the fruit to cover the short closing edge at its left end.
        using var stalk = Shapes.RoundedRect(new SKRect(P(-46, -30).X, P(-46, -30).Y, P(-36, -18).X, P(-36, -18).Y), 3 * s);
        Ink.Body(canvas, stalk, new SKColor(0xFF9A7A3A), new SKColor(0xFF6A4E22), dark, 2.5f * s);
        // Sits on (44, -6), the point where the two curves meet, and blunts it. Move both
        // together.
        using var tip = Shapes.Circle(P(44, -6).X, P(44, -6).Y, 3.5f * s);
        Ink.Solid(canvas, tip, new SKColor(0xFF5A3E1A));
        Highlights.Gloss(canvas, fruit, new SKRect(P(-20, 4).X, P(-20, 4).Y, P(10, 12).X, P(10, 12).Y), 0.45f, 14f);
    }

    public static void BaconStrips(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        foreach (var dy in new[] { -12f, 12f })
        {
            // Seven points from -42 to 42 in steps of 14, with y going 5 up and 5 down in turn,
            // make the wave. For dy = -12 the heights are -17, -7, -17 and so on.
            var points = Enumerable.Range(0, 7).Select(i => new SKPoint(c.X + ((-42 + (i * 14)) * s), c.Y + ((dy + (i % 2 == 0 ? -5 : 5)) * s))).ToArray();
            using var strip = Paths.Curve(points);
            // The strip is built from ever narrower strokes on one path. Width 22 under width 15
            // leaves an outline of 3.5 on both sides, so the wide stroke has to come first.
            Ink.Line(canvas, strip, Shades.OutlineFor(Bacon), 22 * s);
            Ink.Line(canvas, strip, Shades.Darker(Bacon, 0.15f), 15 * s);
            // The fat and lean streaks are shifted copies of the strip, so they follow its wave.
            using var fat = Shapes.Moved(strip, 0, -3 * s);
            Ink.Line(canvas, fat, Fat, 4 * s);
            using var lean = Shapes.Moved(strip, 0, 4 * s);
            Ink.Line(canvas, lean, Shades.Lighter(Bacon, 0.15f), 3 * s);
        }
    }

    /// <summary>A paper cup of carrot and celery sticks with a dip of ranch on top.</summary>
    public static void VeggieCup(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        SKPoint P(float x, float y) => new(c.X + (x * s), c.Y + (y * s));
        // Lean shifts only the top of a stick. The first has its foot at -19 to -9 and its top at
        // -29 to -19, so the sticks fan outwards.
        foreach (var (x, lean, colour) in new[] { (-14f, -10f, Celery), (-4f, -2f, Carrot), (6f, 4f, Celery), (16f, 12f, Carrot) })
        {
            using var stick = Paths.Polygon(P(x - 5, 0), P(x + lean - 5, -42), P(x + lean + 5, -42), P(x + 5, 0));
            Ink.Body(canvas, stick, Shades.Lighter(colour, 0.3f), Shades.Darker(colour, 0.15f), Shades.OutlineFor(colour), 2.5f * s);
        }

        // Painted over the sticks: they end at 0 and the cup starts at -12, so their lowest 12
        // units are hidden and they seem to stand inside.
        using var cup = Paths.Polygon(P(-28, -12), P(28, -12), P(21, 42), P(-21, 42));
        Ink.Body(canvas, cup, Shades.Lighter(Cup, 0.3f), Shades.Darker(Cup, 0.2f), Shades.OutlineFor(Cup), 3.5f * s);
        // The cup narrows downwards and is about 25 wide on either side here, so a band to 26
        // reaches its outline.
        using var band = Paths.Curve(P(-26, 10), P(26, 10));
        Ink.Line(canvas, band, Palette.Cream, 6 * s);
        Slices.Cucumber(canvas, P(0, 26), 9 * s, 2 * s);
        Highlights.Gloss(canvas, cup, new SKRect(P(-22, -8).X, P(-22, -8).Y, P(-14, 30).X, P(-14, 30).Y), 0.45f);
        Herbs.Parsley(canvas, P(-20, -16), 7 * s, 2 * s);
    }
}
