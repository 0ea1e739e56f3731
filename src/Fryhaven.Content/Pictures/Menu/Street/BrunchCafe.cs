/*
 * Paints the brunch café into the menu's street, from the wall outwards to the chalkboard on the
 * pavement. Paint sets the order and the places, Facade supplies the shop-front pieces, and the
 * private methods draw what only this shop has. Nothing is kept between calls, and later shapes
 * cover earlier ones, so the order of calls decides what stands in front. The front's sides and
 * top are fixed street coordinates, and only the parts that touch the pavement follow the ground
 * passed in.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Menu.Street;

/// <summary>
/// The brunch café of French toast and crab cakes: a deep blue front with cream mouldings, a blue and cream awning, an
/// arched window and door, a round plaque with a red crab, and a chalkboard outside with the day's French toast.
/// </summary>
internal static class BrunchCafe
{
    /// <summary>
    /// The front is 328 wide. Cornice, pilasters, plaque and awning are worked out from these
    /// edges, but the window, flower box and door have their own numbers in Paint and must be moved
    /// by hand if the edges change.
    /// </summary>
    private const float Left = 1124;
    private const float Right = 1452;
    private const float Top = 380;
    private static readonly SKColor Blue = new(0xFF3C78A6);
    private static readonly SKColor Cream = new(0xFFF6E7C8);
    private static readonly SKColor Crab = new(0xFFE8573C);
    private static readonly SKColor Toast = new(0xFFE7A048);

    /// <summary>
    /// Wants a ground well below the window and flower box, whose heights are fixed. The menu
    /// passes 870, which makes the front 490 high and the door 260.
    /// </summary>
    public static void Paint(SKCanvas canvas, float ground)
    {
        using var front = Shapes.Rect(new SKRect(Left, Top, Right, ground));
        Facade.Wall(canvas, front, Blue);
        using var cornice = Shapes.RoundedRect(new SKRect(Left - 14, Top - 20, Right + 14, Top + 16), 8);
        Facade.Thing(canvas, cornice, Cream, 4, 0.3f);
        // Blocks 14 wide every 26, hanging from the cornice's lower edge. Starting at 1128 and
        // stopping before 1442 gives 13 blocks; the last runs from 1440 to 1454, a little past the
        // wall but still under the cornice, which reaches 1466.
        using var dentils = Paths.Build(b =>
        {
            for (var x = Left + 4; x < Right - 10; x += 26)
            {
                b.AddRect(new SKRect(x, Top + 16, x + 14, Top + 28));
            }
        });
        Facade.Thing(canvas, dentils, Cream, 2, 0.2f);
        // The pilasters start where the dentils end, 28 below the top, and run to the ground. The
        // right one starts 24 in, its own width, so it ends flush with the wall.
        foreach (var x in new[] { Left, Right - 24 })
        {
            using var pilaster = Shapes.Rect(new SKRect(x, Top + 28, x + 24, ground));
            Facade.Thing(canvas, pilaster, Cream, 3, 0.3f);
        }

        // The window is 116 wide, so a top radius of 58 makes its head a full half circle. The
        // flower box comes next because its top lies on the sill's top, at 798, and it must cover
        // the sill.
        Facade.Window(canvas, new SKRect(1160, 600, 1276, 790), Cream, 2, 3, 58);
        FlowerBox(canvas, new SKRect(1146, 798, 1290, 824));
        // The door stops 4 above the ground because its step reaches 4 below the door's foot and
        // so lands on the ground line.
        Facade.Door(canvas, new SKRect(1316, 606, 1412, ground - 4), new SKColor(0xFF2C5F86), Cream, arched: true);
        Plaque(canvas, new SKPoint((Left + Right) / 2, 464));
        // Painted after the plaque, window and door: the rolled bar overlaps the plaque's foot,
        // and the shadow under the 580 hem falls on the frames, which begin at 588 and 594.
        Facade.Awning(canvas, Left + 4, Right - 4, 530, 580, new SKColor(0xFF2E6DA4), Cream, 7, scalloped: false);
        // Comes last since it stands 56 in front of the wall and overlaps the window's foot and
        // the flower box.
        Chalkboard(canvas, new SKPoint(1214, ground + 56));
    }

    /// <summary>A round cream plaque with a cheerful crab, fixed to the front above the awning.</summary>
    private static void Plaque(SKCanvas canvas, SKPoint c)
    {
        using var plaque = Shapes.Circle(c.X, c.Y, 58);
        Shadows.Drop(canvas, plaque, 4, 8, 6, 0.35f);
        Ink.Body(canvas, plaque, Shades.Lighter(Cream, 0.4f), Shades.Darker(Cream, 0.15f), Shades.OutlineFor(Blue));
        using var ring = Shapes.Ring(c.X, c.Y, 50, 44);
        Ink.Solid(canvas, ring, Shades.WithOpacity(Blue, 0.8f));
        CrabFigure(canvas, new SKPoint(c.X, c.Y + 6), 0.8f);
        Highlights.Gloss(canvas, plaque, new SKRect(c.X - 40, c.Y - 50, c.X, c.Y - 36), 0.4f, -20);
    }

    /// <summary>A round crab with claws up, its eyes on stalks and a smile.</summary>
    private static void CrabFigure(SKCanvas canvas, SKPoint c, float s)
    {
        // Offsets are in the crab's own units from its centre and multiplied by s, as are the line
        // widths. The outline widths given to Ink.Body are not scaled, so they look heavier on a
        // smaller crab.
        var outline = Shades.OutlineFor(Crab);
        // Three legs a side, mirrored by the sign of side, each starting 7 lower than the last.
        // They are painted before the body, which covers their inner ends.
        using var legs = Paths.Build(b =>
        {
            foreach (var side in new[] { -1f, 1f })
            {
                for (var i = 0; i < 3; i++)
                {
                    b.MoveTo(c.X + (side * 18 * s), c.Y + ((4 + (i * 7)) * s));
                    b.QuadTo(c.X + (side * (40 + (i * 2)) * s), c.Y + ((2 + (i * 8)) * s), c.X + (side * (44 - (i * 4)) * s), c.Y + ((18 + (i * 9)) * s));
                }
            }
        });
        // The same path is stroked twice, dark and wide, then red and narrow, so a dark edge shows
        // on both sides. At scale 0.8 the strokes are 6.4 and 3.2 wide, leaving 1.6 a side. Arms
        // and eye stalks are made likewise.
        Ink.Line(canvas, legs, outline, 8 * s);
        Ink.Line(canvas, legs, Crab, 4 * s);
        foreach (var side in new[] { -1f, 1f })
        {
            using var arm = Paths.Build(b =>
            {
                b.MoveTo(c.X + (side * 22 * s), c.Y - (4 * s));
                b.QuadTo(c.X + (side * 40 * s), c.Y - (10 * s), c.X + (side * 38 * s), c.Y - (28 * s));
            });
            Ink.Line(canvas, arm, outline, 9 * s);
            Ink.Line(canvas, arm, Crab, 5 * s);
            // The claw's centre is 10 above the arm's end and its foot reaches 14 down, so it
            // hides the end of the stroke. Only the notch between the pincers is mirrored by side.
            var p = new SKPoint(c.X + (side * 38 * s), c.Y - (38 * s));
            using var claw = Paths.Blob(new(p.X - (12 * s), p.Y + (8 * s)), new(p.X - (13 * s), p.Y - (8 * s)), new(p.X - (2 * s), p.Y - (14 * s)), new(p.X + (side * 2 * s), p.Y - (4 * s)), new(p.X + (12 * s), p.Y - (10 * s)), new(p.X + (13 * s), p.Y + (6 * s)), new(p.X, p.Y + (14 * s)));
            Ink.Body(canvas, claw, Shades.Lighter(Crab, 0.25f), Shades.Darker(Crab, 0.15f), outline, 3);
        }

        using var body = Shapes.Ellipse(new SKRect(c.X - (30 * s), c.Y - (20 * s), c.X + (30 * s), c.Y + (22 * s)));
        Ink.Body(canvas, body, Shades.Lighter(Crab, 0.3f), Shades.Darker(Crab, 0.12f), outline, 3);
        // Eyes go on after the body. Each stalk starts just inside the body's upper edge so no gap
        // shows, and the white then covers its top. Both pupils are shifted right, not mirrored,
        // so the eyes look the same way.
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = new SKPoint(c.X + (side * 10 * s), c.Y - (30 * s));
            using var stalk = Paths.Build(b =>
            {
                b.MoveTo(eye.X, c.Y - (16 * s));
                b.LineTo(eye.X, eye.Y);
            });
            Ink.Line(canvas, stalk, outline, 4 * s);
            using var white = Shapes.Circle(eye.X, eye.Y, 7 * s);
            Ink.Body(canvas, white, SKColors.White, Palette.PorcelainShade, outline, 2.5f);
            using var pupil = Shapes.Circle(eye.X + (1.5f * s), eye.Y + (1 * s), 3.2f * s);
            Ink.Solid(canvas, pupil, Palette.OutlineBrown);
        }

        using var smile = Paths.Build(b =>
        {
            b.MoveTo(c.X - (10 * s), c.Y + (4 * s));
            b.QuadTo(c.X, c.Y + (13 * s), c.X + (10 * s), c.Y + (4 * s));
        });
        Ink.Line(canvas, smile, outline, 3 * s);
        Highlights.Gloss(canvas, body, new SKRect(c.X - (22 * s), c.Y - (16 * s), c.X - (2 * s), c.Y - (8 * s)), 0.45f, -15);
    }

    /// <summary>A window box of red and pink flowers among leaves.</summary>
    private static void FlowerBox(SKCanvas canvas, SKRect box)
    {
        // The fixed seed gives the same heights on every paint. Both loops draw from this one
        // generator, nine numbers for leaves and then six for flowers, so changing the number of
        // leaves also moves the flowers.
        var random = new Random(8);
        for (var i = 0; i < 9; i++)
        {
            // Nine leaves have eight gaps between them, hence the division by 8: in the 144 wide
            // box they stand 15.5 apart, the first and last 10 in from the ends. The flowers
            // follow the same rule with five gaps.
            var x = box.Left + 10 + (i * (box.Width - 20) / 8);
            var y = box.Top - 8 - (float)(random.NextDouble() * 12);
            using var leaf = Shapes.Ellipse(new SKRect(x - 12, y - 6, x + 12, y + 12));
            Facade.Thing(canvas, leaf, new SKColor(0xFF5FA84A), 2.5f);
        }

        for (var i = 0; i < 6; i++)
        {
            var x = box.Left + 18 + (i * (box.Width - 36) / 5);
            var y = box.Top - 18 - (float)(random.NextDouble() * 10);
            var colour = i % 2 == 0 ? new SKColor(0xFFE8453C) : new SKColor(0xFFFF8AB8);
            using var petals = Paths.Build(b =>
            {
                for (var p = 0; p < 5; p++)
                {
                    var a = p * MathF.Tau / 5;
                    b.AddCircle(x + (MathF.Cos(a) * 7), y + (MathF.Sin(a) * 7), 6.5f);
                }
            });
            // Union merges the five overlapping circles into one shape, so the outline runs round
            // the whole flower and not round each petal. The petals stop 0.5 short of the centre,
            // and the yellow disc covers that gap.
            using var flower = Paths.Union([petals]);
            Facade.Thing(canvas, flower, colour, 2.5f);
            using var middle = Shapes.Circle(x, y, 4);
            Ink.Solid(canvas, middle, new SKColor(0xFFFFD23F));
        }

        // Painted last to hide the lowest leaves, which can hang up to 4 below the box's top edge.
        using var planter = Shapes.RoundedRect(box, 5);
        Facade.Thing(canvas, planter, new SKColor(0xFFB0602E), 3);
    }

    /// <summary>A chalkboard stood on the pavement, the day's French toast painted on it: three golden slices, butter and syrup.</summary>
    private static void Chalkboard(SKCanvas canvas, SKPoint foot)
    {
        Shadows.Contact(canvas, new SKRect(foot.X - 70, foot.Y - 12, foot.X + 76, foot.Y + 8), 0.3f, 6);
        foreach (var side in new[] { -1f, 1f })
        {
            using var leg = Paths.Build(b =>
            {
                b.MoveTo(foot.X + (side * 40), foot.Y - 150);
                b.LineTo(foot.X + (side * 60), foot.Y);
            });
            Ink.Line(canvas, leg, Palette.OutlineBrown, 14);
            Ink.Line(canvas, leg, Palette.Wood, 8);
        }

        // The board is 124 by 132 and hangs 28 above the foot. It is painted over the legs, which
        // start behind it, so only their lower ends show.
        var board = new SKRect(foot.X - 62, foot.Y - 160, foot.X + 62, foot.Y - 28);
        using var frame = Shapes.RoundedRect(board, 10);
        Ink.Body(canvas, frame, Palette.WoodLight, Palette.Wood, Palette.OutlineBrown, 4);
        using var slate = Shapes.RoundedRect(SKRect.Inflate(board, -10, -10), 5);
        Ink.Gradient(canvas, slate, new SKColor(0xFF3E4F48), new SKColor(0xFF2B3833));
        using var chalk = Paths.Build(b =>
        {
            b.MoveTo(board.Left + 24, board.Top + 26);
            b.QuadTo(board.MidX, board.Top + 16, board.Right - 24, board.Top + 26);
        });
        Ink.Line(canvas, chalk, Shades.WithOpacity(SKColors.White, 0.7f), 3);
        using var plate = Shapes.Ellipse(new SKRect(board.MidX - 44, board.Bottom - 34, board.MidX + 44, board.Bottom - 18));
        Ink.Body(canvas, plate, SKColors.White, Palette.PorcelainShade, Shades.OutlineFor(Palette.PorcelainShade), 2.5f);
        for (var i = 0; i < 3; i++)
        {
            // Each slice is 16 high and sits 16 above the one before, so their edges meet. The
            // sideways shift goes 3 left, 3 right, 3 left, for an uneven stack.
            var y = board.Bottom - 30 - (i * 16);
            var dx = (i % 2 == 0 ? -1 : 1) * 3f;
            using var slice = Shapes.RoundedRect(new SKRect(board.MidX - 34 + dx, y - 14, board.MidX + 34 + dx, y + 2), 7);
            Facade.Thing(canvas, slice, Toast, 2.5f);
        }

        // The top edge of the third slice: 30 + 2 × 16 + 14 = 76 above the board's bottom. Syrup
        // and butter hang on it, so a change to the number or height of slices needs a new value
        // here.
        var crown = board.Bottom - 76;
        // Runs over the top of the stack, down the longer right drip, back along the lower edge
        // and up round the left drip. The butter is painted afterwards so it lies on the syrup.
        using var syrup = Paths.Build(b =>
        {
            b.MoveTo(board.MidX - 30, crown + 2);
            b.QuadTo(board.MidX, crown - 8, board.MidX + 32, crown + 2);
            b.LineTo(board.MidX + 26, crown + 22);
            b.QuadTo(board.MidX + 22, crown + 28, board.MidX + 19, crown + 20);
            b.LineTo(board.MidX - 16, crown + 10);
            b.QuadTo(board.MidX - 21, crown + 26, board.MidX - 25, crown + 12);
            b.Close();
        });
        Facade.Thing(canvas, syrup, new SKColor(0xFFB8621E), 2.5f);
        using var butter = Shapes.RoundedRect(new SKRect(board.MidX - 11, crown - 14, board.MidX + 12, crown), 4);
        Facade.Thing(canvas, butter, new SKColor(0xFFFFE27A), 2.5f);
        Highlights.Gloss(canvas, frame, new SKRect(board.Left + 8, board.Top + 3, board.MidX, board.Top + 9), 0.4f);
    }
}
