/*
 * Builds sign outlines as paths and paints nothing itself; a caller can hand the result to
 * ButtonFace.Glyph. Measures are fractions of the given box, so signs scale with it, though some
 * reach slightly past its edges. Helper paths are disposed here, while the returned path belongs
 * to the caller, who must dispose it.
 */
using Fryhaven.Content.Pictures.Dialogs;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Symbols;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>The signs round buttons carry, each drawn to fill the box it is given.</summary>
internal static class ButtonGlyphs
{
    public static SKPath Pause(SKRect box)
    {
        // In a box 100 wide the bars cover 8 to 38 and 62 to 92, leaving a gap of 24.
        var bar = box.Width * 0.3f;
        using var left = Shapes.RoundedRect(new SKRect(box.Left + (box.Width * 0.08f), box.Top, box.Left + (box.Width * 0.08f) + bar, box.Bottom), bar * 0.35f);
        using var right = Shapes.RoundedRect(new SKRect(box.Right - (box.Width * 0.08f) - bar, box.Top, box.Right - (box.Width * 0.08f), box.Bottom), bar * 0.35f);
        return Shapes.Union(left, right);
    }

    /// <summary>
    /// Grows the box by 8% on every side first, so a 100 wide box becomes 116.
    /// </summary>
    public static SKPath Plus(SKRect box) => Glyphs.Plus(SKRect.Inflate(box, box.Width * 0.08f, box.Height * 0.08f), 0.36f);

    /// <summary>
    /// Both sizes come from the width; the height affects just the centre, so a box that isn't
    /// square won't stretch the cross.
    /// </summary>
    public static SKPath Close(SKRect box) => Glyphs.Cross(new SKPoint(box.MidX, box.MidY), box.Width * 0.62f, box.Width * 0.34f);

    /// <summary>A little house with a chimney and a door.</summary>
    public static SKPath Home(SKRect box)
    {
        // Maps fractions of the box to canvas points; values below 0 or above 1 land outside, as
        // the eaves do at -0.06 and 1.06.
        SKPoint P(float x, float y) => new(box.Left + (x * box.Width), box.Top + (y * box.Height));
        var corner = box.Width * 0.06f;
        using var roof = DialogShapes.RoundedPolygon(corner, P(-0.06f, 0.5f), P(0.5f, 0.02f), P(1.06f, 0.5f));
        using var chimney = Shapes.Rect(new SKRect(P(0.68f, 0.08f).X, P(0.68f, 0.08f).Y, P(0.84f, 0.4f).X, P(0.84f, 0.4f).Y));
        // The walls start at 0.4, above the roof's base at 0.5, so the union joins them without a
        // gap.
        using var walls = Paths.RoundedRect(new SKRect(P(0.12f, 0.4f).X, P(0.12f, 0.4f).Y, P(0.88f, 1f).X, P(0.88f, 1f).Y), 0, corner);
        using var top = Shapes.Union(roof, chimney);
        using var house = Shapes.Union(top, walls);
        // Runs to 1.1, past the walls' foot at 1, so the cut opens the bottom edge instead of
        // leaving a sliver under the door.
        using var door = Paths.RoundedRect(new SKRect(P(0.39f, 0.64f).X, P(0.39f, 0.64f).Y, P(0.61f, 1.1f).X, P(0.61f, 1.1f).Y), box.Width * 0.11f, 0);
        return Shapes.Difference(house, door);
    }

    /// <summary>An arrow going round a circle, for playing again.</summary>
    public static SKPath Replay(SKRect box) =>
        CircleArrow.Build(new SKPoint(box.MidX, box.MidY), box.Width * 0.4f, box.Width * 0.22f, -50, 280);

    /// <summary>A soft-cornered triangle pointing right, set a little right of the middle so it looks centred.</summary>
    public static SKPath Play(SKRect box)
    {
        SKPoint P(float x, float y) => new(box.Left + (x * box.Width), box.Top + (y * box.Height));
        // Before rounding, the corners average 0.47 across, near the middle, although the triangle
        // spans 0.2 to 1.02.
        return DialogShapes.RoundedPolygon(box.Width * 0.12f, P(0.2f, -0.02f), P(1.02f, 0.5f), P(0.2f, 1.02f));
    }

    /// <summary>A fat arrow pointing right.</summary>
    public static SKPath Next(SKRect box)
    {
        SKPoint P(float x, float y) => new(box.Left + (x * box.Width), box.Top + (y * box.Height));
        // Goes round the outline from the shaft's top left. Heights pair up to 1 (0.33 with 0.67,
        // 0.04 with 0.96), which keeps the arrow level about the middle.
        return DialogShapes.RoundedPolygon(box.Width * 0.05f, P(0f, 0.33f), P(0.5f, 0.33f), P(0.5f, 0.04f), P(1f, 0.5f), P(0.5f, 0.96f), P(0.5f, 0.67f), P(0f, 0.67f));
    }
}
