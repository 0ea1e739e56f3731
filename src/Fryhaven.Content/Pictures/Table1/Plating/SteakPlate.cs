using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Plating;

/// <summary>The empty steak plate at its place in a layout, with an outline of the given width in the picture.</summary>
internal sealed class SteakPlate(PlateLayout layout, float outline = Ink.Outline) : Painter(layout.Width, layout.Height)
{
    private readonly SteakPlatePainter _plate = new(outline / layout.PlateScale);

    public override void Paint(SKCanvas canvas)
    {
        canvas.Save();
        layout.EnterPlate(canvas);
        _plate.Paint(canvas);
        canvas.Restore();
    }
}
