using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Sauces;

/// <summary>How one sauce's bottle looks: its body and cap colours and the emblem on its label.</summary>
internal sealed record SauceLook(SKColor Body, SKColor Cap, Action<SKCanvas, SKPoint, float> Emblem);
