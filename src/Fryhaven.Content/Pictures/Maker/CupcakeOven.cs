/*
 * Paints an oven from back to front, with its colours and glow taken from the look passed in.
 * Chimney and feet come first so the body hides their inner ends; the base band, crown, door and
 * controls then go on top of the body. Steam and the padlock are optional last layers, each with
 * its own switch. The helper methods share the fixed rectangles and the door's centre, and those
 * that change the canvas state restore it before they return.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Table1;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Maker;

/// <summary>
/// The cupcake maker of the level map: a chubby rose oven on stubby feet, crowned with dripping cream frosting, sprinkles
/// and a cherry, a round porthole door glowing with the batch inside, knobs and a lamp on its base and a little chimney.
/// Locked, it is the same oven gone cold and grey behind a padlock.
/// </summary>
internal sealed class CupcakeOven(string name, OvenLook look, bool locked) : Picture(name, 260, 260)
{
    private static readonly SKRect Case = new(26, 64, 234, 226);
    /// <summary>
    /// Shares the left, right and bottom edges of Case and covers its lowest 32 units, so the two
    /// must be changed together.
    /// </summary>
    private static readonly SKRect Base = new(26, 194, 234, 226);
    /// <summary>
    /// Both the door and the padlock are placed from this point.
    /// </summary>
    private static readonly SKPoint DoorCentre = new(130, 146);

    public override void Paint(SKCanvas canvas)
    {
        var outline = Shades.OutlineFor(look.Body);
        Shadows.Contact(canvas, new SKRect(30, 232, 230, 254), 0.3f, 5f);
        // The pipe reaches down to 84 and the feet up to 214, both inside the case's 64 to 226.
        // Drawn after the body, those ends would show on its front.
        PaintChimney(canvas);
        PaintFeet(canvas, outline);

        using var body = Shapes.RoundedRect(Case, 34);
        Ink.Body(canvas, body, Shades.Lighter(look.Body, 0.28f), Shades.Darker(look.Body, 0.22f), outline);
        Shadows.Inner(canvas, body, Shades.WithOpacity(Shades.Darker(look.Body, 0.5f), 0.45f), -4, -5, 4);
        PaintBase(canvas, body);
        Highlights.Gloss(canvas, body, new SKRect(38, 100, 56, 184), 0.4f, 3f);

        OvenCrown.Paint(canvas, look);
        OvenDoor.Paint(canvas, DoorCentre, look);
        PaintControls(canvas);

        // Steam follows the look and not the locked flag, which by itself only adds the padlock. A
        // cold locked oven therefore needs a look that does not glow.
        if (look.Glowing)
        {
            PaintSteam(canvas);
        }

        if (locked)
        {
            canvas.Save();
            // The badge paints in its own coordinates, so its origin is moved to (75, 93), which
            // places it over the door. It is drawn last to stay in front.
            canvas.Translate(DoorCentre.X - 55, DoorCentre.Y - 53);
            new LockBadge().Paint(canvas);
            canvas.Restore();
        }
    }

    private void PaintChimney(SKCanvas canvas)
    {
        var metal = look.Trim;
        var outline = Shades.OutlineFor(Shades.Darker(metal, 0.3f));
        using var pipe = Shapes.RoundedRect(new SKRect(180, 36, 204, 84), 6);
        Ink.Body(canvas, pipe, Shades.Lighter(metal, 0.2f), Shades.Darker(metal, 0.35f), outline, 4);
        // The cap is 7 wider than the pipe on each side and overlaps its top by 4, so it has to
        // follow the pipe.
        using var cap = Shapes.RoundedRect(new SKRect(173, 26, 211, 40), 6);
        Ink.Body(canvas, cap, Shades.Lighter(metal, 0.4f), Shades.Darker(metal, 0.25f), outline, 4);
        Highlights.Gloss(canvas, cap, new SKRect(178, 27, 196, 31), 0.5f);
    }

    private void PaintFeet(SKCanvas canvas, SKColor outline)
    {
        // These are left edges. With a width of 36 the feet span 54 to 90 and 170 to 206, each 40
        // from the middle at 130.
        foreach (var x in new[] { 54f, 170f })
        {
            using var foot = Shapes.RoundedRect(new SKRect(x, 214, x + 36, 244), 11);
            Ink.Body(canvas, foot, Shades.Darker(look.Body, 0.45f), Shades.Darker(look.Body, 0.7f), outline);
        }
    }

    /// <summary>The darker base band with a metal trim along its top.</summary>
    private void PaintBase(SKCanvas canvas, SKPath body)
    {
        canvas.Save();
        // The band has square corners but the case has round ones, so the clip trims it to the
        // body. Without the restore at the end, the clip would also cut the crown and everything
        // else drawn later.
        canvas.ClipPath(body, SKClipOperation.Intersect, antialias: true);
        using var band = Shapes.Rect(Base);
        Ink.Gradient(canvas, band, Shades.Darker(look.Body, 0.25f), Shades.Darker(look.Body, 0.5f));
        // The trim runs from 191 to 198, across the band's top edge at 194, and hides that seam.
        using var trim = Shapes.Rect(new SKRect(Base.Left, Base.Top - 3, Base.Right, Base.Top + 4));
        Ink.Gradient(canvas, trim, Shades.Lighter(look.Trim, 0.4f), Shades.Darker(look.Trim, 0.25f));
        canvas.Restore();
    }

    /// <summary>Two knobs and a lamp on the base: green while baking, dark while locked.</summary>
    private void PaintControls(SKCanvas canvas)
    {
        var metalOutline = Shades.OutlineFor(Shades.Darker(look.Trim, 0.3f));
        foreach (var (x, turn) in new[] { (58f, -40f), (202f, 30f) })
        {
            using var knob = Shapes.Circle(x, 211, 11);
            Ink.Body(canvas, knob, Shades.Lighter(look.Trim, 0.45f), Shades.Darker(look.Trim, 0.3f), metalOutline, 3);
            canvas.Save();
            // The pointer is drawn upright, from near the knob's edge to its centre, and turned
            // about that centre: -40 leans it left and 30 right.
            canvas.RotateDegrees(turn, x, 211);
            using var pointer = Shapes.RoundedRect(new SKRect(x - 2, 202, x + 2, 211), 2);
            Ink.Solid(canvas, pointer, Shades.Darker(look.Trim, 0.65f));
            canvas.Restore();
        }

        // The lamp's state comes from the look's glow, the same switch that brings the steam.
        var lamp = look.Glowing ? Palette.PatienceFull : Shades.Darker(look.Trim, 0.45f);
        if (look.Glowing)
        {
            using var glow = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
            using var halo = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(lamp, 0.6f), MaskFilter = glow };
            canvas.DrawCircle(130, 211, 9, halo);
        }

        using var bulb = Shapes.Circle(130, 211, 6);
        Ink.Body(canvas, bulb, Shades.Lighter(lamp, 0.4f), Shades.Darker(lamp, 0.2f), Shades.OutlineFor(lamp), 2.5f);
    }

    private static void PaintSteam(SKCanvas canvas)
    {
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        // The puffs get smaller and fainter as they rise and drift right. The first ends at 25,
        // just above the chimney cap's top at 26.
        foreach (var (x, y, r, opacity) in new[] { (194f, 17f, 8f, 0.8f), (208f, 8f, 6f, 0.6f), (218f, 3f, 3.5f, 0.4f) })
        {
            using var puff = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(SKColors.White, opacity), MaskFilter = soft };
            canvas.DrawCircle(x, y, r, puff);
        }
    }
}
