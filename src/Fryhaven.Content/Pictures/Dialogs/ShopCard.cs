/*
 * Builds the card from nested rectangles: the face is inset from the outer card, and the tray and
 * the dashed divider are measured from the face, so resizing the card carries them along.
 * PaintGlow runs after the face is filled and before the tray and divider, which keeps its light
 * beneath both. The face's inner shadow comes after them all.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>
/// One item in the shop: a light card with a warm rim, a soft glow in its upper half for the item's icon, a
/// quiet band for the label and a sunken tray along the foot where the price button sits.
/// </summary>
internal sealed class ShopCard() : Picture("Ui/Card", 300, 380)
{
    private const float Radius = 32f;

    public override void Paint(SKCanvas canvas)
    {
        // The bottom stops 14 units short of the picture's edge, at y 366, to leave room for the
        // drop shadow, which is shifted 6 down.
        var outer = new SKRect(Ink.Outline + 1, Ink.Outline + 1, Width - Ink.Outline - 1, Height - 14);
        using var card = Shapes.RoundedRect(outer, Radius);
        Shadows.Drop(canvas, card, 0, 6, 3, 0.28f);
        Ink.Body(canvas, card, Shades.Lighter(Palette.PanelRim, 0.35f), Shades.Darker(Palette.PanelRim, 0.1f), Palette.PanelOutline);
        Shadows.Inner(canvas, card, Shades.WithOpacity(Shades.Darker(Palette.PanelRim, 0.4f), 0.45f), 0, -4, 2);

        // Negative amounts shrink the rectangle, leaving a rim 12 wide all round and the foot of
        // the face at y 354.
        var faceRect = SKRect.Inflate(outer, -12, -12);
        using var face = Shapes.RoundedRect(faceRect, Radius - 10);
        Ink.OutlineOutside(canvas, face, Shades.Darker(Palette.PanelRim, 0.25f), 2);
        Ink.Gradient(canvas, face, Palette.Porcelain, Shades.Mix(Palette.Cream, Palette.PanelRim, 0.15f));
        PaintGlow(canvas, face, new SKPoint(faceRect.MidX, faceRect.Top + 110));

        // The tray the price button rests in.
        var trayRect = new SKRect(faceRect.Left + 10, faceRect.Bottom - 92, faceRect.Right - 10, faceRect.Bottom - 10);
        // Its rectangle is measured up from the foot of the face, so it runs from y 262 to 344 and
        // is 82 high.
        using var tray = Shapes.RoundedRect(trayRect, 22);
        Ink.Gradient(canvas, tray, Shades.Mix(Palette.Cream, Palette.PanelRim, 0.6f), Shades.Mix(Palette.Cream, Palette.PanelRim, 0.35f));
        Shadows.Inner(canvas, tray, Shades.WithOpacity(Shades.Darker(Palette.PanelRim, 0.35f), 0.5f), 0, 4, 2.5f);

        // Round caps add half the stroke width to both ends of a dash, so with a stroke of 2.5 the
        // 10 and 9 pattern shows as about 12.5 drawn and 6.5 open.
        using var dashes = SKPathEffect.CreateDash([10f, 9f], 0);
        using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, StrokeCap = SKStrokeCap.Round, Color = Shades.WithOpacity(Palette.PanelRim, 0.9f), PathEffect = dashes };
        // At 58 above the tray the line falls at y 204, and the space between the two is the
        // label's band.
        using var divider = Paths.Curve(new SKPoint(faceRect.Left + 24, trayRect.Top - 58), new SKPoint(faceRect.Right - 24, trayRect.Top - 58));
        canvas.DrawPath(divider, seam);

        Shadows.Inner(canvas, face, Shades.WithOpacity(Shades.Darker(Palette.PanelRim, 0.15f), 0.5f), 0, 5, 4);
        Highlights.Gloss(canvas, card, new SKRect(outer.Left + 26, outer.Top + 2, outer.Left + 150, outer.Top + 10), 0.5f);
    }

    /// <summary>A warm, soft spotlight with faint rays, so whatever is for sale looks a little special.</summary>
    private static void PaintGlow(SKCanvas canvas, SKPath face, SKPoint centre)
    {
        canvas.Save();
        // The glow's centre is only 110 below the top of the face and its radius is 130, so
        // without this clip it would run over the rim.
        canvas.ClipPath(face, SKClipOperation.Intersect, antialias: true);
        using var glowShader = SKShader.CreateRadialGradient(
            centre,
            130,
            [Shades.WithOpacity(new SKColor(0xFFFFE7A8), 0.95f), Shades.WithOpacity(new SKColor(0xFFFFF1CC), 0.55f), Shades.WithOpacity(Palette.Porcelain, 0f)],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp);
        using var glow = new SKPaint { IsAntialias = true, Shader = glowShader };
        canvas.DrawCircle(centre, 130, glow);

        // The white fades out at 125, short of the rays' length of 140, so their cut-off ends
        // never show.
        using var rayShader = SKShader.CreateRadialGradient(centre, 125, [Shades.WithOpacity(SKColors.White, 0.7f), Shades.WithOpacity(SKColors.White, 0f)], SKShaderTileMode.Clamp);
        using var rayPaint = new SKPaint { IsAntialias = true, Shader = rayShader };
        for (var i = 0; i < 12; i++)
        {
            // Subtracting a quarter turn points the first ray straight up, and the others follow
            // every 30 degrees. A spread of 0.11 radians to each side makes a ray about 12.6
            // degrees wide, leaving gaps of about 17.
            var a = (i * MathF.PI / 6) - (MathF.PI / 2);
            var spread = 0.11f;
            using var ray = Paths.Polygon(
                centre,
                new SKPoint(centre.X + (MathF.Cos(a - spread) * 140), centre.Y + (MathF.Sin(a - spread) * 140)),
                new SKPoint(centre.X + (MathF.Cos(a + spread) * 140), centre.Y + (MathF.Sin(a + spread) * 140)));
            canvas.DrawPath(ray, rayPaint);
        }

        canvas.Restore();
    }
}
