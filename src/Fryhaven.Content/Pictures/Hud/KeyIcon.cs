/*
 * Builds a key lying flat, bow on the left and teeth pointing down, and lets a canvas rotation put
 * it on the diagonal. The sparkle is added after the rotation is undone.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>An old golden key lying on the diagonal: a round bow with a hole, a stout shaft and two teeth.</summary>
internal sealed class KeyIcon() : Picture("Icon/Key", 72, 72)
{
    public override void Paint(SKCanvas canvas)
    {
        var gold = Palette.Key;
        canvas.Save();
        // A negative angle turns anticlockwise, so the bow's centre at (19, 36) lands at about
        // (24, 48), lower left.
        canvas.RotateDegrees(-45, 36, 36);
        using var bow = Shapes.Ring(19, 36, 15, 6.5f);
        using var shaft = Shapes.RoundedRect(new SKRect(30, 31, 66, 41), 4);
        using var teeth = Shapes.Rect(new SKRect(50, 38, 58, 50));
        using var tooth = Shapes.Rect(new SKRect(60, 38, 66, 47));
        // The pieces are merged into one path so that a single outline runs round the key, with no
        // lines across the joints.
        using var bits = Shapes.Union(teeth, tooth);
        using var stem = Shapes.Union(shaft, bits);
        using var key = Shapes.Union(bow, stem);
        Ink.Body(canvas, key, Shades.Lighter(gold, 0.4f), Shades.Darker(gold, 0.2f), Shades.OutlineFor(gold), Ink.IconOutline);
        Shadows.Inner(canvas, key, Shades.WithOpacity(Shades.Darker(gold, 0.5f), 0.5f), 0, -2, 1.5f);
        Highlights.Gloss(canvas, key, new SKRect(8, 24, 22, 30), 0.5f, -20f);
        Highlights.Gloss(canvas, key, new SKRect(34, 32, 58, 35), 0.45f);
        canvas.Restore();
        Highlights.Sparkle(canvas, new SKPoint(52, 16), 8f);
    }
}
