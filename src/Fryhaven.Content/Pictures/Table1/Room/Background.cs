using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Room;

/// <summary>
/// The country steakhouse behind the customers. The counter covers the bottom 420 pixels and the customers stand
/// in front of the wall from about 330 down, so the detail sits high up: the beam, the window onto the prairie,
/// pantry shelves, lanterns and the western things on pegs. The middle band is plain boards, and a soft vignette
/// holds the eye in the middle.
/// </summary>
internal sealed class Background() : Picture("Table1/Background", 1920, 1080)
{
    private const float ShelfTop = 286;

    public override void Paint(SKCanvas canvas)
    {
        WallBoards.Paint(canvas, Width, Height);
        PaintWindowLight(canvas);
        var left = new SKPoint(616, WallBoards.Top);
        var right = new SKPoint(1304, WallBoards.Top);
        Lantern.PaintGlow(canvas, left);
        Lantern.PaintGlow(canvas, right);

        WallHangings.Lasso(canvas, new SKPoint(110, 104));
        PaintLeftShelf(canvas);
        PaintRightShelf(canvas);
        WallHangings.Horseshoe(canvas, new SKPoint(1500, 150));
        WallHangings.Hat(canvas, new SKPoint(1740, 120));
        Window.Paint(canvas);
        CeilingBeam.Paint(canvas, Width);
        Lantern.Paint(canvas, left);
        Lantern.Paint(canvas, right);
        Vignette.Paint(canvas, Width, Height);
    }

    private static void PaintWindowLight(SKCanvas canvas)
    {
        var frame = Window.Frame;
        using var shader = SKShader.CreateRadialGradient(new SKPoint(frame.MidX, frame.MidY + 40), 520, [Shades.WithOpacity(new SKColor(0xFFFFE9B8), 0.3f), SKColors.Transparent], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(frame.MidX, frame.MidY + 40, 520, paint);
    }

    private static void PaintLeftShelf(SKCanvas canvas)
    {
        Jars.Plates(canvas, 214, ShelfTop);
        Jars.Jar(canvas, 310, ShelfTop, 54, 74, new SKColor(0xFF7FA83A), new SKColor(0xFFE0D6C2), cloth: false);
        Jars.Jar(canvas, 376, ShelfTop, 50, 62, new SKColor(0xFFD0382E), Palette.Danger, cloth: true);
        Jars.Jar(canvas, 436, ShelfTop, 46, 54, new SKColor(0xFFF0A030), new SKColor(0xFF4E79B8), cloth: true);
        Jars.Bottle(canvas, 494, ShelfTop, 96, new SKColor(0xFF8A4A24));
        Shelf.Paint(canvas, 170, 540, ShelfTop);
    }

    private static void PaintRightShelf(SKCanvas canvas)
    {
        Jars.Crock(canvas, 1430, ShelfTop, 64, 62);
        Jars.Bottle(canvas, 1500, ShelfTop, 104, new SKColor(0xFF4E8A48));
        Jars.Jar(canvas, 1560, ShelfTop, 50, 66, new SKColor(0xFFE0632A), Palette.Danger, cloth: true);
        Jars.Jar(canvas, 1620, ShelfTop, 52, 56, new SKColor(0xFFB0457A), new SKColor(0xFFF2C98A), cloth: false);
        Jars.Bottle(canvas, 1684, ShelfTop, 86, new SKColor(0xFFC0442E));
        Jars.Jar(canvas, 1738, ShelfTop, 44, 50, new SKColor(0xFFE8C04A), new SKColor(0xFF5FA84A), cloth: true);
        Shelf.Paint(canvas, 1380, 1790, ShelfTop);
    }
}
