using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Food;

/// <summary>
/// The steak: a fat rounded slab with a cap of fat along its edge and a bone poking out at the lower left. Raw is
/// glossy pink-red with marbling, cooked is browned with grill marks, burnt is near-black and smoking. The better
/// upgrade step lays a rosemary sprig and pepper on it, the best one adds a gold rim and twinkles.
/// </summary>
internal sealed class SteakPainter(Doneness doneness, int upgrade, float outline = Ink.Outline, bool shadow = true) : Painter(170, 120)
{
    private static readonly SKPoint Middle = new(106, 58);

    /// <summary>How much of the slab's own grid one unit of the picture is; outlines are given in grid units.</summary>
    public const float SlabScale = 0.9f;

    /// <summary>The middle of the meat on the slab's grid, where sauces are poured.</summary>
    public static readonly SKPoint MeatMiddle = new(100, 64);

    public override void Paint(SKCanvas canvas)
    {
        canvas.Save();
        EnterSlab(canvas);
        PaintSteak(canvas);
        canvas.Restore();
    }

    /// <summary>
    /// Moves the canvas from the picture's box onto the slab's grid. The slab is drawn on a 170 by 120 grid with
    /// its bone reaching the left edge; shrinking it a little keeps the outline, the shadow and the smoke inside
    /// the picture. Things laid on the steak (sauces) are drawn on the same grid.
    /// </summary>
    public static void EnterSlab(SKCanvas canvas) => canvas.Scale(SlabScale, SlabScale, 88, 56);

    private void PaintSteak(SKCanvas canvas)
    {
        var look = SteakLook.Of(doneness);
        if (shadow)
        {
            Shadows.Contact(canvas, new SKRect(26, 92, 164, 116), 0.28f, 4f);
        }

        using var slab = Paths.Blob(
            new(54, 26), new(80, 13), new(112, 14), new(144, 18), new(162, 40), new(158, 72), new(138, 96), new(104, 103), new(74, 97), new(52, 86), new(42, 62), new(44, 40));
        using var bone = BoneShape();
        using var whole = Shapes.Union(slab, bone);
        Ink.OutlineOutside(canvas, whole, look.Outline, outline);

        Ink.Gradient(canvas, bone, look.BoneTop, look.BoneBottom);
        Shadows.Inner(canvas, bone, Shades.WithOpacity(look.BoneBottom, 0.9f), 0, -3, 2);
        Ink.Gradient(canvas, slab, look.FatTop, look.FatBottom);
        using var meat = Paths.Transformed(slab, SKMatrix.CreateScale(0.88f, 0.82f, Middle.X, Middle.Y).PostConcat(SKMatrix.CreateTranslation(-3, 7)));
        Ink.Gradient(canvas, meat, look.MeatTop, look.MeatBottom);
        Shadows.Inner(canvas, meat, Shades.WithOpacity(look.MeatEdge, 0.8f), 0, -4, 4);

        switch (doneness)
        {
            case Doneness.Raw:
                PaintMarbling(canvas, meat, look);
                break;
            case Doneness.Cooked:
                PaintGrillMarks(canvas, meat);
                break;
            default:
                PaintChar(canvas, meat);
                break;
        }

        Shadows.Inner(canvas, slab, Shades.WithOpacity(look.MeatEdge, 0.55f), 0, -3, 2.5f);
        var gloss = doneness == Doneness.Burnt ? new SKRect(64, 22, 90, 30) : new SKRect(62, 18, 116, 32);
        Highlights.Gloss(canvas, slab, gloss, doneness == Doneness.Burnt ? 0.35f : 0.48f, -10f);
        Highlights.Gloss(canvas, bone, new SKRect(13, 66, 27, 74), 0.5f, -30f);

        if (doneness == Doneness.Burnt)
        {
            PaintSmoke(canvas);
            return;
        }

        if (upgrade >= 1)
        {
            PaintPepper(canvas);
            Herbs.Rosemary(canvas, new SKPoint(104, 38), new SKPoint(158, 22), Math.Min(outline, 3.5f));
        }

        if (upgrade >= 2)
        {
            Flourish.GoldRim(canvas, slab, 3.5f);
            Flourish.Sparkles(canvas, (150, 80, 11), (62, 30, 8), (128, 94, 6));
        }
    }

