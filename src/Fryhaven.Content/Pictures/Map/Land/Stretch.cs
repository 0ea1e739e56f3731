using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Land;

/// <summary>
/// One themed stretch of the level map, a full screen that the map stacks over and over as it scrolls. The
/// ground is periodic by construction; every placed thing is painted three times, a tile height apart, so
/// whatever hangs over the bottom edge comes back in at the top and the tiles join without a seam. The middle
/// third, between <see cref="LaneLeft"/> and <see cref="LaneRight"/>, is where the path and the level stones
/// go, so it stays calm.
/// </summary>
internal abstract class Stretch(int number) : Picture($"Map/Stretch{number}", 1920, 1080)
{
    public const float LaneLeft = 640;
    public const float LaneRight = 1280;

    public override void Paint(SKCanvas canvas)
    {
        PaintGround(canvas);
        var scenery = new Scenery();
        Stage(scenery);
        foreach (var layer in new Action<SKCanvas>[] { scenery.PaintFlat, scenery.PaintStanding })
        {
            for (var copy = -1; copy <= 1; copy++)
            {
                canvas.Save();
                canvas.Translate(0, copy * Height);
                layer(canvas);
                canvas.Restore();
            }
        }

        SideShade.Paint(canvas, Width, Height);
    }

    /// <summary>The bare ground, filling the whole tile, the same along its top edge as along its bottom.</summary>
    protected abstract void PaintGround(SKCanvas canvas);

    /// <summary>Places what lies on and stands on the ground.</summary>
    protected abstract void Stage(Scenery scenery);
}
