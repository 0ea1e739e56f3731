/*
 * Joins a ring and a tilted bar into one path and hands it to Ink.Body, so a single outline runs
 * round the whole sign and no edge shows where they meet.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Symbols;

/// <summary>The red "don't" sign: a ring with a bar across, laid over whatever must not happen.</summary>
internal static class ProhibitionRing
{
    public static void Paint(SKCanvas canvas, SKPoint centre, float radius, float outline)
    {
        // With a radius of 50 the band is 10, and the bar is 9 thick and stops 5 short of the rim,
        // so its ends lie inside the band.
        var band = radius * 0.2f;
        using var ring = Shapes.Ring(centre.X, centre.Y, radius, radius - band);
        using var bar = Shapes.RoundedRect(new SKRect(centre.X - radius + (band * 0.5f), centre.Y - (band * 0.45f), centre.X + radius - (band * 0.5f), centre.Y + (band * 0.45f)), band * 0.2f);
        using var slash = new SKPath(bar);
        slash.Transform(SKMatrix.CreateRotationDegrees(45, centre.X, centre.Y));
        using var sign = Shapes.Union(ring, slash);
        Ink.Body(canvas, sign, Shades.Lighter(Palette.Danger, 0.15f), Palette.DangerDark, Shades.OutlineFor(Palette.DangerDark), outline);
        Highlights.Gloss(canvas, ring, new SKRect(centre.X - (radius * 0.8f), centre.Y - (radius * 0.9f), centre.X - (radius * 0.1f), centre.Y - (radius * 0.7f)), 0.45f, -30f);
    }
}
