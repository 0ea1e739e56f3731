/*
 * Draws the tank in one pass from back to front: glass, then juice and fruit clipped to the glass,
 * then the streak, lid, knob and leaf. Some places are worked out from the Tank rectangle and
 * others are plain picture coordinates, so moving the rectangle alone would part the tank from its
 * juice level, fruit and knob. The upgrade number works by thresholds, so step 2 keeps the slices
 * and leaf of step 1.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Juice;

/// <summary>The juicer's glass tank on top, half full of juice, with a lid and knob; fruit floats in it at the better steps.</summary>
internal static class JuicerTank
{
    private static readonly SKRect Tank = new(42, 16, 148, 74);
    private static readonly SKColor Lid = new(0xFFFFF1DA);

    public static void Paint(SKCanvas canvas, int upgrade)
    {
        var glassDark = Shades.OutlineFor(Shades.Darker(GlassArt.Glass, 0.4f));
        using var tank = Paths.RoundedRect(Tank, 16, 6);
        Ink.OutlineOutside(canvas, tank, glassDark);
        Ink.Gradient(canvas, tank, Shades.Lighter(GlassArt.Glass, 0.5f), GlassArt.Glass);

        // The juice is a plain rectangle with square corners; without this clip it would stick out
        // past the tank's rounded ones.
        canvas.Save();
        canvas.ClipPath(tank, SKClipOperation.Intersect, antialias: true);
        using var juice = Shapes.Rect(new SKRect(Tank.Left, 40, Tank.Right, Tank.Bottom));
        Ink.Gradient(canvas, juice, Shades.Lighter(GlassArt.Juice, 0.2f), Shades.Darker(GlassArt.Juice, 0.15f));
        // The ellipse runs from 36 to 44, centred on the juice's top edge at 40, and so hides that
        // straight edge.
        using var surface = Shapes.Ellipse(new SKRect(Tank.Left, 36, Tank.Right, 44));
        Ink.Solid(canvas, surface, Shades.Lighter(GlassArt.Juice, 0.45f));
        if (upgrade >= 1)
        {
            JuiceArt.PaintSlice(canvas, new SKPoint(70, 46), 11, 2.5f);
            JuiceArt.PaintSlice(canvas, new SKPoint(112, 50), 12, 2.5f);
        }

        canvas.Restore();
        using var streak = Shapes.RoundedRect(new SKRect(Tank.Left + 8, Tank.Top + 8, Tank.Left + 14, Tank.Bottom - 8), 3);
        Ink.Solid(canvas, streak, Shades.WithOpacity(SKColors.White, 0.55f));

        using var lid = Shapes.RoundedRect(new SKRect(Tank.Left - 4, Tank.Top - 6, Tank.Right + 4, Tank.Top + 6), 6);
        using var knob = Shapes.RoundedRect(new SKRect(84, 5, 106, 14), 4.5f);
        // Lid (down from 10) and knob (down to 14) overlap, and outlining their union keeps a dark
        // line from crossing the join.
        using var cap = Shapes.Union(lid, knob);
        var knobColour = upgrade >= 2 ? Palette.Coin : Juicer.Shell;
        Ink.OutlineOutside(canvas, cap, Shades.OutlineFor(Juicer.Shell), 4);
        Ink.Gradient(canvas, knob, Shades.Lighter(knobColour, 0.35f), Shades.Darker(knobColour, 0.2f));
        Ink.Gradient(canvas, lid, Lid, Shades.Darker(Lid, 0.2f));
        if (upgrade >= 1)
        {
            using var leaf = Paths.Blob(new(106, 10), new(116, 5), new(124, 8), new(114, 13));
            Ink.Body(canvas, leaf, Shades.Lighter(new SKColor(0xFF4FB24A), 0.3f), new SKColor(0xFF4FB24A), Shades.OutlineFor(new SKColor(0xFF4FB24A)), 2.5f);
        }

        Highlights.Gloss(canvas, lid, new SKRect(Tank.Left + 4, Tank.Top - 4, Tank.Left + 50, Tank.Top), 0.5f);
    }
}
