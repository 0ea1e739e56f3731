namespace Fryhaven.Desktop.Tests.Harness;

/// <summary>
/// Where the 1920x1080 design canvas should appear in a window of a given size, worked out here on its own
/// (as large as fits, 16:9 kept, centred), so the tests do not take the program's word for it.
/// </summary>
public readonly record struct Fitted(double Left, double Top, double Scale)
{
    public static Fitted In(int width, int height)
    {
        var scale = Math.Min(width / 1920.0, height / 1080.0);
        return new Fitted((width - (1920 * scale)) / 2, (height - (1080 * scale)) / 2, scale);
    }

    public double Bottom => Top + (1080 * Scale);

    public double Right => Left + (1920 * Scale);

    public (double X, double Y) ToWindow(System.Numerics.Vector2 design) => (Left + (design.X * Scale), Top + (design.Y * Scale));
}
