using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map;

/// <summary>
/// The little wooden tag that counts the keys a gift box or level needs: the gold key in a cream socket on its
/// left, and plain wood on the right where the game writes the count.
/// </summary>
internal sealed class KeyBadge() : Picture("Map/KeyBadge", 160, 70)
{
    public override void Paint(SKCanvas canvas)
    {
        var outer = new SKRect(5, 5, 155, 60);
        using var tag = Shapes.RoundedRect(outer, 24);
        Shadows.Drop(canvas, tag, 0, 4, 2f, 0.35f);
        Ink.Body(canvas, tag, Shades.Lighter(Palette.WoodLight, 0.18f), Palette.Wood, Palette.OutlineBrown, 4);
        WoodGrain.Paint(canvas, tag, Palette.WoodLight, 12, 11);
        Shadows.Inner(canvas, tag, Shades.WithOpacity(Palette.WoodDark, 0.6f), 0, -4, 2f);
        Shadows.Inner(canvas, tag, Shades.WithOpacity(Shades.Lighter(Palette.WoodLight, 0.6f), 0.7f), 0, 2.5f, 1.2f);
        Highlights.Gloss(canvas, tag, new SKRect(outer.Left + 60, outer.Top + 4, outer.Right - 30, outer.Top + 11), 0.38f);

        var centre = new SKPoint(outer.Left + 28, outer.MidY);
        using var socket = Shapes.Circle(centre.X, centre.Y, 21);
        using var lip = Shapes.Moved(socket, 0, 2);
        Ink.Solid(canvas, lip, Shades.WithOpacity(Shades.Lighter(Palette.WoodLight, 0.55f), 0.85f));
        Ink.OutlineOutside(canvas, socket, Shades.Darker(Palette.Wood, 0.4f), 2f);
        Ink.Gradient(canvas, socket, Shades.Mix(Palette.Cream, Palette.PanelRim, 0.5f), Shades.Lighter(Palette.Cream, 0.35f));
        Shadows.Inner(canvas, socket, Shades.WithOpacity(Shades.Darker(Palette.PanelRim, 0.45f), 0.6f), 0, 4, 2.5f);

        const float scale = 0.66f;
        canvas.Save();
        canvas.Translate(centre.X - (36 * scale), centre.Y - (36 * scale) + 1);
        canvas.Scale(scale);
        new KeyIcon().Paint(canvas);
        canvas.Restore();
    }
}
