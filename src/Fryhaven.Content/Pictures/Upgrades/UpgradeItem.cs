using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>
/// One kitchen-upgrade item as its card shows it: the item's class name in the game's upgrade table, its
/// restaurant's tint and the art that paints it on a 180 by 180 card in a state (0: no step bought, 1: the first
/// step, 2: both steps).
/// </summary>
internal sealed record UpgradeItem(string ClassName, SKColor Tint, Action<SKCanvas, int> Art);
