/*
 * Paints the coaster on a 120 by 50 picture as layers that shrink inward: shadow, bark log, top
 * face, pale wood, rings, grain and gloss. Everything is placed from Face or lies within it, so
 * the order of the calls decides what stays visible.
 */
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Juice;

/// <summary>Where a finished glass waits: a coaster cut from a log, light rings on top and bark round its edge.</summary>
internal sealed class Coaster() : Picture("Table1/JuiceHolder", 120, 50)
{
    private static readonly SKColor Heart = new(0xFFE6B77A);
    private static readonly SKColor Bark = Palette.WoodDark;
    private static readonly SKRect Face = new(8, 7, 112, 37);

    public override void Paint(SKCanvas canvas)
    {
        var dark = Shades.OutlineFor(Bark);
        Shadows.Contact(canvas, new SKRect(12, 30, 108, 48), 0.3f, 3f);
        // SKRect is a struct, so this is a copy, and the offset below leaves the shared Face where
        // it is.
        var under = Face;
        under.Offset(0, 6);
        using var top = Shapes.Ellipse(Face);
        using var side = Shapes.Ellipse(under);
        using var log = Shapes.Union(top, side);
        Ink.OutlineOutside(canvas, log, dark, 4);
        Ink.Gradient(canvas, log, Bark, Shades.Darker(Bark, 0.35f));
        Ink.Gradient(canvas, top, Shades.Darker(Bark, 0.1f), Bark);
        using var wood = Shapes.Ellipse(SKRect.Inflate(Face, -4, -2.5f));
        Ink.Gradient(canvas, wood, Shades.Lighter(Heart, 0.3f), Shades.Darker(Heart, 0.1f));
        for (var i = 1; i <= 3; i++)
        {
            // Inflating an empty rectangle at the centre gives half-sizes of 12 by 3.4 up to 36 by
            // 10.2, inside the wood's 48 by 12.5.
            using var ring = Shapes.Ellipse(SKRect.Inflate(new SKRect(Face.MidX, Face.MidY, Face.MidX, Face.MidY), i * 12, i * 3.4f));
            Ink.Line(canvas, ring, Shades.WithOpacity(Shades.Darker(Heart, 0.35f), 0.45f), 1.3f);
        }

        WoodGrain.Paint(canvas, wood, Heart, 30, 5);
        Highlights.Gloss(canvas, wood, new SKRect(24, 11, 62, 16), 0.45f, -4f);
    }
}
