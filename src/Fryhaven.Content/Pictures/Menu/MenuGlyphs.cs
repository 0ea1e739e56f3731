/*
 * Builds the button signs as vector shapes and hands them back for the caller to paint, so nothing
 * here touches a canvas. The public methods place parts inside the given box, many of them at
 * fractions of it through Point, turn open lines into solid bands with Stroked, and then join or
 * cut the parts by union and difference. Speaker and Notes hold the drawings that the on and off
 * signs share. Intermediate paths are disposed where they are made and only the final one leaves
 * the method. Radii and stroke widths follow the box's width alone, so the proportions are meant
 * for a square box.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Symbols;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Menu;

/// <summary>The signs on the main menu's round buttons, each drawn to fill the box it is given. The caller disposes them.</summary>
internal static class MenuGlyphs
{
    /// <summary>
    /// Also sets the turn between teeth: 360 / 8 gives 45 degrees.
    /// </summary>
    private const int GearTeeth = 8;

    /// <summary>A cog with eight rounded teeth and a hole in the middle.</summary>
    public static SKPath Gear(SKRect box)
    {
        var c = new SKPoint(box.MidX, box.MidY);
        // The teeth reach 0.56 of the width from the centre, a little past the box's edge at 0.5.
        // In a box 100 wide the reach is 56, a tooth is about 23.5 wide, the wheel's radius is
        // about 41.4 and the hole's 16.8.
        var reach = box.Width * 0.56f;
        var tooth = reach * 0.42f;
        using var wheel = Shapes.Circle(c.X, c.Y, reach * 0.74f);
        using var teeth = Paths.Build(builder =>
        {
            for (var i = 0; i < GearTeeth; i++)
            {
                // Each tooth starts as an upright bar from the tip down to the centre and is then
                // turned about that centre. Running it all the way in leaves no seam at the
                // wheel's rim.
                using var one = Shapes.RoundedRect(new SKRect(c.X - (tooth / 2), c.Y - reach, c.X + (tooth / 2), c.Y), tooth * 0.3f);
                using var turned = Paths.Transformed(one, SKMatrix.CreateRotationDegrees(i * 360f / GearTeeth, c.X, c.Y));
                builder.AddPath(turned);
            }
        });
        using var toothed = Paths.Union([wheel, teeth]);
        using var hole = Shapes.Circle(c.X, c.Y, reach * 0.3f);
        // The hole has to be cut after the union, because the teeth run through the centre and
        // would fill it again.
        return Shapes.Difference(toothed, hole);
    }

    /// <summary>A loudspeaker with two waves of sound coming from it.</summary>
    public static SKPath SoundOn(SKRect box)
    {
        using var speaker = Speaker(box);
        using var waves = Paths.Build(builder =>
        {
            // Both waves are centred on the box, while the speaker's cone ends at 0.56 of its
            // width. The inner band begins at about 0.62 even at its tips, which keeps a gap
            // between cone and sound.
            foreach (var (radius, sweep) in new[] { (0.22f, 80f), (0.4f, 90f) })
            {
                using var arc = Arc(box, new SKPoint(0.5f, 0.5f), radius, sweep);
                using var band = Stroked(arc, box.Width * 0.1f);
                builder.AddPath(band);
            }
        });
        using var joined = Paths.Union([waves]);
        return Shapes.Union(speaker, joined);
    }

    /// <summary>The loudspeaker with a cross where the sound would be.</summary>
    public static SKPath SoundOff(SKRect box)
    {
        using var speaker = Speaker(box);
        using var cross = Glyphs.Cross(Point(box, 0.8f, 0.5f), box.Width * 0.2f, box.Width * 0.12f);
        return Shapes.Union(speaker, cross);
    }

    /// <summary>Two beamed quavers.</summary>
    public static SKPath MusicOn(SKRect box) => Notes(box);

    /// <summary>The quavers struck through from corner to corner, with a gap cut round the stroke.</summary>
    public static SKPath MusicOff(SKRect box)
    {
        using var notes = Notes(box);
        using var line = Paths.Build(builder =>
        {
            builder.MoveTo(Point(box, 0.02f, 0.02f));
            builder.LineTo(Point(box, 0.98f, 0.98f));
        });
        // Both bands follow the same diagonal, so the gap shows evenly on either side of the
        // slash: (0.26 - 0.12) / 2 leaves 0.07 of the width clear. The notes are cut before the
        // slash is added, or the gap would swallow the slash too.
        using var gap = Stroked(line, box.Width * 0.26f);
        using var slash = Stroked(line, box.Width * 0.12f);
        using var cut = Shapes.Difference(notes, gap);
        return Shapes.Union(cut, slash);
    }

    /// <summary>A speech bubble with a question mark cut out of it.</summary>
    public static SKPath Support(SKRect box)
    {
        using var bubble = Shapes.RoundedRect(new SKRect(box.Left - (box.Width * 0.06f), box.Top + (box.Height * 0.02f), box.Right + (box.Width * 0.06f), box.Top + (box.Height * 0.78f)), box.Width * 0.26f);
        using var tail = Paths.Polygon(Point(box, 0.2f, 0.6f), Point(box, 0.46f, 0.7f), Point(box, 0.12f, 1.02f));
        using var whole = Shapes.Union(bubble, tail);
        // The hook is an open line, so it is given thickness before it can be cut out. Its round
        // end stops near 0.535 of a square box and the dot starts at 0.565, which keeps the two
        // apart.
        using var hook = Paths.Build(builder =>
        {
            builder.MoveTo(Point(box, 0.36f, 0.3f));
            builder.CubicTo(Point(box, 0.36f, 0.1f), Point(box, 0.66f, 0.1f), Point(box, 0.64f, 0.28f));
            builder.CubicTo(Point(box, 0.63f, 0.38f), Point(box, 0.5f, 0.38f), Point(box, 0.5f, 0.48f));
        });
        using var curl = Stroked(hook, box.Width * 0.11f);
        var dot = Point(box, 0.5f, 0.63f);
        using var point = Shapes.Circle(dot.X, dot.Y, box.Width * 0.065f);
        using var mark = Shapes.Union(curl, point);
        return Shapes.Difference(whole, mark);
    }

    /// <summary>Four rounded tiles in a square, the sign for a shelf of other games.</summary>
    public static SKPath MoreGames(SKRect box) => Paths.Build(builder =>
    {
        var gap = box.Width * 0.12f;
        // Two tiles and one gap fill the width exactly: in a box 100 wide, 44 + 12 + 44. The same
        // tile size is used downwards, so the box's height plays no part.
        var tile = (box.Width - gap) / 2;
        for (var row = 0; row < 2; row++)
        {
            for (var column = 0; column < 2; column++)
            {
                var left = box.Left + (column * (tile + gap));
                var top = box.Top + (row * (tile + gap));
                builder.AddRoundRect(new SKRect(left, top, left + tile, top + tile), tile * 0.28f, tile * 0.28f);
            }
        }
    });

    /// <summary>
    /// The body runs to 0.3 of the width and the cone starts at 0.22, and this overlap is what
    /// makes the union a single piece.
    /// </summary>
    private static SKPath Speaker(SKRect box)
    {
        using var body = Shapes.RoundedRect(new SKRect(Point(box, 0f, 0.33f).X, Point(box, 0f, 0.33f).Y, Point(box, 0.3f, 0.67f).X, Point(box, 0.3f, 0.67f).Y), box.Width * 0.05f);
        using var cone = Dialogs.DialogShapes.RoundedPolygon(box.Width * 0.05f, Point(box, 0.22f, 0.33f), Point(box, 0.56f, 0.06f), Point(box, 0.56f, 0.94f), Point(box, 0.22f, 0.67f));
        return Shapes.Union(body, cone);
    }

    /// <summary>
    /// The stems start a little below the beam's top edge, so the beam covers their square ends.
    /// The beam spans 0.34 to 0.98, which is the left stem's left edge to the right stem's right
    /// edge (0.88 + 0.1); move a stem and the beam must follow.
    /// </summary>
    private static SKPath Notes(SKRect box)
    {
        var stemWidth = box.Width * 0.1f;
        using var heads = Paths.Build(builder =>
        {
            foreach (var (x, y) in new[] { (0.24f, 0.82f), (0.78f, 0.72f) })
            {
                var c = Point(box, x, y);
                using var head = Shapes.Ellipse(new SKRect(c.X - (box.Width * 0.19f), c.Y - (box.Width * 0.14f), c.X + (box.Width * 0.19f), c.Y + (box.Width * 0.14f)));
                using var tilted = Paths.Transformed(head, SKMatrix.CreateRotationDegrees(-22, c.X, c.Y));
                builder.AddPath(tilted);
            }

            builder.AddRect(new SKRect(Point(box, 0.34f, 0.16f).X, Point(box, 0.34f, 0.16f).Y, Point(box, 0.34f, 0.16f).X + stemWidth, Point(box, 0.34f, 0.8f).Y));
            builder.AddRect(new SKRect(Point(box, 0.88f, 0.04f).X, Point(box, 0.88f, 0.04f).Y, Point(box, 0.88f, 0.04f).X + stemWidth, Point(box, 0.88f, 0.7f).Y));
        });
        using var beam = Paths.Polygon(Point(box, 0.34f, 0.12f), Point(box, 0.98f, 0f), Point(box, 0.98f, 0.2f), Point(box, 0.34f, 0.32f));
        using var noteHeads = Paths.Union([heads]);
        return Shapes.Union(noteHeads, beam);
    }

    /// <summary>
    /// Angle zero points right, so starting at minus half the sweep centres the arc on that
    /// direction: a sweep of 80 runs from -40 to 40 degrees.
    /// </summary>
    private static SKPath Arc(SKRect box, SKPoint unitCentre, float unitRadius, float sweep)
    {
        var c = Point(box, unitCentre.X, unitCentre.Y);
        var r = box.Width * unitRadius;
        return Paths.Build(builder => builder.AddArc(new SKRect(c.X - r, c.Y - r, c.X + r, c.Y + r), -sweep / 2, sweep));
    }

    /// <summary>A line drawn thick with round ends, as a shape.</summary>
    private static SKPath Stroked(SKPath line, float width)
    {
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        return pen.GetFillPath(line);
    }

    /// <summary>
    /// Maps fractions of the box to canvas coordinates. Values outside 0 to 1 are allowed and land
    /// outside the box, as the speech bubble's tail does at 1.02.
    /// </summary>
    private static SKPoint Point(SKRect box, float x, float y) => new(box.Left + (x * box.Width), box.Top + (y * box.Height));
}
