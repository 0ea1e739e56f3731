using System.Numerics;
using Fryhaven.Game.Data.Lessons;
using Fryhaven.Game.Kitchen;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Loading;

namespace Fryhaven.Game.Scenes.Table1;

/// <summary>
/// The steakhouse counter: what stands where, how many there are and what they look like, in design pixels and
/// seconds. The back row holds the grills, the salads and sauces and the juicers; the front row the bin, the steaks,
/// the plates and the juice coasters. Stations beyond the first open with their upgrades.
/// </summary>
public static class Table1Layout
{
    public static readonly int TutorialLevel = Lessons.FirstLevelOf(0);
    public static readonly IReadOnlyList<int> UnlockItemTutorialLevels = Lessons.GuidedLevelsOf(0);
    public static readonly IReadOnlyList<string> UnlockItemNames = UnlockableItems.ForTable(0);
    public static readonly int[] Upgrades = [0, 1, 2];

    // The room, with the cupcake and candy buttons on the wall at the left, below the top bar.
    public static readonly CounterRoom Room = new(
        BackgroundPicture: "Table1/Background",
        BackgroundPosition: new(960, 540),
        CounterPicture: "Table1/Counter",
        CounterPosition: new(960, 860),
        CupCakeButtonPosition: new(96, 430),
        CandyButtonPosition: new(96, 590));

    /// <summary>The loading screen's dish: the best steak on its plate.</summary>
    public static readonly LoadingDish LoadingDish = new("Table1/Plate", "Table1/Steak/Cooked/2", new(0, -22), 0.85f);

    // The steaks on their butcher block, the grills and the grill timers.
    public const string SteakName = "Table1_Steak";
    public static readonly Vector2 SteakPosition = new(280, 952);
    public static string SteakSourcePicture(int upgrade) => $"Table1/SteakSource/{upgrade}";
    public static string SteakOnPlatePicture(int upgrade) => $"Table1/OnPlate/Steak/{upgrade}";
    public static string[] SteakStages(int upgrade) => [$"Table1/Steak/Raw/{upgrade}", $"Table1/Steak/Cooked/{upgrade}", "Table1/Steak/Burnt"];
    public static readonly Vector2[] StovePositions = [new(150, 800), new(385, 800), new(620, 800)];
    public static readonly int[] StoveUnlockNumbers = [0, 1, 2];
    public const string StovePicture = "Table1/Stove/On";
    public const string ColdStovePicture = "Table1/Stove/Off";
    public const float StoveScale = 0.9f;
    public const float SteakOnStoveScale = 0.92f;
    public static readonly Vector2 StoveTimerOffset = new(86, -92);
    public static readonly string[] TimerDials = ["Kitchen/TimerDial", "Kitchen/TimerDial"];
    public static readonly string[] TimerFills = ["Kitchen/TimerFill", "Kitchen/TimerFillBurn"];
    public static readonly string[] TimerIcons = ["Kitchen/TimerIconCook", "Kitchen/TimerIconBurn"];
    public static readonly string[] SmokePictures = ["Table1/Smoke/Cooking", "Table1/Smoke/Burning"];
    public static readonly Vector2 SmokeOffset = new(0, -96);
    public const string LockPicture = "Table1/Lock";
    public const string SparklePicture = "Kitchen/Sparkle";

    // Plates in the front row.
    public static readonly Vector2[] PlatePositions = [new(560, 952), new(845, 952), new(1130, 952)];
    public static readonly int[] PlateUnlockNumbers = [0, 1, 2];
    public const string PlatePicture = "Table1/Plate";

    // Salads and sauces behind the plates; the lettuce is always there, the rest arrive with the levels.
    public const string LettuceName = "Table1_Salad_Lettuce";
    public const string TomatoName = "Table1_Salad_Tomato";
    public const string BrownSauceName = "Table1_Sauce_Brown";
    public const string RedSauceName = "Table1_Sauce_Red";
    public static readonly Vector2 LettucePosition = new(845, 790);
    public static readonly Vector2 TomatoPosition = new(1035, 790);
    public static readonly Vector2 BrownSaucePosition = new(1185, 770);
    public static readonly Vector2 RedSaucePosition = new(1295, 770);
    public static string SaladPicture(string kind, int upgrade) => $"Table1/Salad/{kind}/{upgrade}";
    public static string SaucePicture(string kind, int upgrade) => $"Table1/Sauce/{kind}/{upgrade}";
    public static string OnPlatePicture(string layer, int upgrade) => $"Table1/OnPlate/{layer}/{upgrade}";

    // The juicers and the coasters their glasses wait on, paired by number.
    public static readonly Vector2[] JuicerPositions = [new(1470, 760), new(1635, 760), new(1800, 760)];
    public const float JuicerScale = 0.84f;
    public static string JuicerPicture(int upgrade) => $"Table1/Juicer/{upgrade}";
    public static string GlassPicture(int upgrade) => $"Table1/JuiceGlass/{upgrade}";
    public static string FillPicture(int upgrade) => $"Table1/JuiceFill/{upgrade}";
    public static string JuicePicture(int upgrade) => $"Table1/Juice/{upgrade}";
    public static readonly Vector2 GlassOffset = new(0, 29);
    public static readonly Vector2 JuicerTimerOffset = new(78, -86);
    public const string HolderPicture = "Table1/JuiceHolder";
    public static readonly Vector2 HolderOffsetFromJuicer = new(0, 228);
    public static readonly Vector2 GlassOnHolder = new(0, -48);
    public static readonly Vector2 GlassApproach = new(0, -110);
    public const float HolderReachingSeconds = 0.25f;

    // The bin in the corner.
    public const string DustbinPicture = "Table1/Dustbin";
    public static readonly Vector2 DustbinPosition = new(78, 962);
    public const float DustbinScale = 0.8f;
}