    private static SKPath BoneShape()
    {
        using var shaft = Paths.Blob(new(60, 62), new(62, 76), new(26, 88), new(20, 76));
        using var knobs = Paths.Build(builder =>
        {
            builder.AddCircle(14, 72, 10);
            builder.AddCircle(22, 90, 10);
        });
        return Shapes.Union(shaft, knobs);
    }

    private static void PaintMarbling(SKCanvas canvas, SKPath meat, SteakLook look)
    {
        canvas.Save();
        canvas.ClipPath(meat, SKClipOperation.Intersect, antialias: true);
        var streaks = new[]
        {
            new SKPoint[] { new(70, 46), new(88, 40), new(104, 46), new(116, 42) },
            new SKPoint[] { new(96, 66), new(114, 60), new(132, 66), new(146, 58) },
            new SKPoint[] { new(72, 78), new(86, 74), new(98, 82) },
            new SKPoint[] { new(124, 36), new(136, 42), new(142, 36) },
        };
        foreach (var points in streaks)
        {
            using var streak = Paths.Curve(points);
            Ink.Line(canvas, streak, Shades.WithOpacity(look.FatTop, 0.75f), 3.2f);
        }

        canvas.Restore();
    }

    private static void PaintGrillMarks(SKCanvas canvas, SKPath meat)
    {
        canvas.Save();
        canvas.ClipPath(meat, SKClipOperation.Intersect, antialias: true);
        var burn = new SKColor(0xFF4A230D);
        for (var i = 0; i < 4; i++)
        {
            var x = 58 + (i * 26f);
            using var mark = Paths.Build(builder =>
            {
                builder.MoveTo(x, 104);
                builder.LineTo(x + 46, 8);
            });
            using var lit = Shapes.Moved(mark, 5, 1);
            Ink.Line(canvas, lit, Shades.WithOpacity(new SKColor(0xFFE0A060), 0.55f), 3f);
            Ink.Line(canvas, mark, Shades.WithOpacity(burn, 0.88f), 8f);
        }

        canvas.Restore();
    }

    private static void PaintChar(SKCanvas canvas, SKPath meat)
    {
        canvas.Save();
        canvas.ClipPath(meat, SKClipOperation.Intersect, antialias: true);
        using var soot = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(new SKColor(0xFF17100D), 0.8f) };
        foreach (var (x, y, r) in new[] { (78f, 50f, 9f), (122f, 74f, 11f), (140f, 40f, 7f), (98f, 86f, 7f), (108f, 34f, 6f) })
        {
            canvas.DrawOval(new SKRect(x - r, y - (r * 0.7f), x + r, y + (r * 0.7f)), soot);
        }

        var cracks = new[]
        {
            new SKPoint[] { new(66, 64), new(84, 58), new(96, 68), new(116, 56), new(138, 62) },
            new SKPoint[] { new(100, 40), new(108, 50), new(104, 60) },
            new SKPoint[] { new(126, 80), new(136, 88), new(150, 84) },
        };
        using var glow = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        using var ember = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6f, StrokeCap = SKStrokeCap.Round, Color = Shades.WithOpacity(new SKColor(0xFFE8553A), 0.55f), MaskFilter = glow };
        foreach (var points in cracks)
        {
            using var crack = Paths.Curve(points);
            canvas.DrawPath(crack, ember);
            Ink.Line(canvas, crack, new SKColor(0xFFFF8A3D), 1.8f);
        }

        canvas.Restore();
    }

    private static void PaintPepper(SKCanvas canvas)
    {
        using var pepper = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF2E1E14) };
        foreach (var (x, y) in new[] { (76f, 54f), (90f, 72f), (118f, 80f), (134f, 64f), (84f, 40f), (100f, 88f), (142f, 78f) })
        {
            canvas.DrawCircle(x, y, 1.9f, pepper);
        }
    }

    private static void PaintSmoke(SKCanvas canvas)
    {
        var wisps = new[]
        {
            new SKPoint[] { new(92, 40), new(86, 28), new(96, 18), new(90, 6) },
            new SKPoint[] { new(126, 42), new(134, 30), new(124, 20), new(132, 8) },
        };
        foreach (var points in wisps)
        {
            using var wisp = Paths.Curve(points);
            Ink.Line(canvas, wisp, Shades.WithOpacity(new SKColor(0xFF4A4440), 0.55f), 10f);
            Ink.Line(canvas, wisp, Shades.WithOpacity(new SKColor(0xFFD8D2CC), 0.9f), 6f);
        }
    }
}
