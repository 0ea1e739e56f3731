using SkiaSharp;

namespace Fryhaven.Content.Pictures.Painters;

/// <summary>Another picture shrunk or grown to fit a new size, centred, keeping its proportions.</summary>
internal sealed class ScaledPicture(string name, int width, int height, Picture source) : Picture(name, width, height)
{
    public override void Paint(SKCanvas canvas)
    {
        var scale = Math.Min((float)Width / source.Width, (float)Height / source.Height);
        canvas.Save();
        canvas.Translate((Width - (source.Width * scale)) / 2, (Height - (source.Height * scale)) / 2);
        canvas.Scale(scale);
        source.Paint(canvas);
        canvas.Restore();
    }
}
