/*
 * Holds the positions, sizes, colours, pictures and texts that LoadingScreenBuilder reads to lay
 * out the loading screen. Positions are measured on the whole screen, while offsets are measured
 * from the parent object and grow with that parent's scale. Text sizes on scaled parents are given
 * as they should appear, because the builder divides them by the scale.
 */
using System.Numerics;
using Fryhaven.Engine.Style;
using Fryhaven.Game.Ui;

namespace Fryhaven.Game.Scenes.Level.Loading;

/// <summary>The loading screen, in design pixels on the whole screen (y grows downward), with its texts and tips.</summary>
public static class LoadingScreenLayout
{
    public const string RootName = "LoadingScreen";
    public static readonly Vector4 TextOutline = Rgba.Of(Palette.OutlineBrown);

    public const string BackgroundPicture = "Ui/LoadingBackground";
    /// <summary>
    /// The centre of a 1920 by 1080 design screen.
    /// </summary>
    public static readonly Vector2 BackgroundPosition = new(960, 540);

    // The name of the game on its ribbon.
    public const string Title = "Fryhaven";
    public const string RibbonPicture = "Ui/Ribbon";
    public static readonly Vector2 RibbonPosition = new(960, 190);
    public const float RibbonScale = 1.25f;
    /// <summary>
    /// Measured inside the ribbon, before its scale: -12 becomes -15 at a scale of 1.25, which puts
    /// the title at y 175.
    /// </summary>
    public static readonly Vector2 TitleOffset = new(0, -12);
    public const float TitleSize = 96;
    public const float TitleOutline = 6;
    public static readonly Vector4 TitleColour = Rgba.Of(Palette.Cream);

    // A dish on its plate (the counter's own in a level), bobbing in front of slowly turning rays.
    public const string RaysPicture = "Ui/Rays";
    public static readonly Vector2 RaysPosition = new(960, 500);
    public const float RaysScale = 0.8f;
    public const float RaysAlpha = 1;
    /// <summary>
    /// One full turn of the rays takes 360 / 18 = 20 seconds.
    /// </summary>
    public const float RaysDegreesPerSecond = 18;
    /// <summary>
    /// Also the point the sparkle comes from, so moving the dish moves both.
    /// </summary>
    public static readonly Vector2 DishPosition = new(960, 530);
    public const float DishScale = 1.6f;

    /// <summary>The house dish, shown when leaving a screen that is not a counter: the steakhouse's best steak.</summary>
    public static readonly LoadingDish HouseDish = new("Table1/Plate", "Table1/Steak/Cooked/2", new(0, -22), 0.85f);
    /// <summary>
    /// Negative is up: the dish rises from y 530 to 514 and returns within one period. The dish's
    /// own scale does not enlarge this, as the movement is applied to its position under the
    /// screen.
    /// </summary>
    public static readonly Vector2 DishBobHeight = new(0, -16);
    /// <summary>
    /// The time for one rise and return. It must stay above zero, because Bobbing divides the frame
    /// time by it.
    /// </summary>
    public const float DishBobSeconds = 1.2f;
    public const string SparklePicture = "Kitchen/Sparkle";
    public const float SparkleRate = 4;
    /// <summary>
    /// The starting colour; the builder reuses it with an alpha of 0 as the end colour.
    /// </summary>
    public static readonly Vector4 SparkleColour = new(1, 0.95f, 0.7f, 1);
    public static readonly (float Start, float End) SparkleSize = (56, 8);
    public static readonly (float Min, float Max) SparkleLife = (0.6f, 1.1f);
    public static readonly (float Min, float Max) SparkleSpeed = (90, 200);

    // The bar, its percentage and the tips under it.
    public const string LoadingText = "Loading...";
    public static readonly Vector2 LoadingTextPosition = new(960, 725);
    public const float LoadingTextSize = 56;
    public const string FramePicture = "Ui/LoadingFrame";
    public const string FillPicture = "Ui/LoadingFill";
    /// <summary>
    /// The fill and the percentage are children of the bar, so they follow when this changes.
    /// </summary>
    public static readonly Vector2 BarPosition = new(960, 810);
    public static readonly Vector2 PercentOffset = new(0, -3);
    public const float PercentSize = 40;
    /// <summary>
    /// Made by the UI's own progress formatter when the class is initialised, which is why it
    /// cannot be a const.
    /// </summary>
    public static readonly string StartPercent = UI.ProgressText(0);
    public const string TipBadgePicture = "Ui/Tab";
    public static readonly Vector2 TipBadgePosition = new(960, 905);
    public const float TipBadgeScale = 1.1f;
    public const string TipHeading = "Chef's tip";
    public static readonly Vector2 TipHeadingOffset = new(0, -3);
    public const float TipHeadingSize = 36;
    public static readonly Vector4 TipHeadingColour = Rgba.Of(Palette.OutlineBrown);
    /// <summary>
    /// The tip hangs under the screen rather than under its badge, so moving the badge leaves the
    /// tip where it is.
    /// </summary>
    public static readonly Vector2 TipPosition = new(960, 990);
    public static readonly Vector2 TipSize = new(1500, 110);
    public const float TipTextSize = 40;
    public const float TextOutlineWidth = 4;
    public static readonly Vector4 TextColour = Rgba.Of(Palette.Cream);

    /// <summary>
    /// Must hold at least one tip, because the builder puts the first on the label straight away.
    /// Numbers in the tips, such as the 30 seconds of the candy, are plain text and do not follow a
    /// change in the game's rules.
    /// </summary>
    public static readonly IReadOnlyList<string> Tips =
    [
        "A finished dish goes to the first customer in line who ordered it.",
        "Serve dishes quickly one after another to light up the combo and earn bonus coins.",
        "Every serve in a combo gives you a little more time for the next one.",
        "Move a cooked steak to a plate in time: left on the grill, it burns!",
        "Tap a burnt steak to throw it in the bin and free the grill.",
        "Upgrade your kitchen: better food pays more, better equipment cooks faster.",
        "Upgrades also open more grills, plates and glasses.",
        "Mind the side target: no angry customers, no burning or no waste.",
        "Broke the side target? A second chance lets you carry on with the level.",
        "Pick boosts before a level: no burning, instant cooking, double coins and more.",
        "A cupcake cheers up the customer who is closest to losing patience.",
        "A candy calms every waiting customer for 30 seconds.",
    ];
}
