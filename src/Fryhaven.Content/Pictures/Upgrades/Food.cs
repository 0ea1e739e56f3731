using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>Paints one piece of food (or a drink, or a dish) about a centre, sized to a square box of the given side.</summary>
internal delegate void Food(SKCanvas canvas, SKPoint centre, float size);
