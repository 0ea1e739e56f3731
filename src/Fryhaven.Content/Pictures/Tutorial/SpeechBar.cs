/*
 * Paints the bar in two passes whose order matters: first the framed card, then the round socket,
 * which covers the card's left end. Both passes use the same frame width, so the wood looks
 * equally thick round the card and round the window. The socket pass builds up ring, window and
 * lit backdrop, then clips the canvas to the window while ChefPortrait paints, and finishes with
 * shading over the chef.
 */
using Fryhaven.Content.Pictures.Dialogs;
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Tutorial;

/// <summary>
/// The bar the tutorial speaks from, across the bottom of the kitchen: a long cream card in a warm wooden
/// frame, and at its left end a round wooden window with the chef smiling out of it. Right of the window the
/// card is left plain for the line of text the game writes on it.
/// </summary>
internal sealed class SpeechBar() : Picture("Tutorial/SpeechBar", 1100, 200)
{
    /// <summary>
    /// With the centre at (100, 98) the socket spans x = 12 to 188 and y = 10 to 186. The bar
    /// begins at x = 120, so the two overlap, and a larger radius soon runs out of the 200 units of
    /// height.
    /// </summary>
    private const float SocketRadius = 88f;
    private const float FrameWidth = 15f;
    private static readonly SKPoint SocketCentre = new(100, 98);
    private static readonly SKColor Backdrop = new(0xFFFFD58A);

    public override void Paint(SKCanvas canvas)
    {
        PaintBar(canvas);
        PaintSocket(canvas);
    }

    private static void PaintBar(SKCanvas canvas)
    {
        var outer = new SKRect(120, 34, 1092, 170);
        using var frame = Shapes.RoundedRect(outer, 40);
        Shadows.Drop(canvas, frame, 0, 8, 4, 0.32f);
        Ink.Body(canvas, frame, Shades.Lighter(Palette.WoodLight, 0.2f), Palette.Wood, Palette.OutlineBrown);
        WoodGrain.Paint(canvas, frame, Palette.WoodLight, 14, 11);
        Shadows.Inner(canvas, frame, Shades.WithOpacity(Palette.WoodDark, 0.6f), 0, -4, 2.5f);
        Shadows.Inner(canvas, frame, Shades.WithOpacity(Shades.Lighter(Palette.WoodLight, 0.6f), 0.7f), 0, 3, 1.5f);
        Highlights.Gloss(canvas, frame, new SKRect(outer.Left + 90, outer.Top + 3, outer.Left + 620, outer.Top + 12), 0.42f);

        // Inset by 15 on each side, with the corner radius cut from 40 to 25 by the same amount,
        // which keeps the frame evenly thick round the corners.
        using var card = Shapes.RoundedRect(SKRect.Inflate(outer, -FrameWidth, -FrameWidth), 40 - FrameWidth);
        Ink.OutlineOutside(canvas, card, Shades.WithOpacity(Palette.WoodDark, 0.85f), 3);
        Ink.Gradient(canvas, card, Shades.Lighter(Palette.Cream, 0.45f), Shades.Mix(Palette.Cream, Palette.PanelRim, 0.2f));
        Shadows.Inner(canvas, card, Shades.WithOpacity(Shades.Darker(Palette.PanelRim, 0.2f), 0.55f), 0, 6, 4);
        // The stitches start at x = 212, clear of the socket's right edge at 188. On the other
        // three sides they run 9 units inside the card.
        DialogPanel.PaintStitches(canvas, new SKRect(outer.Left + 92, outer.Top + FrameWidth + 9, outer.Right - FrameWidth - 9, outer.Bottom - FrameWidth - 9));
    }

    private static void PaintSocket(SKCanvas canvas)
    {
        var (x, y) = (SocketCentre.X, SocketCentre.Y);
        using var ring = Shapes.Circle(x, y, SocketRadius);
        Shadows.Drop(canvas, ring, 0, 7, 3.5f, 0.35f);
        Ink.Body(canvas, ring, Shades.Lighter(Palette.WoodLight, 0.25f), Palette.Wood, Palette.OutlineBrown);
        WoodGrain.Paint(canvas, ring, Palette.WoodLight, 12, 5);
        Shadows.Inner(canvas, ring, Shades.WithOpacity(Palette.WoodDark, 0.6f), 0, -4, 2.5f);
        Highlights.Gloss(canvas, ring, new SKRect(x - 62, y - 76, x - 14, y - 66), 0.45f, -28f);

        // Leaves 73 for the window, which also sets the reach of the backdrop and the size of the
        // chef.
        var inner = SocketRadius - FrameWidth;
        using var window = Shapes.Circle(x, y, inner);
        Ink.OutlineOutside(canvas, window, Shades.WithOpacity(Palette.WoodDark, 0.9f), 3);
        // Centred up and to the left of the window's middle, so the light seems to fall from
        // there. The radius of 94.9 carries the orange almost to the far lower right edge, and the
        // clamp fills the little beyond it.
        using var backdropShader = SKShader.CreateRadialGradient(
            new SKPoint(x - 14, y - 20),
            inner * 1.3f,
            [Shades.Lighter(Backdrop, 0.55f), Backdrop, Palette.OrangeTop],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp);
        using var backdrop = new SKPaint { IsAntialias = true, Shader = backdropShader };
        canvas.DrawPath(window, backdrop);

        canvas.Save();
        canvas.ClipPath(window, SKClipOperation.Intersect, antialias: true);
        // The chef is painted at radius 80.3, larger than the window, and 9 units low. The top of
        // his hat then stays about 69 above the window's middle, inside its 73, while the clip
        // cuts off his shoulders.
        ChefPortrait.Paint(canvas, new SKPoint(x, y + 9), inner * 1.1f);
        canvas.Restore();
        // Painted after the chef so that shade and gloss fall across him too and he seems to sit
        // behind the window's edge.
        Shadows.Inner(canvas, window, Shades.WithOpacity(Palette.WoodDark, 0.45f), 0, 5, 4);
        Highlights.Gloss(canvas, window, new SKRect(x - 52, y - 54, x - 24, y - 44), 0.38f, -40f);
    }
}
