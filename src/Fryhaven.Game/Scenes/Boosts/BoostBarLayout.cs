/*
 * Holds the numbers, picture names and texts that BoostBarBuilder reads, so the bar's look can be
 * changed without touching its wiring. The Spots table decides how many buttons there are and
 * their order, while the other values apply to all boosts alike. Offsets are relative to the
 * parent the builder gives each part, such as the button, the badge or the dialog.
 */
using System.Numerics;
using Fryhaven.Engine.Style;

namespace Fryhaven.Game.Scenes.Boosts;

/// <summary>The boost bar, its dialogs and the icons of active boosts, in design pixels, with every boost's scene values.</summary>
public static class BoostBarLayout
{
    /// <summary>One boost button's scene values; the buttons stand in power-up order.</summary>
    public sealed record BoostSpot(string Name, string Picture, int BuyNumber, int UnlockLevel, string Title, string Statement);

    /// <summary>
    /// The order here is the order on the bar and in the manager's lists. BuyNumber selects the
    /// boost class separately, so moving a row moves the button without changing what it does. Name
    /// becomes the button's object name and, with "Active" added, the icon's.
    /// </summary>
    public static readonly BoostSpot[] Spots =
    [
        new("NoAngryCustomer", "Boost/NoAngry", 3, 7, "No Angry", "No customer loses patience, for a whole level."),
        new("SaveBurn", "Boost/NoBurn", 2, 3, "No Burn", "Nothing on the stoves burns, for a whole level."),
        new("InstantCook", "Boost/InstantCook", 1, 5, "Instant Cook", "Everything on the stoves cooks at once, for a whole level."),
        new("DoubleCoins", "Boost/DoubleCoins", 4, 10, "Double Coins", "Every customer pays double, for a whole level."),
        new("AutoServe", "Boost/AutoServe", 5, 12, "Auto Serve", "Finished dishes go to the customers by themselves, for a whole level."),
    ];

    /// <summary>
    /// Uses the title shown to players, not the object name: SaveBurn gives "No Burn unlocks once
    /// you complete level 3."
    /// </summary>
    public static string UnlockMessage(BoostSpot spot) => $"{spot.Title} unlocks once you complete level {spot.UnlockLevel}.";

    public const string BarName = "BoostBar";
    /// <summary>
    /// Distance between neighbouring button centres; five buttons span 640 from first to last.
    /// </summary>
    public static readonly Vector2 ButtonStep = new(160, 0);
    public const string FramePicture = "Boost/Frame";
    /// <summary>
    /// Scales the boost's picture inside its frame, not the count badge.
    /// </summary>
    public const float BadgeScale = 0.9f;
    public const string SelectedPicture = "Boost/Selected";
    public static readonly Vector2 SelectedOffset = new(46, 46);
    public const string CountPicture = "Hud/CountBadge";
    public static readonly Vector2 CountOffset = new(50, -50);
    public static readonly Vector2 CountTextOffset = new(0, -2);
    public const float CountTextSize = 34;
    public const string LockPicture = "Boost/Lock";
    public const string RecommendedPicture = "Boost/Recommended";
    public static readonly Vector2 RecommendedOffset = new(0, -86);

    // The buy dialog.
    public const string DialogName = "BoostDialogue";
    public const string DialogTitle = "Boost";
    public const float DialogPictureScale = 1.3f;
    public static readonly Vector2 StatementOffset = new(0, 30);
    public static readonly Vector2 StatementBox = new(760, 110);
    /// <summary>
    /// This offset, with the size and colour below, belongs to the gem notice inside the buy
    /// dialog, not to the dialog of a locked boost.
    /// </summary>
    public static readonly Vector2 InformationOffset = new(0, 110);
    public const float InformationSize = 40;
    public static readonly Vector4 InformationColour = Rgba.Of(Palette.DangerDark);
    public const string GemPicture = "Icon/Gem";
    /// <summary>
    /// Gem and price sit on either side of the buy button's centre, 94 apart, so a wider price
    /// needs both offsets adjusted.
    /// </summary>
    public static readonly Vector2 PriceGemOffset = new(-60, -2);
    public static readonly Vector2 PriceOffset = new(34, -4);
    public const float PriceSize = 50;
    public const string BuyGemsCaption = "Get gems";
    public const string FreeCaption = "Free!";

    // The information dialog of a locked boost.
    public const string InformationName = "BoostInformation";
    public const string InformationTitle = "Locked";
    public const float LockIconScale = 2f;

    // The icons of active boosts.
    public const float IconScale = 0.62f;
}
