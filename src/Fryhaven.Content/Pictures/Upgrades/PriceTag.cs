using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Ui;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>
/// The price tag under an item card: a chunky pill with a coin at its left end and a plain sunken band over its
/// middle for the price. Grey while the item is locked, orange wood while it costs more than the player has, green
/// with a soft glow once it is affordable.
/// </summary>
internal sealed class PriceTag(TagLook look) : Picture($"Upgrades/Tag/{look.State}", 170, 64)
{
    private static readonly SKRect Body = new(9, 9, 161, 53);
    private static readonly SKRect Band = new(54, 16, 152, 46);

    public override void Paint(SKCanvas canvas)
    {
        using var pill = Shapes.RoundedRect(Body, Body.Height / 2);
        var outline = look.GreyCoin ? Shades.Darker(look.Bottom, 0.6f) : Shades.OutlineFor(look.Bottom);
        if (look.Glow)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            using var glow = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Palette.Energy, 0.55f), MaskFilter = blur };
            canvas.DrawRoundRect(SKRect.Inflate(Body, 3, 3), 25, 25, glow);
        }
        else
        {
            Shadows.Drop(canvas, pill, 0, 3, 2, 0.3f);
        }

        Ink.Body(canvas, pill, Shades.Lighter(look.Top, 0.15f), look.Bottom, outline, Ink.IconOutline);
        if (look.Grain)
        {
            WoodGrain.Paint(canvas, pill, look.Top, 9, 7);
        }

        Shadows.Inner(canvas, pill, Shades.WithOpacity(Shades.Darker(look.Bottom, 0.5f), 0.5f), 0, -3, 2);
        using var band = Shapes.RoundedRect(Band, Band.Height / 2);
        Ink.Solid(canvas, band, Shades.WithOpacity(Shades.Darker(look.Bottom, 0.35f), 0.45f));
        Shadows.Inner(canvas, band, Shades.WithOpacity(Shades.Darker(look.Bottom, 0.7f), 0.55f), 0, 3, 2);
        Highlights.Gloss(canvas, pill, new SKRect(Body.Left + 14, Body.Top + 3, Body.Right - 30, Body.Top + 10), 0.4f);
        PaintCoin(canvas);
    }

    /// <summary>The game's coin, a little larger than the pill is tall, so it sits over the tag's left end.</summary>
    private void PaintCoin(SKCanvas canvas)
    {
        var box = new SKRect(2, 4, 58, 60);
        if (!look.GreyCoin)
        {
            Fit.Picture(canvas, new Coin(), box);
            return;
        }

        using var grey = SKColorFilter.CreateColorMatrix(
        [
            0.25f, 0.55f, 0.12f, 0, 0.09f,
            0.25f, 0.55f, 0.12f, 0, 0.1f,
            0.25f, 0.55f, 0.12f, 0, 0.13f,
            0, 0, 0, 1, 0,
        ]);
        using var paint = new SKPaint { ColorFilter = grey };
        canvas.SaveLayer(paint);
        Fit.Picture(canvas, new Coin(), box);
        canvas.Restore();
    }
}
