/*
 * Assembles the window at a fixed place on the wall, working outwards from the scenery towards the
 * viewer. Paint lays down the frame, fills its opening through PrairieView, adds shade and glare
 * to the glass, then covers them with the glazing bars, sill, cactus and curtains. The positions
 * all derive from Frame, so changing it moves the whole window together.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Room;

/// <summary>
/// The big window over the middle of the wall: a chunky painted frame with muntins over the prairie view, a
/// deep sill and red gingham curtains tied back at the sides under a scalloped valance.
/// </summary>
internal static class Window
{
    public static readonly SKRect Frame = new(706, 104, 1214, 352);
    private static readonly SKColor Painted = new(0xFFF3E3C6);
    private const float FrameWidth = 22;

    public static void Paint(SKCanvas canvas)
    {
        var dark = Shades.OutlineFor(Palette.WoodDark);
        using var frame = Shapes.RoundedRect(Frame, 14);
        Shadows.Drop(canvas, frame, 6, 10, 8, 0.35f);
        Ink.Body(canvas, frame, Shades.Lighter(Painted, 0.3f), Shades.Darker(Painted, 0.18f), dark);

        // Negative amounts shrink the rectangle on each side, leaving an opening from 728 to 1192
        // across and 126 to 330 down, 464 by 204.
        var view = SKRect.Inflate(Frame, -FrameWidth, -FrameWidth);
        PrairieView.Paint(canvas, view);
        using var glass = Shapes.Rect(view);
        Shadows.Inner(canvas, glass, Shades.WithOpacity(Palette.OutlineBrown, 0.45f), 4, 6, 5);
        PaintGlare(canvas, view);

        using var bars = Paths.Build(builder =>
        {
            builder.AddRect(new SKRect(view.MidX - 6, view.Top, view.MidX + 6, view.Bottom));
            builder.AddRect(new SKRect(view.Left, view.MidY - 5, view.Right, view.MidY + 5));
        });
        // Joining the two bars into one cross keeps the outline from running through the middle
        // where they overlap.
        using var muntins = Paths.Union([bars]);
        Ink.Body(canvas, muntins, Shades.Lighter(Painted, 0.25f), Shades.Darker(Painted, 0.15f), Shades.WithOpacity(dark, 0.85f), 3);

        using var sill = Shapes.RoundedRect(new SKRect(Frame.Left - 26, Frame.Bottom - 10, Frame.Right + 26, Frame.Bottom + 16), 8);
        Shadows.Drop(canvas, sill, 0, 8, 5, 0.35f);
        Ink.Body(canvas, sill, Shades.Lighter(Painted, 0.3f), Shades.Darker(Painted, 0.2f), dark, 4);
        Highlights.Gloss(canvas, sill, new SKRect(Frame.Left, Frame.Bottom - 8, Frame.Left + 260, Frame.Bottom - 3), 0.45f);
        Highlights.Gloss(canvas, frame, new SKRect(Frame.Left + 10, Frame.Top + 4, Frame.Left + 200, Frame.Top + 12), 0.45f);
        // Stands 2 below the sill's upper edge, so the sill has to be painted first; the curtains
        // come last to hang in front.
        Cactus.Paint(canvas, new SKPoint(Frame.Right - 92, Frame.Bottom - 8));
        Curtains.Paint(canvas, Frame);
    }

    /// <summary>Two soft diagonal bands of light across the glass.</summary>
    private static void PaintGlare(SKCanvas canvas, SKRect view)
    {
        canvas.Save();
        using var clip = Shapes.Rect(view);
        canvas.ClipPath(clip, SKClipOperation.Intersect, antialias: true);
        // Each pair is a band's left edge at the top and its width. The bands lean 120 to the left
        // on the way down, so the first ends exactly in the lower left corner, and the gaps
        // between them keep their opacities from adding up.
        foreach (var (x, w) in new[] { (view.Left + 120, 46f), (view.Left + 190, 18f), (view.MidX + 150, 30f) })
        {
            using var band = Paths.Polygon(new(x, view.Top), new(x + w, view.Top), new(x + w - 120, view.Bottom), new(x - 120, view.Bottom));
            Ink.Solid(canvas, band, Shades.WithOpacity(SKColors.White, 0.16f));
        }

        canvas.Restore();
    }
}
