using System.Numerics;

namespace Fryhaven.Bench.Scenes;

/// <summary>
/// The busy scene both frame benchmarks draw: the same pictures at the same places, whether through the
/// engine or straight through a sprite batch.
/// </summary>
public static class BusyLayout
{
    public const int PictureCount = 600;
    public const int LabelCount = 60;
    public const string Name = "Busy";

    /// <summary>Pictures of the steak counter's sheet, so both loops draw from the few pages a level draws from.</summary>
    public static readonly string[] Pictures =
    [
        "Table1/Steak/Raw/0", "Table1/Steak/Cooked/1", "Table1/Salad/Tomato/0", "Table1/Sauce/Red/0",
        "Table1/Plate", "Table1/OnPlate/Steak/0", "Table1/Smoke/Cooking", "Table1/Lock",
    ];

    public static BusyItem Item(int i)
    {
        var column = i % 30;
        var row = i / 30;
        return new BusyItem(
            Pictures[i % Pictures.Length],
            new Vector2(40 + (column * 63), 40 + (row * 50)),
            i * 7 % 360,
            0.35f + (i % 5 * 0.08f),
            0.4f + (i % 6 * 0.1f),
            i % 4 == 0 ? (i % 8 == 0 ? BusyFill.Radial : BusyFill.Horizontal) : BusyFill.None,
            (i % 10 + 1) / 10f);
    }

    public static (string Text, Vector2 Position, float Size) Label(int i) =>
        ($"Order {i + 1}: {i * 13 % 97} coins", new Vector2(100 + (i % 6 * 300), 80 + (i / 6 * 100)), 28 + (i % 3 * 6));

    /// <summary>Degrees a picture turns per second, so every frame has work to do.</summary>
    public static float Spin(int i) => 30 + (i % 7 * 15);
}
