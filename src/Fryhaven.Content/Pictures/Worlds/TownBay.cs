/*
 * Paints a bay into the area the caller gives, from back to front: sand, foam, water, waves, then
 * pier, boat, sunshade and starfish. The waterline, 0.38 of the way down, anchors the water and
 * most of the objects, while the boat hangs from the area's lower right. Offsets and object sizes
 * are fixed pixels, so a larger area spreads things out without enlarging them. The helpers take
 * one anchor point and draw relative to it, and clips are undone before the next object.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>The little bay below the seaside café: a sandy beach, blue water with curling waves, a pier, a sailing boat and a sunshade.</summary>
internal static class TownBay
{
    private static readonly SKColor Beach = new(0xFFF6DDA0);
    private static readonly SKColor Shallow = new(0xFF7FD6EE);
    private static readonly SKColor Deep = new(0xFF2F8FCB);

    /// <summary>The beach and the water, the water's edge curving across the area about a third of the way down.</summary>
    public static void Paint(SKCanvas canvas, SKRect area)
    {
        // The points lie as far as 60 outside the area, and nothing here clips to it, so the sand
        // spills over its edges. Draw whatever should lie on top of it afterwards.
        using var beach = Paths.Blob(
            new(area.Left - 30, area.Top + 40), new(area.MidX - 60, area.Top - 10), new(area.Right + 20, area.Top + 30),
            new(area.Right + 60, area.Bottom + 60), new(area.Left - 60, area.Bottom + 60));
        Ink.OutlineOutside(canvas, beach, Shades.WithOpacity(Shades.Darker(Beach, 0.35f), 0.6f), 3);
        Ink.Gradient(canvas, beach, Shades.Lighter(Beach, 0.2f), Beach);

        // The waterline's height at the middle of the area: with a top of 100 and a height of 400
        // it is 252. The shore curves away from it to both sides.
        var edge = area.Top + (area.Height * 0.38f);
        using var water = Paths.Build(builder =>
        {
            builder.MoveTo(area.Left + 10, area.Bottom + 20);
            // The two curves meet at (MidX, edge). Their handles there lie equally far to either
            // side, 10 above and 10 below, so the shore passes through without a kink; move one
            // and the other must mirror it.
            builder.CubicTo(area.Left + 20, edge + 40, area.Left + 120, edge - 10, area.MidX, edge);
            builder.CubicTo(area.Right - 120, edge + 10, area.Right - 20, edge + 30, area.Right - 20, edge + 90);
            builder.LineTo(area.Right - 10, area.Bottom + 20);
            builder.Close();
        });
        // A copy of the water raised by 7 and painted first, so the water hides all but a pale
        // strip along its upper edge.
        using var foam = Shapes.Moved(water, 0, -7);
        Ink.Solid(canvas, foam, Shades.WithOpacity(SKColors.White, 0.85f));
        Ink.OutlineOutside(canvas, water, Shades.WithOpacity(Shades.OutlineFor(Deep), 0.5f), 2);
        Ink.Gradient(canvas, water, Shallow, Deep);
        canvas.Save();
        // Wave centres can fall up to 10 below the area, and a wave is 42 wide, so without the
        // clip some could run onto the sand.
        canvas.ClipPath(water, SKClipOperation.Intersect, antialias: true);
        // The fixed seed gives the same waves at each painting. The draws are taken as x, then y;
        // another draw inside the loop would move the waves after it.
        var random = new Random(31);
        for (var i = 0; i < 12; i++)
        {
            var x = area.Left + 40 + ((float)random.NextDouble() * (area.Width - 80));
            var y = edge + 50 + ((float)random.NextDouble() * (area.Bottom - edge - 40));
            using var wave = Paths.Curve(new(x - 22, y + 4), new(x - 8, y - 4), new(x + 6, y + 2), new(x + 20, y - 5));
            Ink.Line(canvas, wave, Shades.WithOpacity(SKColors.White, 0.55f), 3);
        }

        // Ends the water clip, since the objects below also stand on sand: the sunshade's foot is
        // 4 above the waterline and the starfish 24 above.
        canvas.Restore();
        PaintPier(canvas, new SKPoint(area.Left + 100, edge + 6));
        PaintBoat(canvas, new SKPoint(area.Right - 120, area.Bottom - 60));
        PaintSunshade(canvas, new SKPoint(area.Right - 70, edge - 4));
        PaintStarfish(canvas, new SKPoint(area.MidX + 20, edge - 24), 11);
    }

    /// <summary>
    /// The start point is the deck's upper left corner; the deck runs 60 across and 150 down from
    /// it.
    /// </summary>
    private static void PaintPier(SKCanvas canvas, SKPoint start)
    {
        var wood = new SKColor(0xFFC9975A);
        foreach (var x in new[] { start.X + 6f, start.X + 54f })
        {
            for (var y = start.Y + 30; y < start.Y + 150; y += 40)
            {
                using var post = Shapes.RoundedRect(new SKRect(x - 5, y, x + 5, y + 22), 3);
                Ink.Body(canvas, post, Shades.Darker(wood, 0.1f), Shades.Darker(wood, 0.4f), Shades.OutlineFor(wood), 2);
            }
        }

        using var deck = Shapes.RoundedRect(new SKRect(start.X, start.Y, start.X + 60, start.Y + 150), 4);
        Shadows.Drop(canvas, deck, 4, 8, 4, 0.25f);
        Ink.Body(canvas, deck, Shades.Lighter(wood, 0.15f), Shades.Darker(wood, 0.1f), Shades.OutlineFor(wood), 3);
        // Ten plank joints, from 14 to 140 below the start; the next, at 154, would pass the
        // deck's end.
        for (var y = start.Y + 14; y < start.Y + 150; y += 14)
        {
            using var plank = Paths.Curve(new(start.X + 2, y), new(start.X + 58, y));
            Ink.Line(canvas, plank, Shades.WithOpacity(Shades.Darker(wood, 0.4f), 0.6f), 2);
        }
    }

    /// <summary>
    /// The keel point is the middle of the hull's bottom edge, and the boat is built upward from it
    /// to the mast top at 92.
    /// </summary>
    private static void PaintBoat(SKCanvas canvas, SKPoint keel)
    {
        var hullColour = Palette.Danger;
        Shadows.Contact(canvas, new SKRect(keel.X - 46, keel.Y - 4, keel.X + 46, keel.Y + 8), 0.25f, 3);
        using var hull = Paths.Polygon(new(keel.X - 48, keel.Y - 22), new(keel.X + 48, keel.Y - 22), new(keel.X + 32, keel.Y), new(keel.X - 32, keel.Y));
        Ink.Body(canvas, hull, Shades.Lighter(hullColour, 0.15f), Shades.Darker(hullColour, 0.2f), Shades.OutlineFor(hullColour), 3);
        using var stripe = Shapes.Rect(new SKRect(keel.X - 44, keel.Y - 18, keel.X + 44, keel.Y - 13));
        canvas.Save();
        // The hull narrows downward: at the stripe's lower edge it is about 41.5 to either side,
        // less than the stripe's 44, so the clip trims the corners. It is lifted again before the
        // mast and sails, which stand above the hull.
        canvas.ClipPath(hull, SKClipOperation.Intersect, antialias: true);
        Ink.Solid(canvas, stripe, Palette.Cream);
        canvas.Restore();
        using var mast = Shapes.Rect(new SKRect(keel.X - 2, keel.Y - 92, keel.X + 2, keel.Y - 22));
        Ink.Body(canvas, mast, Palette.WoodLight, Palette.WoodDark, Palette.OutlineBrown, 1.5f);
        using var sail = Paths.Polygon(new(keel.X + 4, keel.Y - 90), new(keel.X + 42, keel.Y - 30), new(keel.X + 4, keel.Y - 28));
        Ink.Body(canvas, sail, SKColors.White, Palette.Cream, Shades.OutlineFor(Deep), 3);
        using var jib = Paths.Polygon(new(keel.X - 4, keel.Y - 80), new(keel.X - 4, keel.Y - 30), new(keel.X - 34, keel.Y - 30));
        Ink.Body(canvas, jib, new SKColor(0xFFFFE08A), Palette.OrangeTop, Shades.OutlineFor(Palette.OrangeBottom), 3);
    }

    private static void PaintSunshade(SKCanvas canvas, SKPoint foot)
    {
        Shadows.Contact(canvas, new SKRect(foot.X - 40, foot.Y - 6, foot.X + 40, foot.Y + 6), 0.22f, 4);
        using var pole = Shapes.Rect(new SKRect(foot.X - 2, foot.Y - 62, foot.X + 2, foot.Y));
        Ink.Body(canvas, pole, Palette.Cream, Palette.PanelRim, Palette.OutlineBrown, 1.5f);
        using var shade = Paths.Build(builder =>
        {
            // The canopy's handle is at 100 but its top comes to 76 above the foot, so the pole,
            // ending at 62, is hidden behind it.
            builder.MoveTo(foot.X - 46, foot.Y - 52);
            builder.QuadTo(foot.X, foot.Y - 100, foot.X + 46, foot.Y - 52);
            builder.Close();
        });
        Ink.OutlineOutside(canvas, shade, Shades.OutlineFor(Palette.Danger), 3);
        Ink.Solid(canvas, shade, SKColors.White);
        canvas.Save();
        canvas.ClipPath(shade, SKClipOperation.Intersect, antialias: true);
        // The canopy's width of 92 makes five strips of 18.4, and i = 0, 2 and 4 colour the first,
        // third and fifth, leaving white between. The wedges start at 80 and end at 50, just past
        // the canopy's top and bottom, so the clip gives them its shape.
        for (var i = 0; i < 5; i += 2)
        {
            var x = foot.X - 46 + (i * 18.4f);
            using var stripe = Paths.Polygon(new(foot.X, foot.Y - 80), new(x, foot.Y - 50), new(x + 18.4f, foot.Y - 50));
            Ink.Solid(canvas, stripe, Palette.Danger);
        }

        canvas.Restore();
        Highlights.Gloss(canvas, shade, new SKRect(foot.X - 30, foot.Y - 74, foot.X - 6, foot.Y - 64), 0.4f, -20f);
    }

    private static void PaintStarfish(SKCanvas canvas, SKPoint centre, float radius)
    {
        var colour = new SKColor(0xFFFF8A5C);
        // The inner radius is 0.45 of the outer, here 4.95 against 11, so the arms keep their
        // proportions at other sizes.
        using var star = Shapes.Star(centre.X, centre.Y, radius, radius * 0.45f, 5);
        Ink.Body(canvas, star, Shades.Lighter(colour, 0.2f), Shades.Darker(colour, 0.15f), Shades.OutlineFor(colour), 2);
    }
}
