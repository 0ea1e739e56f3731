using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>Each restaurant's colour behind its items: saddle tan, diner teal, brunch lavender, breakfast sunshine.</summary>
internal static class Tints
{
    public static readonly SKColor Steakhouse = new(0xFFE0A15E);
    public static readonly SKColor Diner = new(0xFF4FB8C9);
    public static readonly SKColor Brunch = new(0xFFB58BD6);
    public static readonly SKColor Breakfast = new(0xFFFFC23F);
}
