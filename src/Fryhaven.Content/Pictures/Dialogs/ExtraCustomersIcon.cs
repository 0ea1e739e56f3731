/*
 * Paints the icon from back to front: ground shadow, smaller figure, larger figure, then the plus
 * badge over them. PaintPerson draws both figures from the same local coordinates, so they differ
 * only in position, size and colour.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>More customers: a little person in front of a friend, and a green plus beside them.</summary>
internal sealed class ExtraCustomersIcon() : Picture("Icon/ExtraCustomers", 120, 120)
{
    private static readonly SKColor Front = new(0xFF3A7BD5);
    private static readonly SKColor Behind = new(0xFF7E8CE0);

    public override void Paint(SKCanvas canvas)
    {
        Shadows.Contact(canvas, new SKRect(14, 96, 100, 108), 0.22f, 4f);
        PaintPerson(canvas, new SKPoint(74, 20), 0.7f, Behind);
        PaintPerson(canvas, new SKPoint(46, 26), 0.84f, Front);
        PlusBadge.Paint(canvas, new SKPoint(93, 86), 20);
    }

    /// <summary>Head and shoulders, the head's top centre at the given point, at the given size.</summary>
    private static void PaintPerson(SKCanvas canvas, SKPoint crown, float size, SKColor colour)
    {
        var outline = Shades.OutlineFor(colour);
        canvas.Save();
        // Moving before scaling keeps crown in canvas units while the figure shrinks towards it.
        // At size 0.84 the body's lower edge, 84 in local units, lands at 26 + 70.56 = 96.56.
        canvas.Translate(crown.X, crown.Y);
        canvas.Scale(size);
        using var body = Paths.RoundedRect(new SKRect(-36, 46, 36, 84), 32, 10);
        // Dividing by size cancels the canvas scale, so both figures carry an outline of equal
        // width.
        Ink.Body(canvas, body, Shades.Lighter(colour, 0.25f), Shades.Darker(colour, 0.2f), outline, Ink.IconOutline / size);
        Shadows.Inner(canvas, body, Shades.WithOpacity(Shades.Darker(colour, 0.5f), 0.35f), 0, -4, 2.5f);
        Highlights.Gloss(canvas, body, new SKRect(-26, 50, -6, 60), 0.45f, -20f);
        // A radius equal to the centre's y puts the top of the head at the local origin, which is
        // the crown point.
        using var head = Shapes.Circle(0, 22, 22);
        Ink.Body(canvas, head, Shades.Lighter(colour, 0.35f), Shades.Darker(colour, 0.05f), outline, Ink.IconOutline / size);
        Shadows.Inner(canvas, head, Shades.WithOpacity(Shades.Darker(colour, 0.5f), 0.3f), 0, -3, 2f);
        Highlights.Gloss(canvas, head, new SKRect(-15, 5, 2, 15), 0.5f, -30f);
        canvas.Restore();
    }
}
