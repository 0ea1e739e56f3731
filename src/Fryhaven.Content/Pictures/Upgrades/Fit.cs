/*
 * Scales a drawing of known size into a target box by wrapping its paint call in a temporary
 * canvas transform. Both entry points pass their own width, height and paint call to one shared
 * routine.
 */
using Fryhaven.Content.Pictures.Painters;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>Draws an existing picture or painter shrunk into a box of a card, centred, keeping its proportions.</summary>
internal static class Fit
{
    public static void Picture(SKCanvas canvas, Picture picture, SKRect box) => Into(canvas, picture.Width, picture.Height, box, () => picture.Paint(canvas));

    public static void Painter(SKCanvas canvas, Painter painter, SKRect box) => Into(canvas, painter.Width, painter.Height, box, () => painter.Paint(canvas));

    private static void Into(SKCanvas canvas, float width, float height, SKRect box, Action paint)
    {
        // The tighter side decides: a 260 by 170 plate in a 140 by 66 box gets min(0.54, 0.39) =
        // 0.39, so it fills the height and leaves about 20 free at each side.
        var scale = Math.Min(box.Width / width, box.Height / height);
        canvas.Save();
        // The translation comes before the scale, so this offset is in the caller's units.
        canvas.Translate(box.MidX - (width * scale / 2), box.MidY - (height * scale / 2));
        canvas.Scale(scale);
        paint();
        canvas.Restore();
    }
}
