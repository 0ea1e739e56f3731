using Fryhaven.Content.Pictures.Food;
using Fryhaven.Content.Pictures.Painters;

namespace Fryhaven.Content.Pictures.Table1;

/// <summary>The steak counter of the country steakhouse: the room, the counter and everything on it.</summary>
internal static class Table1Pictures
{
    private static readonly int[] Upgrades = [0, 1, 2];

    public static IEnumerable<Picture> All() =>
    [
        .. Upgrades.Select(u => new PaintedPicture($"Table1/Steak/Raw/{u}", 170, 120, new SteakPainter(Doneness.Raw, u))),
        .. Upgrades.Select(u => new PaintedPicture($"Table1/Steak/Cooked/{u}", 170, 120, new SteakPainter(Doneness.Cooked, u))),
        new PaintedPicture("Table1/Steak/Burnt", 170, 120, new SteakPainter(Doneness.Burnt, 0)),
    ];
}
