using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Tutorial;

/// <summary>
/// The tutorial's pointing hand: a chunky white glove with a rolled cuff, the index finger reaching up and to
/// the left, on a soft dark halo and drop shadow so it reads over the busiest kitchen. The hand is drawn
/// upright with the fingertip at the origin, then tipped over so the fingertip lands on <see cref="Fingertip"/>,
/// where the game places the thing being pointed at.
/// </summary>
internal sealed class PointingHand() : Picture("Tutorial/Hand", 140, 160)
{
    /// <summary>The point of the index finger, in picture pixels from the top left.</summary>
    public static readonly SKPoint Fingertip = new(28, 13);

    private const float Tilt = -22f;
    private const float Scale = 1.06f;
    private static readonly SKColor Glove = Palette.Porcelain;
    private static readonly SKColor GloveShade = new(0xFFE3D8C8);
    private static readonly SKColor Crease = new(0xFFC9B8A2);
    private static readonly SKColor Line = Shades.OutlineFor(GloveShade);

    public override void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(Fingertip.X, Fingertip.Y);
        canvas.RotateDegrees(Tilt);
        canvas.Scale(Scale);

        using var finger = Shapes.RoundedRect(new SKRect(-12, 0, 12, 66), 12);
        using var palm = Paths.Blob(new(-18, 48), new(12, 42), new(38, 50), new(44, 76), new(36, 100), new(6, 106), new(-20, 98), new(-24, 72));
        var rolls = Rolls();
        using var fist = Paths.Union([palm, .. rolls]);
        using var hand = Paths.Union([finger, fist]);
        using var cuff = Paths.Blob(new(-22, 98), new(10, 95), new(42, 98), new(46, 108), new(46, 120), new(10, 123), new(-26, 120), new(-26, 108));
        using var whole = Paths.Union([hand, cuff]);

        Shadows.Drop(canvas, whole, 0, 0, 6, 0.45f);
        Shadows.Drop(canvas, whole, 5, 6, 3.5f, 0.35f);

        Ink.Body(canvas, hand, Glove, GloveShade, Line);
        Shadows.Inner(canvas, hand, Shades.WithOpacity(Crease, 0.7f), 3, -4, 3);
        Highlights.Gloss(canvas, finger, new SKRect(-8, 6, -2, 44), 0.5f);
        using var knuckle = Paths.Curve(new SKPoint(4, 30), new SKPoint(8, 31), new SKPoint(11, 29));
        Ink.Line(canvas, knuckle, Shades.WithOpacity(Crease, 0.9f), 2.5f);
        PaintRolls(canvas, rolls);
        rolls.ForEach(roll => roll.Dispose());
        PaintThumb(canvas);

        Ink.Body(canvas, cuff, Glove, GloveShade, Line);
        Shadows.Inner(canvas, cuff, Shades.WithOpacity(Crease, 0.8f), 0, -4, 2.5f);
        using var roll = Paths.Curve(new SKPoint(-20, 109), new SKPoint(10, 112), new SKPoint(40, 109));
        Ink.Line(canvas, roll, Shades.WithOpacity(Crease, 0.9f), 3);
        Highlights.Gloss(canvas, cuff, new SKRect(-18, 99, 16, 106), 0.45f);
        canvas.Restore();
    }

    /// <summary>The middle, ring and little fingers curled into the palm, their knuckles bulging out on the right.</summary>
    private static List<SKPath> Rolls() =>
        [.. new[] { 46f, 63f, 80f }.Select((y, i) => Shapes.RoundedRect(new SKRect(6, y, 48 - (i * 3), y + 19), 9.5f))];

    /// <summary>Each curled finger shaded as a little roll of its own, the lower ones tucked under the upper.</summary>
    private static void PaintRolls(SKCanvas canvas, List<SKPath> rolls)
    {
        for (var i = rolls.Count - 1; i >= 0; i--)
        {
            Ink.OutlineOutside(canvas, rolls[i], Shades.WithOpacity(Line, 0.6f), 1.5f);
            Ink.Gradient(canvas, rolls[i], Glove, Shades.Mix(Glove, GloveShade, 0.8f));
            Shadows.Inner(canvas, rolls[i], Shades.WithOpacity(Crease, 0.6f), 2, -3, 2);
        }
    }

    /// <summary>The thumb, lying across the front of the curled fingers from the left.</summary>
    private static void PaintThumb(SKCanvas canvas)
    {
        using var thumb = Paths.Blob(new(-24, 90), new(-22, 72), new(-8, 66), new(14, 68), new(22, 76), new(14, 84), new(-4, 92), new(-16, 100));
        Ink.Body(canvas, thumb, Glove, Shades.Mix(Glove, GloveShade, 0.7f), Shades.WithOpacity(Line, 0.85f), 2.5f);
        Shadows.Inner(canvas, thumb, Shades.WithOpacity(Crease, 0.7f), 2, -3, 2.5f);
        Highlights.Gloss(canvas, thumb, new SKRect(-14, 69, 6, 74), 0.45f, 6f);
    }
}
