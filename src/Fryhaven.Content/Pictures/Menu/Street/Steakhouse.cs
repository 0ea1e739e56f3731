/*
 * Draws one shop front at a fixed place on the street, with only the ground line coming from the
 * caller. Paint works from back to front, so the order of its calls decides what overlaps what:
 * wall and roof trim, sign, window and curtain, doors, awning, lantern, barrel. Apart from Sign,
 * the private methods take a rectangle or an anchor point and build their shapes from offsets to
 * it, so a part moves as a whole when its call changes. Canvas transforms and clips are set only
 * between a Save and its Restore, so no part disturbs the next.
 */
using Fryhaven.Content.Pictures.Dialogs;
using Fryhaven.Content.Pictures.Food;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Menu.Street;

/// <summary>
/// The steakhouse, first on the street: a western plank front with a stepped top, longhorns over a red board with a
/// grilled steak on it, a red and cream awning, a big lit window and swinging saloon doors.
/// </summary>
internal static class Steakhouse
{
    private const float Left = 30;
    private const float Right = 450;
    private static readonly SKColor Planks = new(0xFFB97B45);
    private static readonly SKColor Board = new(0xFF9C2F24);
    private static readonly SKColor Trim = new(0xFF6E4222);
    private static readonly SKColor Horn = new(0xFFF4E6C8);

    public static void Paint(SKCanvas canvas, float ground)
    {
        // The outline runs from the bottom left up over the steps and down the right side,
        // mirrored about x = 240, where the sign is centred too. The steps are literals, so
        // changing Left or Right alone would only stretch or shrink the outermost ones.
        using var front = DialogShapes.RoundedPolygon(
            6,
            new(Left, ground), new(Left, 330), new(90, 330), new(90, 300), new(150, 300), new(150, 262),
            new(330, 262), new(330, 300), new(390, 300), new(390, 330), new(Right, 330), new(Right, ground));
        Facade.Wall(canvas, front, Planks);
        Facade.Boards(canvas, front, Planks, 38);
        using var lowered = Shapes.Moved(front, 0, 18);
        // Taking away the same shape moved down by 18 leaves an 18 pixel strip under each
        // upward-facing edge. The steps are 30 and 38 high, more than 18, so the trim comes out as
        // separate level strips with nothing down the sides.
        using var cap = Shapes.Difference(front, lowered);
        Facade.Thing(canvas, cap, Trim, 4, 0.2f);

        Sign(canvas);
        Facade.Window(canvas, new SKRect(72, 580, 282, 780), new SKColor(0xFF8A5530), 2, 2, 6);
        // Shares its sides and bottom with the window above, so the two rectangles have to change
        // together; it is painted second to hang in front of the panes.
        Curtain(canvas, new SKRect(72, 690, 282, 780));
        SaloonDoors(canvas, new SKRect(316, 600, 424, ground));
        Facade.Awning(canvas, Left + 6, Right - 6, 468, 528, Palette.Danger, Palette.Cream, 7);
        // The glow goes first so that the lantern itself stays crisp on top of it. The spot lies
        // between the window's right side at 282 and the door frame, which starts at 304.
        Table1.Room.Lantern.PaintGlow(canvas, new SKPoint(300, 540));
        Table1.Room.Lantern.Paint(canvas, new SKPoint(300, 540));
        // Painted last because it stands in front of the wall: it reaches about 40 pixels to
        // either side of x = 446, over the door frame and out past the wall's right edge.
        Barrel(canvas, new SKPoint(446, ground));
    }

    /// <summary>The red board with its steak, and a pair of longhorns mounted over it.</summary>
    private static void Sign(SKCanvas canvas)
    {
        // The anchor is the middle of the board's top edge. The horns and their plaque are painted
        // before the board, which then covers the plaque's lowest 4 pixels so that it seems to
        // rise from behind.
        Horns(canvas, new SKPoint(240, 372));
        var face = Facade.Board(canvas, new SKRect(128, 372, 352, 462), Board, Palette.PanelRim, 18);
        var steak = new SteakPainter(Doneness.Cooked, 1, 5, shadow: false);
        canvas.Save();
        canvas.Translate(face.MidX, face.MidY + 2);
        canvas.Scale(0.6f);
        // Canvas transforms apply to the drawing in reverse order: the steak is first centred on
        // the origin, then shrunk to 0.6, then carried to the middle of the board. Scaling before
        // centring would otherwise pull it off the middle.
        canvas.Translate(-steak.Width / 2, -steak.Height / 2);
        steak.Paint(canvas);
        canvas.Restore();
    }

