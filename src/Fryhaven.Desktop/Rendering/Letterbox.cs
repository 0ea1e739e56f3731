using System.Numerics;

namespace Fryhaven.Desktop.Rendering;

/// <summary>
/// Where the design canvas sits in the back buffer: as large as fits with its 16:9 shape kept, centred, in whole
/// pixels. The rest of the back buffer is the black bars.
/// </summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Back-buffer pixels per design pixel.</summary>
    public float Scale => (float)Width / DesignSpace.Width;

    public static Letterbox Fit(int bufferWidth, int bufferHeight)
    {
        if (bufferWidth <= 0 || bufferHeight <= 0)
        {
            return default;
        }

        var scale = Math.Min((double)bufferWidth / DesignSpace.Width, (double)bufferHeight / DesignSpace.Height);
        var width = Math.Min(bufferWidth, (int)Math.Round(DesignSpace.Width * scale));
        var height = Math.Min(bufferHeight, (int)Math.Round(DesignSpace.Height * scale));
        return new Letterbox((bufferWidth - width) / 2, (bufferHeight - height) / 2, width, height);
    }

    /// <summary>The design point under a back-buffer pixel position, or null when it falls on a bar.</summary>
    public Vector2? ToDesign(Vector2 bufferPoint)
    {
        if (Width <= 0 || Height <= 0)
        {
            return null;
        }

        var x = (bufferPoint.X - X) * DesignSpace.Width / Width;
        var y = (bufferPoint.Y - Y) * DesignSpace.Height / Height;
        return x < 0 || y < 0 || x >= DesignSpace.Width || y >= DesignSpace.Height ? null : new Vector2(x, y);
    }

    /// <summary>The back-buffer pixels a design rectangle covers, whole pixels outward, kept inside the canvas.</summary>
    public Microsoft.Xna.Framework.Rectangle ToBuffer(Fryhaven.Engine.Widgets.ClipRect rect)
    {
        var topLeft = ToBuffer(new Vector2(rect.Left, rect.Top));
        var bottomRight = ToBuffer(new Vector2(rect.Right, rect.Bottom));
        var left = Math.Clamp((int)MathF.Floor(topLeft.X), X, X + Width);
        var top = Math.Clamp((int)MathF.Floor(topLeft.Y), Y, Y + Height);
        var right = Math.Clamp((int)MathF.Ceiling(bottomRight.X), left, X + Width);
        var bottom = Math.Clamp((int)MathF.Ceiling(bottomRight.Y), top, Y + Height);
        return new Microsoft.Xna.Framework.Rectangle(left, top, right - left, bottom - top);
    }

    public Vector2 ToBuffer(Vector2 designPoint) =>
        new(X + (designPoint.X * Width / DesignSpace.Width), Y + (designPoint.Y * Height / DesignSpace.Height));
}
