using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Table1.Salads;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Plating;

/// <summary>A salad heaped in its place on the plate beside the steak, with a faint shadow on the china.</summary>
internal sealed class PlatedSalad(PlateLayout layout, Salad salad, SKPoint centre, int upgrade, float outline = Ink.Outline) : Painter(layout.Width, layout.Height)
{
    public override void Paint(SKCanvas canvas)
    {
        canvas.Save();
        layout.EnterSalad(canvas, centre);
        Shadows.Contact(canvas, new SKRect(-44, 6, 48, 32), 0.22f, 4f);
        salad.Paint(canvas, upgrade, outline / layout.SaladScale);
        canvas.Restore();
    }
}