    /// <summary>Curving horns on a little wooden plaque.</summary>
    private static void Horns(SKCanvas canvas, SKPoint c)
    {
        using var horns = Paths.Build(b =>
        {
            // Each side is mirrored by its sign and closes along the centre line, between 30 and 8
            // pixels above the anchor.
            foreach (var side in new[] { -1f, 1f })
            {
                b.MoveTo(c.X, c.Y - 30);
                b.CubicTo(c.X + (side * 70), c.Y - 34, c.X + (side * 120), c.Y - 50, c.X + (side * 138), c.Y - 96);
                b.CubicTo(c.X + (side * 132), c.Y - 52, c.X + (side * 80), c.Y - 12, c.X, c.Y - 8);
                b.Close();
            }
        });
        // Merges the two halves into one shape, so the outline doesn't draw a seam where they
        // meet.
        using var pair = Paths.Union([horns]);
        Shadows.Drop(canvas, pair, 3, 6, 4, 0.3f);
        Ink.Body(canvas, pair, SKColors.White, Shades.Darker(Horn, 0.15f), Shades.OutlineFor(Horn));
        // Covers the join of the horns, so it has to follow them. The gloss after it starts 60
        // pixels left of the centre, clear of the plaque's half width of 34.
        using var plaque = Shapes.RoundedRect(new SKRect(c.X - 34, c.Y - 46, c.X + 34, c.Y + 4), 14);
        Facade.Thing(canvas, plaque, Trim);
        Highlights.Gloss(canvas, pair, new SKRect(c.X - 120, c.Y - 70, c.X - 60, c.Y - 54), 0.45f, -20);
    }

    /// <summary>A red gingham café curtain across the lower half of the window.</summary>
    private static void Curtain(SKCanvas canvas, SKRect rect)
    {
        var cloth = new SKColor(0xFFD8453A);
        using var curtain = Paths.Build(b =>
        {
            b.MoveTo(rect.Left, rect.Top);
            b.LineTo(rect.Right, rect.Top);
            b.LineTo(rect.Right, rect.Bottom);
            // Runs from right to left because the path has just reached the bottom right corner. A
            // curve's middle rises half as far as its control point, so each of the four scallops
            // lifts the hem by 7 pixels, not 14.
            for (var i = 4; i >= 1; i--)
            {
                var x0 = rect.Left + (rect.Width * i / 4);
                var x1 = rect.Left + (rect.Width * (i - 1) / 4);
                b.QuadTo((x0 + x1) / 2, rect.Bottom - 14, x1, rect.Bottom);
            }

            b.Close();
        });
        Ink.Solid(canvas, curtain, Shades.Lighter(cloth, 0.8f));
        canvas.Save();
        // The stripes are plain rectangles down to the full bottom edge; the clip cuts them to the
        // scalloped hem.
        canvas.ClipPath(curtain, SKClipOperation.Intersect, antialias: true);
        // The see-through colour makes the gingham: where an upright and a level stripe cross, two
        // coats of 0.55 cover about 0.8, giving the darker squares.
        using var check = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(cloth, 0.55f) };
        for (var x = rect.Left; x < rect.Right; x += 24)
        {
            canvas.DrawRect(new SKRect(x, rect.Top, x + 12, rect.Bottom), check);
        }

        for (var y = rect.Top; y < rect.Bottom; y += 24)
        {
            canvas.DrawRect(new SKRect(rect.Left, y, rect.Right, y + 12), check);
        }

