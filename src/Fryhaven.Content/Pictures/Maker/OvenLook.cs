using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Maker;

/// <summary>
/// The colours of the cupcake oven: rose with cream frosting and a glowing window while it bakes, and cold slate
/// greys, a dark window and no steam while it waits to be unlocked.
/// </summary>
internal sealed record OvenLook(SKColor Body, SKColor Frosting, SKColor Cherry, SKColor Trim, bool Glowing)
{
    public static readonly OvenLook Working = new(new SKColor(0xFFEE6F8E), Palette.Cream, new SKColor(0xFFE53935), new SKColor(0xFFDCE2EA), Glowing: true);

    public static readonly OvenLook Locked = new(new SKColor(0xFF8E97AB), new SKColor(0xFFD5D9E2), new SKColor(0xFF7D8496), new SKColor(0xFFB7BECB), Glowing: false);
}
