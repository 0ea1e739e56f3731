/*
 * Keeps reading a size apart from judging it: TryParse takes any two plain whole numbers, and
 * IsAllowed then checks the limits, both ends included. "10x10" therefore parses but is not
 * allowed.
 */
using System.Globalization;

namespace Fryhaven.Desktop.CommandLine;

/// <summary>A window size in pixels.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    public const int MinimumWidth = 960;
    public const int MinimumHeight = 540;
    public const int MaximumSide = 16384;

    public static readonly WindowSize Minimum = new(MinimumWidth, MinimumHeight);

    public bool IsAllowed => Width >= MinimumWidth && Height >= MinimumHeight && Width <= MaximumSide && Height <= MaximumSide;

    /// <summary>Reads "WxH", for example "1280x720".</summary>
    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        var parts = text.Split('x');
        // Only digits around one lowercase x pass: "1280X720", "1280x", "-5x5" and "1280 x 720"
        // all fail, and size stays at its default.
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height))
        {
            return false;
        }

        size = new WindowSize(width, height);
        return true;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");
}