        canvas.Restore();
        Ink.Line(canvas, curtain, Shades.OutlineFor(cloth), 3);
        using var rod = Shapes.RoundedRect(new SKRect(rect.Left - 6, rect.Top - 5, rect.Right + 6, rect.Top + 3), 4);
        Facade.Thing(canvas, rod, new SKColor(0xFF5A3A22), 2.5f);
    }

    /// <summary>A dark lit doorway with a pair of short swinging doors at chest height.</summary>
    private static void SaloonDoors(SKCanvas canvas, SKRect rect)
    {
        // Reaches 12 pixels beyond the opening at the sides and top but not at the bottom, so the
        // doorway stands on the ground without a sill.
        using var frame = Paths.RoundedRect(new SKRect(rect.Left - 12, rect.Top - 12, rect.Right + 12, rect.Bottom), 10, 0);
        Facade.Thing(canvas, frame, Trim, 4, 0.15f);
        using var inside = Shapes.Rect(rect);
        Ink.Gradient(canvas, inside, new SKColor(0xFF8A4A1E), new SKColor(0xFFFFC46B));
        Shadows.Inner(canvas, inside, Shades.WithOpacity(Palette.OutlineBrown, 0.6f), 4, 10, 8);
        var half = rect.Width / 2;
        foreach (var side in new[] { 0, 1 })
        {
            var x = rect.Left + (side * half);
            using var wing = Paths.Build(b =>
            {
                // Insets of 3 pixels leave a gap of 6 between the wings. They hang from about 70
                // to 180 pixels below the top, so the lit inside shows above and below; an opening
                // shorter than 180 would let them stick out.
                b.MoveTo(x + 3, rect.Top + 70);
                b.QuadTo(x + (half / 2), rect.Top + (side == 0 ? 52 : 62), x + half - 3, rect.Top + (side == 0 ? 62 : 70) - (side == 0 ? 0 : 8));
                b.LineTo(x + half - 3, rect.Top + 180);
                b.LineTo(x + 3, rect.Top + 180);
                b.Close();
            });
            Ink.Body(canvas, wing, Palette.WoodLight, Palette.Wood, Shades.OutlineFor(Palette.Wood), 4);
            for (var i = 1; i < 4; i++)
            {
                // Gives slats at 104, 128 and 152 pixels below the top, all within the wing.
                var slatY = rect.Top + 80 + (i * 24);
                using var slat = Paths.Build(b =>
                {
                    b.MoveTo(x + 12, slatY);
                    b.LineTo(x + half - 12, slatY);
                });
                Ink.Line(canvas, slat, Shades.WithOpacity(Shades.Darker(Palette.Wood, 0.5f), 0.6f), 3);
            }
        }
    }

    /// <summary>An oak barrel standing by the wall, its hoops dark iron.</summary>
    private static void Barrel(SKCanvas canvas, SKPoint foot)
    {
        var rect = new SKRect(foot.X - 40, foot.Y - 104, foot.X + 40, foot.Y - 2);
        Shadows.Contact(canvas, new SKRect(rect.Left - 6, foot.Y - 10, rect.Right + 16, foot.Y + 6), 0.3f, 5);
        using var barrel = Paths.Blob(new(rect.Left + 6, rect.Top), new(rect.MidX, rect.Top - 3), new(rect.Right - 6, rect.Top), new(rect.Right + 3, rect.MidY), new(rect.Right - 6, rect.Bottom), new(rect.MidX, rect.Bottom + 3), new(rect.Left + 6, rect.Bottom), new(rect.Left - 3, rect.MidY));
        Ink.Body(canvas, barrel, Palette.WoodLight, Palette.WoodDark, Palette.OutlineBrown, 4);
        Hud.WoodGrain.Paint(canvas, barrel, Palette.Wood, 14, 5);
        foreach (var y in new[] { rect.Top + 22, rect.Bottom - 22 })
        {
            // The middle point lies 6 pixels below the ends, and this sag makes the flat shape
            // look round.
            using var hoop = Paths.Curve(new SKPoint(rect.Left - 1, y - 2), new SKPoint(rect.MidX, y + 4), new SKPoint(rect.Right + 1, y - 2));
            Ink.Line(canvas, hoop, new SKColor(0xFF3F4A55), 6);
        }

        Highlights.Gloss(canvas, barrel, new SKRect(rect.Left + 10, rect.Top + 8, rect.Left + 30, rect.Top + 70), 0.38f, 0);
    }
}
