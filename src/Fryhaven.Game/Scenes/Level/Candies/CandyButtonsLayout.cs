/*
 * Gives CandyButtonsBuilder the names, pictures and sizes that the cupcake and the candy button
 * share, apart from each one's own name and picture.
 */
using System.Numerics;
using Fryhaven.Engine.Style;

namespace Fryhaven.Game.Scenes.Level.Candies;

/// <summary>The cupcake and candy buttons of a level's HUD: their slot, treat picture and count badge, in design pixels.</summary>
public static class CandyButtonsLayout
{
    public const string HolderName = "Treats";
    public const string CupCakesName = "CupCakes";
    public const string CandyName = "Candy";

    public const string SlotSuffix = "Slot";
    public const string SlotPicture = "Hud/ConsumableSlot";
    public static readonly Vector2 SlotSize = new(150, 150);
    public const string CupCakePicture = "Icon/Cupcake";
    public const string CandyPicture = "Icon/Candy";
    /// <summary>
    /// Centred on the slot of 150, which leaves a rim of 15 pixels on each side.
    /// </summary>
    public static readonly Vector2 TreatSize = new(120, 120);

    public const string BadgeName = "CountBadge";
    public const string BadgePicture = "Hud/CountBadge";
    public static readonly Vector2 BadgeSize = new(60, 60);
    /// <summary>
    /// Counts from the treat's centre: the badge spans 22 to 82 across, so it reaches 22 pixels
    /// past the treat's right edge at 60.
    /// </summary>
    public static readonly Vector2 BadgeOffset = new(52, -52);
    public const string CountName = "Count";
    public const float CountSize = 32;
    public static readonly Vector4 CountColour = Rgba.Of(Palette.Cream);
}
