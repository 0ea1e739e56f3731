/*
 * Copies the back buffer into memory, makes every pixel opaque and encodes the result as a PNG
 * through a temporary texture of the same size.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Desktop.Rendering;

/// <summary>Saves the back buffer, bars and all, as a PNG: what the window shows once this frame is presented.</summary>
internal static class ScreenshotWriter
{
    public static void Save(GraphicsDevice device, string path)
    {
        var width = device.PresentationParameters.BackBufferWidth;
        var height = device.PresentationParameters.BackBufferHeight;
        var pixels = new Color[width * height];
        device.GetBackBufferData(pixels);
        // Full alpha keeps the PNG from being see-through, whatever alpha the drawing left behind.
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i].A = 255;
        }

        // File.Create does not make missing folders; the full path gives even a bare file name a
        // folder, the current directory.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        using var texture = new Texture2D(device, width, height, false, SurfaceFormat.Color);
        texture.SetData(pixels);
        using var file = File.Create(path);
        texture.SaveAsPng(file, width, height);
    }
}
