namespace Fryhaven.Desktop.Tests.Harness;

/// <summary>Loose colour checks for screenshot pixels: the pictures are shaded, so exact values would say little.</summary>
public static class Colors
{
    public static bool IsBlack((int R, int G, int B) c) => c.R <= 8 && c.G <= 8 && c.B <= 8;

    public static bool IsNear((int R, int G, int B) c, int rgb, int tolerance) =>
        Math.Abs(c.R - ((rgb >> 16) & 0xFF)) <= tolerance
        && Math.Abs(c.G - ((rgb >> 8) & 0xFF)) <= tolerance
        && Math.Abs(c.B - (rgb & 0xFF)) <= tolerance;

    /// <summary>Clearly green, like the button and the timer ring.</summary>
    public static bool IsGreen((int R, int G, int B) c) => c.G > c.R + 40 && c.G > c.B + 40;

    /// <summary>The sky blue of the bot's touches, which nothing in the warm kitchen comes near.</summary>
    public static bool IsSkyBlue((int R, int G, int B) c) => c.B >= 200 && c.B > c.R + 40 && c.G > c.R + 20;

    /// <summary>The panel's cream card: bright and warm.</summary>
    public static bool IsCream((int R, int G, int B) c) => c.R >= 235 && c.G >= 215 && c.B >= 170 && c.R > c.B + 10;
}
