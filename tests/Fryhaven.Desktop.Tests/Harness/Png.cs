/*
 * Decodes a PNG to three bytes per pixel, whatever format it was stored in, so that tests can read
 * colours by position.
 */
using StbImageSharp;

namespace Fryhaven.Desktop.Tests.Harness;

/// <summary>A decoded PNG, read pixel by pixel.</summary>
public sealed class Png
{
    private readonly ImageResult image;

    private Png(ImageResult image) => this.image = image;

    public int Width => image.Width;

    public int Height => image.Height;

    public static Png Load(string path) => new(ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue));

    public (int R, int G, int B) At(int x, int y)
    {
        // Rows are stored top to bottom: at width 100, pixel (2, 1) starts at (100 + 2) * 3 = 306.
        var i = ((y * image.Width) + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    public (int R, int G, int B) At(double x, double y) => At((int)Math.Round(x), (int)Math.Round(y));
}
