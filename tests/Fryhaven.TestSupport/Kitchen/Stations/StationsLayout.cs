/*
 * Holds the names, positions, sizes and unlock numbers from which StationsBuilder sets up the
 * steak counter. The lengths of the position arrays decide how many grills and plates are made,
 * and arrays about the same station are matched by index. Offsets are relative to the station they
 * belong to, other positions to the counter. Two helpers make sprites that have a name and a size
 * but no image.
 */
using System.Numerics;
using Fryhaven.Engine.Assets;

namespace Fryhaven.TestSupport.Kitchen.Stations;

/// <summary>Where the real steak-counter stations of the test kitchen sit and how many there are, in design pixels.</summary>
public static class StationsLayout
{
    /// <summary>
    /// These names become the scene objects' names, and for the tomato and the sauces they also
    /// pick the component class in StationsBuilder.
    /// </summary>
    public const string SteakName = "Table1_Steak";
    public const string LettuceName = "Table1_Salad_Lettuce";
    public const string TomatoName = "Table1_Salad_Tomato";
    public const string BrownSauceName = "Table1_Sauce_Brown";
    public const string RedSauceName = "Table1_Sauce_Red";

    /// <summary>
    /// The upgrade states for which steak looks are made; each number becomes the end of a sprite
    /// name, as in "Table1/OnPlate/Steak/2".
    /// </summary>
    public static readonly int[] Upgrades = [0, 1, 2];

    public static readonly Vector2 SteakPosition = new(160, 900);
    public static readonly Vector2 SteakSize = new(170, 120);
    public static readonly Vector4 SteakColour = new(0.9f, 0.35f, 0.3f, 1);
    public static readonly Vector2[] StovePositions = [new(420, 880), new(700, 880)];
    /// <summary>
    /// Read with the same index as StovePositions, so it needs at least as many entries: the grill
    /// at x 420 has 0 and the one at x 700 has 1.
    /// </summary>
    public static readonly int[] StoveUnlockNumbers = [0, 1];
    public static readonly Vector2 StoveSize = new(250, 180);
    /// <summary>
    /// Shared by the grills and the juicer, and added to the station's position: the grill at (420,
    /// 880) has its timer at (420, 760).
    /// </summary>
    public static readonly Vector2 TimerOffset = new(0, -120);
    public static readonly Vector2 TimerSize = new(96, 96);
    public static readonly Vector2 TimerIconSize = new(40, 40);
    public const float SteakOnStoveScale = 0.9f;

    public static readonly Vector2[] PlatePositions = [new(1000, 920), new(1260, 920)];
    /// <summary>
    /// Matched by index with PlatePositions; a further plate needs an entry in both arrays, or
    /// building it throws.
    /// </summary>
    public static readonly int[] PlateUnlockNumbers = [0, 0];
    public static readonly Vector2 PlateSize = new(260, 170);

    /// <summary>
    /// Indexed by an add-on's place: lettuce, tomato, brown sauce, red sauce. The last gap is 120
    /// pixels, exactly one add-on's width, so the two sauces touch without overlapping.
    /// </summary>
    public static readonly Vector2[] AddOnPositions = [new(980, 740), new(1140, 740), new(1300, 740), new(1420, 740)];
    public static readonly Vector2 AddOnSize = new(120, 110);

    public static readonly Vector2 JuicerPosition = new(1560, 820);
    public static readonly Vector2 JuicerSize = new(190, 250);
    /// <summary>
    /// Relative to the juicer, which puts the glass at (1560, 880).
    /// </summary>
    public static readonly Vector2 GlassOffset = new(0, 60);
    public static readonly Vector2 GlassSize = new(80, 120);
    public static readonly Vector2 HolderPosition = new(1560, 1000);
    public static readonly Vector2 HolderSize = new(120, 50);
    /// <summary>
    /// Given in the same coordinates as HolderPosition rather than as an offset, because both serve
    /// as points of one path.
    /// </summary>
    public static readonly Vector2 HolderApproach = new(1560, 960);
    public const float HolderReachingSeconds = 0.2f;

    /// <summary>A picture known by name and size only, as the headless harness sees pictures.</summary>
    public static Sprite Look(string name) => Sprite.SizeOnly(name, (int)SteakSize.X, (int)SteakSize.Y);

    /// <summary>The raw, cooked and burnt looks of the steak at an upgrade state.</summary>
    public static Sprite?[] SteakStages(int upgrade) => [Look($"Table1/Steak/Raw/{upgrade}"), Look($"Table1/Steak/Cooked/{upgrade}"), Look("Table1/Steak/Burnt")];
}
