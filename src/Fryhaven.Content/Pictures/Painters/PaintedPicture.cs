using SkiaSharp;

namespace Fryhaven.Content.Pictures.Painters;

/// <summary>A picture that shows a shared painter, scaled about a centre point (by default the picture's middle).</summary>
internal sealed class PaintedPicture : Picture
{
    private readonly Painter _painter;
    private readonly float _scale;
    private readonly SKPoint _centre;

    public PaintedPicture(string name, int width, int height, Painter painter, float scale = 1f, SKPoint? centre = null)
        : base(name, width, height)
    {
        _painter = painter;
        _scale = scale;
        _centre = centre ?? new SKPoint(width / 2f, height / 2f);
    }

    public override void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(_centre.X, _centre.Y);
        canvas.Scale(_scale);
        canvas.Translate(-_painter.Width / 2, -_painter.Height / 2);
        _painter.Paint(canvas);
        canvas.Restore();
    }
}
