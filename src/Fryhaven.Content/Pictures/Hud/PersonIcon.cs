/*
 * Stacks two glossy shapes of one colour, shoulders first and head second, each with its own
 * gradient and a shared outline colour.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>A little person, head and shoulders: the count of customers served or still to come.</summary>
internal sealed class PersonIcon() : Picture("Icon/Customers", 72, 72)
{
    private static readonly SKColor Colour = new(0xFF3A7BD5);

    public override void Paint(SKCanvas canvas)
    {
        var outline = Shades.OutlineFor(Colour);
        using var body = Paths.RoundedRect(new SKRect(12, 40, 60, 66), 22, 7);
        Ink.Body(canvas, body, Shades.Lighter(Colour, 0.25f), Shades.Darker(Colour, 0.2f), outline, Ink.IconOutline);
        Highlights.Gloss(canvas, body, new SKRect(18, 43, 32, 50), 0.45f, -20f);
        // The head spans y 9 to 39 and the shoulders start at 40, so only the outlines can
        // overlap, with the head's on top.
        using var head = Shapes.Circle(36, 24, 15);
        Ink.Body(canvas, head, Shades.Lighter(Colour, 0.35f), Shades.Darker(Colour, 0.05f), outline, Ink.IconOutline);
        Highlights.Gloss(canvas, head, new SKRect(25, 13, 36, 20), 0.5f, -30f);
    }
}
