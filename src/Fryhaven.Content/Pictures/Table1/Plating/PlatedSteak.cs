using Fryhaven.Content.Pictures.Food;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Plating;

/// <summary>
/// The cooked steak lying in its place on the plate, in one upgrade step. Its outline comes out as on the steaks
/// on the grill, nine tenths of the width asked for.
/// </summary>
internal sealed class PlatedSteak(PlateLayout layout, int upgrade, float outline = Ink.Outline) : Painter(layout.Width, layout.Height)
{
    private readonly SteakPainter _steak = new(Doneness.Cooked, upgrade, outline / layout.SteakScale);

    public override void Paint(SKCanvas canvas)
    {
        canvas.Save();
        layout.EnterSteakBox(canvas);
        _steak.Paint(canvas);
        canvas.Restore();
    }
}
