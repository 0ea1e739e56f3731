/*
 * Draws the building blocks of the shop fronts straight onto the canvas it is given, keeping no
 * state but two fixed lamp colours. Each method paints from back to front, so its own steps must
 * stay in order, and the caller's order decides which piece covers which. Shading and outlines are
 * derived from the colours passed in, so a shop picks only its base colours. Window and Door both
 * fill their panes through Light and then Glare. Methods that clip the canvas restore it before
 * they return, so later pieces are painted whole.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Menu.Street;

/// <summary>The pieces every shop front on the street is made of: walls, striped awnings, lit windows, doors and sign boards.</summary>
internal static class Facade
{
    /// <summary>The warm lamplight seen through the glass, brighter low in the middle.</summary>
    public static readonly SKColor LampTop = new(0xFFFFC46B);
    /// <summary>
    /// The gradient's lower end, paler than its top, so it adds to the glow that Light lays near
    /// the bottom.
    /// </summary>
    public static readonly SKColor LampBottom = new(0xFFFFE9B0);

    /// <summary>A wall in its colour with the house outline and a soft darker foot where it meets the pavement.</summary>
    public static void Wall(SKCanvas canvas, SKPath wall, SKColor colour)
    {
        // The shadow falls to the right and down, and the inner shade below darkens the right and
        // bottom edges, so both agree on light from the upper left. The inner shade has to follow
        // the body, whose fill would cover it.
        Shadows.Drop(canvas, wall, 8, 6, 10, 0.3f);
        Ink.Body(canvas, wall, Shades.Lighter(colour, 0.12f), Shades.Darker(colour, 0.14f), Shades.OutlineFor(colour));
        Shadows.Inner(canvas, wall, Shades.WithOpacity(Shades.Darker(colour, 0.55f), 0.35f), -10, -14, 12);
    }

    /// <summary>Planks running up the wall, with their seams and a quiet grain.</summary>
    public static void Boards(SKCanvas canvas, SKPath wall, SKColor wood, float width)
    {
        var bounds = wall.Bounds;
        // The seams run the full height of the wall's bounds, so the clip trims them to walls that
        // are not rectangular.
        canvas.Save();
        canvas.ClipPath(wall, SKClipOperation.Intersect, antialias: true);
        var seam = Shades.WithOpacity(Shades.Darker(wood, 0.55f), 0.55f);
        var light = Shades.WithOpacity(Shades.Lighter(wood, 0.4f), 0.35f);
        // The first seam is one plank in, as the wall's own edge closes the first plank. A wall
        // 100 wide with planks of 30 gets seams at 30, 60 and 90 and a last plank of 10. The width
        // must be above zero or the loop never reaches the right edge.
        for (var x = bounds.Left + width; x < bounds.Right; x += width)
        {
            using var line = Paths.Build(b =>
            {
                b.MoveTo(x, bounds.Top);
                b.LineTo(x, bounds.Bottom);
            });
            // The light line is 1.5 wide and 2.5 to the right of the 3 wide seam, so it lies just
            // beside it and makes the next plank's edge look raised.
            using var lit = Shapes.Moved(line, 2.5f, 0);
            Ink.Line(canvas, line, seam, 3);
            Ink.Line(canvas, lit, light, 1.5f);
        }

        canvas.Restore();
        Hud.WoodGrain.Paint(canvas, wall, wood, width * 0.7f, (int)bounds.Left);
    }

    /// <summary>
    /// A striped awning sloping out from the wall: the stripes fan a little wider towards the hem, which ends in
    /// round scallops (or a straight edge), with a rolled bar along the top.
    /// </summary>
    public static void Awning(SKCanvas canvas, float left, float right, float top, float hem, SKColor stripe, SKColor between, int stripes, bool scalloped = true)
    {
        var outline = Shades.OutlineFor(stripe);
        // The top is drawn in by 4 percent at each end, which makes the stripes fan out. An awning
        // 320 wide with 7 stripes has 12.8 of inset, stripes about 42 wide at the top and 45.7 at
        // the hem. The number of stripes must be at least one, since both widths are divided by
        // it.
        var inset = (right - left) * 0.04f;
        var width = (right - left) / stripes;
        var drop = hem - top;
        using var awning = Paths.Build(b =>
        {
            b.MoveTo(left + inset, top);
            b.LineTo(right - inset, top);
            b.LineTo(right, hem);
            // The outline goes clockwise, so the hem is walked from the last stripe back to the
            // first.
            for (var i = stripes - 1; i >= 0; i--)
            {
                var x0 = left + ((i + 1) * width);
                var x1 = left + (i * width);
                if (scalloped)
                {
                    // With both control points 0.42 of a stripe below the hem, the curve's lowest
                    // point is three quarters of that: a stripe 100 wide hangs 31.5 down.
                    b.CubicTo(x0, hem + (width * 0.42f), x1, hem + (width * 0.42f), x1, hem);
                }
                else
                {
                    b.LineTo(x1, hem);
                }
            }

            b.Close();
        });
        Shadows.Drop(canvas, awning, 0, 12, 8, 0.35f);
        // Done before the clip is set, which would cut off an outline lying outside the shape.
        Ink.OutlineOutside(canvas, awning, outline, 4);
        canvas.Save();
        canvas.ClipPath(awning, SKClipOperation.Intersect, antialias: true);
        var topWidth = (right - left - (2 * inset)) / stripes;
        for (var i = 0; i < stripes; i++)
        {
            // Colours alternate from the left, so an odd number of stripes ends in the same colour
            // at both sides.
            var colour = i % 2 == 0 ? stripe : between;
            var x0 = left + (i * width);
            var t0 = left + inset + (i * topWidth);
            // The bands overrun the awning by 2 at the top and by a whole stripe width below the
            // hem, so they also fill the scallops; the clip cuts away the rest.
            using var band = Paths.Polygon(new(t0, top - 2), new(t0 + topWidth, top - 2), new(x0 + width, hem + width), new(x0, hem + width));
            Ink.Gradient(canvas, band, Shades.Lighter(colour, 0.18f), Shades.Darker(colour, 0.12f));
        }

        canvas.Restore();
        Shadows.Inner(canvas, awning, Shades.WithOpacity(Shades.Darker(stripe, 0.5f), 0.4f), 0, -drop * 0.12f, 6);
        // The bar sticks out above the awning and 8 past its upper corners, so it has to come
        // after the clip is lifted.
        using var bar = Shapes.RoundedRect(new SKRect(left + inset - 8, top - 10, right - inset + 8, top + 8), 9);
        Ink.Body(canvas, bar, Shades.Lighter(stripe, 0.1f), Shades.Darker(stripe, 0.25f), outline, 4);
        Highlights.Gloss(canvas, awning, new SKRect(left + 20, top + 10, left + ((right - left) * 0.4f), top + 24), 0.38f, -3);
    }

    /// <summary>A window of warm light in a painted frame, split by bars into panes, with glare on the glass.</summary>
    public static void Window(SKCanvas canvas, SKRect rect, SKColor frame, int columns, int rows, float topRadius = 10)
    {
        var outline = Shades.OutlineFor(frame);
        // The frame is 12 wide, and its top radius grows by the same 12 so it keeps an even width
        // round an arched head.
        using var outer = Paths.RoundedRect(SKRect.Inflate(rect, 12, 12), topRadius + 12, 8);
        Ink.Body(canvas, outer, Shades.Lighter(frame, 0.2f), Shades.Darker(frame, 0.15f), outline, 4);
        using var glass = Paths.RoundedRect(rect, topRadius, 2);
        Light(canvas, glass);
        Glare(canvas, glass);
        // Bars stand only between panes, so one column or row adds none. Two columns and three
        // rows in a 116 by 190 window give an upright at 58 and crossbars at about 63 and 127.
        using var bars = Paths.Build(b =>
        {
            for (var c = 1; c < columns; c++)
            {
                var x = rect.Left + (rect.Width * c / columns);
                b.AddRect(new SKRect(x - 4, rect.Top, x + 4, rect.Bottom));
            }

            for (var r = 1; r < rows; r++)
            {
                var y = rect.Top + (rect.Height * r / rows);
                b.AddRect(new SKRect(rect.Left, y - 4, rect.Right, y + 4));
            }
        });
        // Cutting the bars to the glass makes their ends follow an arched top. They are painted
        // after the glare so that it stays on the panes.
        using var clipped = Paths.Intersect(bars, glass);
        Ink.Body(canvas, clipped, Shades.Lighter(frame, 0.15f), Shades.Darker(frame, 0.1f), Shades.WithOpacity(outline, 0.8f), 2);
        // Overlaps the lowest 4 of the frame, so it is painted last to sit in front.
        using var sill = Shapes.RoundedRect(new SKRect(rect.Left - 22, rect.Bottom + 8, rect.Right + 22, rect.Bottom + 24), 6);
        Ink.Body(canvas, sill, Shades.Lighter(frame, 0.3f), Shades.Darker(frame, 0.2f), outline, 4);
    }

    /// <summary>Lamplight filling a shape: a warm gradient, a glow low in the middle and shade along the top.</summary>
    public static void Light(SKCanvas canvas, SKPath glass)
    {
        var r = glass.Bounds;
        Ink.Gradient(canvas, glass, LampTop, LampBottom);
        canvas.Save();
        // The glow is painted as a plain rectangle over the bounds, so without the clip it would
        // spill past rounded corners.
        canvas.ClipPath(glass, SKClipOperation.Intersect, antialias: true);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.Bottom - (r.Height * 0.2f)), r.Width * 0.7f, [Shades.WithOpacity(SKColors.White, 0.55f), SKColors.Transparent], SKShaderTileMode.Clamp);
        using var glow = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRect(r, glow);
        canvas.Restore();
        Shadows.Inner(canvas, glass, Shades.WithOpacity(new SKColor(0xFF8A4A1A), 0.5f), 4, 8, 6);
    }

    /// <summary>Two pale diagonal bands across glass.</summary>
    public static void Glare(SKCanvas canvas, SKPath glass)
    {
        var r = glass.Bounds;
        canvas.Save();
        canvas.ClipPath(glass, SKClipOperation.Intersect, antialias: true);
        // Each pair is a band's start and width as shares of the glass width. On glass 100 by 100
        // the first band covers 25 to 41 at the top and, leaning left by half the height, −25 to
        // −9 at the bottom; the clip cuts what falls outside.
        foreach (var (at, w) in new[] { (0.25f, 0.16f), (0.48f, 0.06f) })
        {
            var x = r.Left + (r.Width * at);
            var band = r.Width * w;
            var lean = r.Height * 0.5f;
            using var stripe = Paths.Polygon(new(x, r.Top), new(x + band, r.Top), new(x + band - lean, r.Bottom), new(x - lean, r.Bottom));
            Ink.Solid(canvas, stripe, Shades.WithOpacity(SKColors.White, 0.22f));
        }

        canvas.Restore();
    }

    /// <summary>A door in its frame with a lit window in its top half and a brass knob.</summary>
    public static void Door(SKCanvas canvas, SKRect rect, SKColor colour, SKColor frame, bool arched = false)
    {
        // Half the width makes the door's head a full half circle. The surround adds its own 12 to
        // the radius to stay even, and has no margin at the bottom because the door stands on the
        // step.
        var radius = arched ? rect.Width / 2 : 8;
        using var surround = Paths.RoundedRect(new SKRect(rect.Left - 12, rect.Top - 12, rect.Right + 12, rect.Bottom), radius + 12, 0);
        Ink.Body(canvas, surround, Shades.Lighter(frame, 0.2f), Shades.Darker(frame, 0.15f), Shades.OutlineFor(frame), 4);
        using var door = Paths.RoundedRect(rect, radius, 0);
        Ink.Body(canvas, door, Shades.Lighter(colour, 0.15f), Shades.Darker(colour, 0.2f), Shades.OutlineFor(colour), 4);
        var pane = new SKRect(rect.Left + 16, rect.Top + 16, rect.Right - 16, rect.Top + (rect.Height * 0.48f));
        // Taking the 16 inset off the radius keeps the pane's arch parallel to the door's: a door
        // 96 wide has radius 48 and its 64 wide pane 32. A square door would give 8 − 16, so 4 is
        // the least.
        using var glass = Paths.RoundedRect(pane, Math.Max(4, radius - 16), 4);
        Ink.OutlineOutside(canvas, glass, Shades.OutlineFor(colour), 3);
        Light(canvas, glass);
        Glare(canvas, glass);
        // The panel has no fill of its own; an inner shadow on the door's colour is enough to make
        // it look sunken.
        using var panel = Shapes.RoundedRect(new SKRect(rect.Left + 18, rect.Top + (rect.Height * 0.58f), rect.Right - 18, rect.Bottom - 22), 6);
        Shadows.Inner(canvas, panel, Shades.WithOpacity(Shades.Darker(colour, 0.6f), 0.55f), 3, 4, 3);
        // The knob's centre lies between the pane's foot at 0.48 and the panel's top at 0.58 of
        // the height. On a 260 high door it dips into the panel, so it is painted after it.
        var knob = new SKPoint(rect.Right - 18, rect.Top + (rect.Height * 0.56f));
        using var brass = Shapes.Circle(knob.X, knob.Y, 8);
        Ink.Body(canvas, brass, Shades.Lighter(Palette.Coin, 0.3f), Shades.Darker(Palette.Coin, 0.3f), Shades.OutlineFor(Palette.Key), 3);
        using var step = Shapes.RoundedRect(new SKRect(rect.Left - 22, rect.Bottom - 10, rect.Right + 22, rect.Bottom + 4), 4);
        Ink.Body(canvas, step, new SKColor(0xFFD9C7AE), new SKColor(0xFFB59D80), Shades.OutlineFor(new SKColor(0xFFB59D80)), 3);
    }

    /// <summary>A rounded board in a frame of another colour, for a sign; returns the face inside the frame.</summary>
    public static SKRect Board(SKCanvas canvas, SKRect rect, SKColor face, SKColor rim, float radius)
    {
        using var outer = Shapes.RoundedRect(rect, radius);
        Shadows.Drop(canvas, outer, 4, 8, 6, 0.35f);
        Ink.Body(canvas, outer, Shades.Lighter(rim, 0.2f), Shades.Darker(rim, 0.2f), Shades.OutlineFor(rim), 4);
        // The face is 10 in from the edge on each side, so a 300 by 80 board returns 280 by 60 for
        // the caller to place its sign in. The corner radius shrinks by 8 but stays at least 2.
        var inner = SKRect.Inflate(rect, -10, -10);
        using var board = Shapes.RoundedRect(inner, Math.Max(2, radius - 8));
        Ink.Gradient(canvas, board, Shades.Lighter(face, 0.12f), Shades.Darker(face, 0.15f));
        Shadows.Inner(canvas, board, Shades.WithOpacity(Shades.Darker(face, 0.6f), 0.5f), 3, 5, 4);
        Highlights.Gloss(canvas, outer, new SKRect(rect.Left + 14, rect.Top + 4, rect.Left + (rect.Width * 0.45f), rect.Top + 12), 0.4f, -4);
        return inner;
    }

    /// <summary>A shape of a thing in its colour with the house outline, gradient and gloss.</summary>
    public static void Thing(SKCanvas canvas, SKPath shape, SKColor colour, float outline = 4, float lighten = 0.25f)
    {
        // One colour gives the light top, the darker foot and the outline. A higher lighten value
        // only brightens the top; small shapes are given a thinner outline so it does not swamp
        // them.
        Ink.Body(canvas, shape, Shades.Lighter(colour, lighten), Shades.Darker(colour, 0.15f), Shades.OutlineFor(colour), outline);
    }
}
