using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Customers;

/// <summary>
/// The speech bubble a customer's order shows in: a wide rounded cloud with room for three dishes side by side
/// and a tail pointing down at the customer.
/// </summary>
internal sealed class OrderBubble() : Picture("Customer/OrderBubble", 420, 170)
{
    public override void Paint(SKCanvas canvas)
    {
        var card = new SKRect(8, 7, Width - 8, 140);
        using var body = Shapes.RoundedRect(card, 44);
        using var tail = Paths.Build(builder =>
        {
            builder.MoveTo(Width / 2f - 34, card.Bottom - 10);
            builder.QuadTo(Width / 2f - 14, card.Bottom + 10, Width / 2f - 22, 160);
            builder.QuadTo(Width / 2f + 8, card.Bottom + 14, Width / 2f + 30, card.Bottom - 10);
            builder.Close();
        });
        using var bubble = Shapes.Union(body, tail);
        Shadows.Drop(canvas, bubble, 0, 5, 3, 0.25f);
        Ink.Body(canvas, bubble, SKColors.White, Palette.Cream, Palette.OutlineBrown);
        Shadows.Inner(canvas, bubble, Shades.WithOpacity(Palette.PanelRim, 0.6f), 0, -5, 4);
        Highlights.Gloss(canvas, bubble, new SKRect(30, 14, 170, 30), 0.5f, -2f);
    }
}
