using Fryhaven.Game.Scenes;

namespace Fryhaven.Game.Progression.Map;

/// <summary>
/// The level map's progression in one place: the four restaurants' stretches, the keys each level asks for and the gift
/// boxes. Every level gives exactly one key (when its first sub-level is won), so a player who has completed the levels
/// before level N owns N − 1 keys: each level asks for no more than that, and each gift box opens with the keys of the
/// levels before it.
/// </summary>
public static class MapData
{
    public const int LevelCount = 120;

    /// <summary>Levels ask for keys in steps: the keys of the levels completed, rounded down to a multiple of this.</summary>
    public const int KeyStep = 5;

    /// <summary>Every tenth level starts a gift box of five levels, from level 11 on.</summary>
    public const int LevelsBetweenGifts = 10;
    public const int LevelsPerGift = 5;

    /// <summary>One restaurant's stretch of the map, its levels and its title.</summary>
    public sealed record Stretch(int Table, int FirstLevel, int LastLevel, string Title);

    /// <summary>A gift box: its number (for its settings key), the levels it holds and the keys that open it.</summary>
    public sealed record GiftBox(int Number, int FirstLevel, int LastLevel, int KeysRequired);

    public static readonly Stretch[] Stretches =
    [
        new(0, 1, 15, "Lone Star Steaks"),
        new(1, 16, 40, "Jukebox Diner"),
        new(2, 41, 80, "Seashell Café"),
        new(3, 81, 120, "Sunny Acres Farm"),
    ];

    public static readonly GiftBox[] Gifts =
    [
        .. Enumerable.Range(1, (LevelCount / LevelsBetweenGifts) - 1)
            .Select(n => new GiftBox(n, (n * LevelsBetweenGifts) + 1, (n * LevelsBetweenGifts) + LevelsPerGift, n * LevelsBetweenGifts)),
    ];

    /// <summary>Keys level N asks for: the keys of the levels before it, in steps of five.</summary>
    public static int RequiredKeys(int level) => (Math.Max(0, level - 1) / KeyStep) * KeyStep;

    /// <summary>The level just before a gift box counts the keys toward it ("7/10"); other levels count none (0).</summary>
    public static int SlotKeys(int level) => Gifts.FirstOrDefault(g => g.FirstLevel == level + 1)?.KeysRequired ?? 0;

    public static Stretch StretchOf(int level) => Stretches.First(s => level <= s.LastLevel);

    /// <summary>The level scene of a level's restaurant ("" while that restaurant is not in this build).</summary>
    public static string SceneOf(int level) => SceneNames.TableScenes[StretchOf(level).Table];

    /// <summary>The gift box holding a level, or none.</summary>
    public static GiftBox? GiftOf(int level) => Gifts.FirstOrDefault(g => level >= g.FirstLevel && level <= g.LastLevel);
}
