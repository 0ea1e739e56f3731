using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>
/// How a price tag looks: its body's colours, whether it has wood grain and a glow round it, and whether its coin
/// is greyed. The game writes the price in white over its middle.
/// </summary>
internal sealed record TagLook(string State, SKColor Top, SKColor Bottom, bool Grain, bool Glow, bool GreyCoin)
{
    public static readonly TagLook Locked = new("Locked", new SKColor(0xFFB4BAC6), new SKColor(0xFF7F8797), Grain: false, Glow: false, GreyCoin: true);

    public static readonly TagLook Normal = new("Normal", Palette.OrangeTop, Palette.WoodDark, Grain: true, Glow: false, GreyCoin: false);

    public static readonly TagLook Affordable = new("Affordable", Palette.GreenTop, Palette.GreenBottom, Grain: false, Glow: true, GreyCoin: false);

    public static readonly TagLook[] All = [Locked, Normal, Affordable];
}
