using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>
/// The tile a boost badge sits on in the boost bar: a soft wooden square with a sunken cream socket in the
/// middle, so the round badge looks set into it and the cream shows in the corners.
/// </summary>
internal sealed class BoostFrame() : Picture("Boost/Frame", 150, 150)
{
    public override void Paint(SKCanvas canvas)
    {
        var tileRect = new SKRect(9, 8, 141, 139);
        using var tile = Shapes.RoundedRect(tileRect, 32);
        Shadows.Drop(canvas, tile, 0, 4, 2f, 0.3f);
        Ink.Body(canvas, tile, Shades.Lighter(Palette.WoodLight, 0.22f), Palette.Wood, Shades.OutlineFor(Palette.WoodDark));
        Shadows.Inner(canvas, tile, Shades.WithOpacity(Palette.WoodDark, 0.55f), 0, -4, 2f);
        Shadows.Inner(canvas, tile, Shades.WithOpacity(Shades.Lighter(Palette.WoodLight, 0.6f), 0.6f), 0, 3, 1.2f);
        Highlights.Gloss(canvas, tile, new SKRect(26, 10, 92, 17), 0.4f, -4f);

        var socketRect = new SKRect(18, 17, 132, 131);
        using var socket = Shapes.RoundedRect(socketRect, 25);
        using var lip = Shapes.Moved(socket, 0, 2);
        Ink.Solid(canvas, lip, Shades.WithOpacity(Shades.Lighter(Palette.WoodLight, 0.55f), 0.85f));
        Ink.OutlineOutside(canvas, socket, Shades.Darker(Palette.Wood, 0.35f), 2f);
        Ink.Gradient(canvas, socket, Shades.Mix(Palette.Cream, Palette.PanelRim, 0.45f), Shades.Lighter(Palette.Cream, 0.35f));
        Shadows.Inner(canvas, socket, Shades.WithOpacity(Shades.Darker(Palette.PanelRim, 0.45f), 0.6f), 0, 7, 4f);
    }
}
