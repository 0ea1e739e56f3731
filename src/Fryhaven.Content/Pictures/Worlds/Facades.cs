/*
 * Draws reusable pieces of a building straight onto the caller's canvas, in the caller's
 * coordinates. The methods keep no state and don't depend on one another, so the caller decides
 * the order, and whatever it paints later lies on top. Those that clip save the canvas first and
 * restore it afterwards, so a caller gets its own clip back. Board also hands back the rectangle
 * of its face, so that the caller can place a picture on it.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>What the restaurants' fronts are built from: boarded walls, lit windows, signs, barrels, flower pots and lanterns.</summary>
internal static class Facades
{
    /// <summary>
    /// Light and deep tones of lamplight, used together for window glass and lanterns. The deep one
    /// is also read from outside to tint the counter behind the diner's glass, so a change shows
    /// there too.
    /// </summary>
    public static readonly SKColor Glow = new(0xFFFFE7A0);
    public static readonly SKColor GlowDeep = new(0xFFFFB84A);

    /// <summary>The soft shadow the building casts on the ground along its foot.</summary>
    public static void Ground(SKCanvas canvas, float left, float right, float y) =>
        Shadows.Contact(canvas, new SKRect(left, y - 12, right, y + 12), 0.3f, 5);

    /// <summary>Lines of boards across (or up) a wall, clipped to it.</summary>
    public static void Boards(SKCanvas canvas, SKPath wall, SKColor colour, float spacing, bool upright)
    {
        // The seams are laid over the wall's bounding box and cut to its real shape by the clip,
        // so a gabled wall needs no special handling.
        var bounds = wall.Bounds;
        canvas.Save();
        canvas.ClipPath(wall, SKClipOperation.Intersect, antialias: true);
        var line = Shades.WithOpacity(Shades.Darker(colour, 0.45f), 0.5f);
        var light = Shades.WithOpacity(Shades.Lighter(colour, 0.45f), 0.45f);
        if (upright)
        {
            // Starts one spacing in and stops short of the far side, so no seam falls on the
            // wall's own outline. A wall from 50 to 370 with a spacing of 20 gets 15 seams, from
            // 70 to 350. The spacing must be above zero, as it is what moves the loop on.
            for (var x = bounds.Left + spacing; x < bounds.Right; x += spacing)
            {
                using var seam = Paths.Build(builder => { builder.MoveTo(x, bounds.Top); builder.LineTo(x, bounds.Bottom); });
                Ink.Line(canvas, seam, line, 2.5f);
                // A thin light line just right of the dark seam reads as the lit edge of the next
                // board; the level boards below have it under the seam instead.
                using var edge = Shapes.Moved(seam, 2.5f, 0);
                Ink.Line(canvas, edge, light, 1.2f);
            }
        }
        else
        {
            for (var y = bounds.Top + spacing; y < bounds.Bottom; y += spacing)
            {
                using var seam = Paths.Build(builder => { builder.MoveTo(bounds.Left, y); builder.LineTo(bounds.Right, y); });
                Ink.Line(canvas, seam, line, 2.5f);
                using var edge = Shapes.Moved(seam, 0, 2.5f);
                Ink.Line(canvas, edge, light, 1.2f);
            }
        }

        canvas.Restore();
    }

    /// <summary>A warmly lit window in its frame, with tied-back curtains and a sill.</summary>
    public static void Window(SKCanvas canvas, SKRect pane, SKColor frame, SKColor curtain)
    {
        var outer = SKRect.Inflate(pane, 6, 6);
        using var surround = Shapes.RoundedRect(outer, 5);
        Ink.Body(canvas, surround, Shades.Lighter(frame, 0.2f), Shades.Darker(frame, 0.15f), Shades.OutlineFor(frame), 3.5f);
        using var glass = Shapes.Rect(pane);
        Ink.Gradient(canvas, glass, Glow, GlowDeep);
        canvas.Save();
        // Keeps the curtains' outlines and the glare off the frame, which is already painted.
        canvas.ClipPath(glass, SKClipOperation.Intersect, antialias: true);
        foreach (var side in new[] { -1f, 1f })
        {
            // The side is -1 for left and 1 for right, and taking away side times a distance
            // always moves towards the middle, so one set of formulas draws both curtains.
            var edgeX = side < 0 ? pane.Left : pane.Right;
            using var drape = Paths.Build(builder =>
            {
                builder.MoveTo(edgeX, pane.Top);
                builder.LineTo(edgeX - (side * pane.Width * 0.34f), pane.Top);
                // The control point, only 12% in, draws the curtain's edge back as if tied. The
                // edge starts 34% in at the top, narrows to about 18% in the lower half and ends
                // at 20%. For a pane 54 wide that is roughly 18, 10 and 11.
                builder.QuadTo(edgeX - (side * pane.Width * 0.12f), pane.MidY, edgeX - (side * pane.Width * 0.2f), pane.Bottom);
                builder.LineTo(edgeX, pane.Bottom);
                builder.Close();
            });
            Ink.Body(canvas, drape, Shades.Lighter(curtain, 0.15f), Shades.Darker(curtain, 0.2f), Shades.OutlineFor(curtain), 1.5f);
        }

        using var glare = Paths.Polygon(new(pane.Left + (pane.Width * 0.45f), pane.Top), new(pane.Left + (pane.Width * 0.62f), pane.Top), new(pane.Left + (pane.Width * 0.3f), pane.Bottom), new(pane.Left + (pane.Width * 0.13f), pane.Bottom));
        Ink.Solid(canvas, glare, Shades.WithOpacity(SKColors.White, 0.25f));
        canvas.Restore();
        // Painted after the clip is lifted and over the curtains, so the glazing bars appear to
        // stand in front of them.
        using var bars = Paths.Build(builder =>
        {
            builder.MoveTo(pane.MidX, pane.Top);
            builder.LineTo(pane.MidX, pane.Bottom);
            builder.MoveTo(pane.Left, pane.MidY);
            builder.LineTo(pane.Right, pane.MidY);
        });
        Ink.Line(canvas, bars, Shades.Darker(frame, 0.1f), 4);
        // The sill overlaps the bottom of the frame by 3, hiding the join, and ends 13 below the
        // pane. Anything hung beneath the window has to allow for that.
        using var sill = Shapes.RoundedRect(new SKRect(outer.Left - 6, outer.Bottom - 3, outer.Right + 6, outer.Bottom + 7), 3);
        Ink.Body(canvas, sill, Shades.Lighter(frame, 0.25f), Shades.Darker(frame, 0.2f), Shades.OutlineFor(frame), 2.5f);
    }

    /// <summary>A sign board in a rim, its face ready for a picture.</summary>
    public static SKRect Board(SKCanvas canvas, SKRect outer, float radius, SKColor rim, SKColor face)
    {
        using var board = Shapes.RoundedRect(outer, radius);
        Shadows.Drop(canvas, board, 0, 5, 3, 0.3f);
        Ink.Body(canvas, board, Shades.Lighter(rim, 0.2f), Shades.Darker(rim, 0.2f), Shades.OutlineFor(rim));
        // The rim takes 9 from each side, so the board must be well over 18 wide and tall to leave
        // a face. A board 184 by 64 returns one of 166 by 46 with the same centre.
        var inner = SKRect.Inflate(outer, -9, -9);
        // The face's corners are tighter than the board's, and the floor of 2 keeps the radius
        // from reaching zero or below when the board's own is 6 or less.
        using var card = Shapes.RoundedRect(inner, Math.Max(2, radius - 6));
        Ink.OutlineOutside(canvas, card, Shades.WithOpacity(Shades.OutlineFor(rim), 0.7f), 2);
        Ink.Gradient(canvas, card, Shades.Lighter(face, 0.3f), face);
        Shadows.Inner(canvas, card, Shades.WithOpacity(Shades.Darker(face, 0.4f), 0.45f), 0, 4, 2.5f);
        Highlights.Gloss(canvas, board, new SKRect(outer.Left + 12, outer.Top + 2, outer.Left + (outer.Width * 0.45f), outer.Top + 8), 0.45f);
        return inner;
    }

    public static void Barrel(SKCanvas canvas, SKPoint foot, float width)
    {
        // The height follows from the width, and the whole barrel is built up from its foot, the
        // middle of its base. A width of 40 gives a height of 50.
        var h = width * 1.25f;
        Shadows.Contact(canvas, new SKRect(foot.X - (width * 0.6f), foot.Y - 5, foot.X + (width * 0.6f), foot.Y + 5), 0.3f, 3);
        using var barrel = Paths.Build(builder =>
        {
            builder.MoveTo(foot.X - (width * 0.42f), foot.Y);
            // The control point lies 0.6 widths out, but the curve only gets halfway to it from
            // the ends at 0.42, so the belly is 0.51 widths from the middle.
            builder.QuadTo(foot.X - (width * 0.6f), foot.Y - (h / 2), foot.X - (width * 0.42f), foot.Y - h);
            builder.LineTo(foot.X + (width * 0.42f), foot.Y - h);
            builder.QuadTo(foot.X + (width * 0.6f), foot.Y - (h / 2), foot.X + (width * 0.42f), foot.Y);
            builder.Close();
        });
        Ink.Body(canvas, barrel, Palette.WoodLight, Palette.WoodDark, Palette.OutlineBrown, 3);
        foreach (var f in new[] { 0.2f, 0.8f })
        {
            // Hoops are cut as straight bars wider than the belly, and the clip then trims them to
            // the barrel's curved sides. They sit a fifth of the height from either end.
            using var hoop = Shapes.Rect(new SKRect(foot.X - (width * 0.6f), foot.Y - (h * f) - 3, foot.X + (width * 0.6f), foot.Y - (h * f) + 3));
            canvas.Save();
            canvas.ClipPath(barrel, SKClipOperation.Intersect, antialias: true);
            Ink.Solid(canvas, hoop, new SKColor(0xFF5E6474));
            canvas.Restore();
        }

        Highlights.Gloss(canvas, barrel, new SKRect(foot.X - (width * 0.4f), foot.Y - (h * 0.75f), foot.X - (width * 0.2f), foot.Y - (h * 0.3f)), 0.4f);
    }

    /// <summary>A terracotta pot of round flowers.</summary>
    public static void FlowerPot(SKCanvas canvas, SKPoint foot, float width, SKColor bloom)
    {
        var clay = new SKColor(0xFFD0703E);
        Shadows.Contact(canvas, new SKRect(foot.X - (width * 0.6f), foot.Y - 4, foot.X + (width * 0.6f), foot.Y + 4), 0.28f, 2.5f);
        // Offsets and radii are fractions of the pot's width, with negative heights going up from
        // the foot. The top ball comes last and so lies in front of the other two.
        foreach (var (dx, dy, r) in new[] { (-0.3f, -1.05f, 0.26f), (0.28f, -1.1f, 0.26f), (0f, -1.3f, 0.28f) })
        {
            using var leafBall = Shapes.Circle(foot.X + (dx * width), foot.Y + (dy * width), r * width);
            Ink.Body(canvas, leafBall, Shades.Lighter(TownTrees.Leaf, 0.2f), TownTrees.DeepLeaf, Shades.OutlineFor(TownTrees.Leaf), 2);
            // The flower is 45% as wide as its leaf ball and raised by 30% of the ball's radius,
            // so green shows all round it.
            using var flower = Shapes.Circle(foot.X + (dx * width), foot.Y + (dy * width) - (r * width * 0.3f), r * width * 0.45f);
            Ink.Body(canvas, flower, Shades.Lighter(bloom, 0.3f), bloom, Shades.OutlineFor(bloom), 1.5f);
        }

        // Painted after the leaves so the rim covers the lowest ball, which ends 0.79 widths above
        // the foot while the rim is at 0.8.
        using var pot = Paths.Polygon(new(foot.X - (width / 2), foot.Y - (width * 0.8f)), new(foot.X + (width / 2), foot.Y - (width * 0.8f)), new(foot.X + (width * 0.36f), foot.Y), new(foot.X - (width * 0.36f), foot.Y));
        Ink.Body(canvas, pot, Shades.Lighter(clay, 0.2f), Shades.Darker(clay, 0.25f), Shades.OutlineFor(clay), 3);
        Highlights.Gloss(canvas, pot, new SKRect(foot.X - (width * 0.4f), foot.Y - (width * 0.74f), foot.X - (width * 0.1f), foot.Y - (width * 0.6f)), 0.4f);
    }

    /// <summary>A small lantern hanging from a bracket, glowing.</summary>
    public static void Lantern(SKCanvas canvas, SKPoint hook)
    {
        // Both stops are the same colour and only the opacity falls, to nothing at 34. The circle
        // drawn below has that same centre and radius, so the glow ends without a visible edge;
        // change them together.
        using var glowShader = SKShader.CreateRadialGradient(new SKPoint(hook.X, hook.Y + 22), 34, [Shades.WithOpacity(Glow, 0.6f), Shades.WithOpacity(Glow, 0f)], SKShaderTileMode.Clamp);
        using var glow = new SKPaint { IsAntialias = true, Shader = glowShader };
        canvas.DrawCircle(hook.X, hook.Y + 22, 34, glow);
        // The chain runs 1 past the tip of the cap, which is painted over it and hides the join.
        using var chain = Paths.Build(builder => { builder.MoveTo(hook.X, hook.Y); builder.LineTo(hook.X, hook.Y + 8); });
        Ink.Line(canvas, chain, Palette.OutlineBrown, 2);
        using var cap = Paths.Polygon(new(hook.X - 9, hook.Y + 14), new(hook.X, hook.Y + 7), new(hook.X + 9, hook.Y + 14));
        Ink.Body(canvas, cap, new SKColor(0xFF5E6474), new SKColor(0xFF3E4454), Palette.OutlineNavy, 2);
        using var glass = Shapes.RoundedRect(new SKRect(hook.X - 7, hook.Y + 14, hook.X + 7, hook.Y + 32), 3);
        Ink.Body(canvas, glass, SKColors.White, GlowDeep, Palette.OutlineNavy, 2);
    }
}
