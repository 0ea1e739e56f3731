using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Customers;

/// <summary>
/// The frame of a customer's patience bar: a cream pill around a sunken dark track. The fill pictures are exactly
/// the track's size and sit centred on the frame.
/// </summary>
internal sealed class PatienceFrame() : Picture("Customer/PatienceFrame", 180, 30)
{
    public const int TrackWidth = 166;
    public const int TrackHeight = 16;

    public override void Paint(SKCanvas canvas)
    {
        using var body = Shapes.RoundedRect(new SKRect(4, 4, Width - 4, Height - 4), 11);
        Ink.Body(canvas, body, Palette.Porcelain, Palette.PanelRim, Palette.OutlineNavy, Ink.IconOutline);
        var track = new SKRect((Width - TrackWidth) / 2f, (Height - TrackHeight) / 2f, (Width + TrackWidth) / 2f, (Height + TrackHeight) / 2f);
        using var slot = Shapes.RoundedRect(track, TrackHeight / 2f);
        Ink.Gradient(canvas, slot, new SKColor(0xFF3A2A30), new SKColor(0xFF5A4550));
        Shadows.Inner(canvas, slot, Shades.WithOpacity(new SKColor(0xFF1E1418), 0.7f), 0, 3, 1.5f);
    }
}
