using System.Numerics;

namespace Fryhaven.Game.Scenes.Level.Customers;

/// <summary>The customers of a level scene: their places at the counter, the pool and each one's order bubble, in design pixels and seconds.</summary>
public static class CustomersLayout
{
    /// <summary>Four places along the counter and a pool of the six characters.</summary>
    public static readonly CustomerPlaces Places = new(
        Entrance: new(-220, 470),
        Exit: new(2140, 470),
        Places: [new(390, 470), new(780, 470), new(1170, 470), new(1560, 470)],
        SecondsToPlace: [1.0f, 1.3f, 1.6f, 1.9f],
        SecondsToExit: [1.9f, 1.6f, 1.3f, 1.0f],
        Characters: [1, 2, 3, 4, 5, 6],
        IsMan: [true, false, true, false, true, false],
        IsOnRight: [false, true, false, true, false, true]);
    public static readonly string[] Moods = ["Normal", "Happy", "Angry"];
    public const float CustomerScale = 1;

    public static string CharacterPicture(int character, string mood) => $"Customer/{character}/{mood}";

    // The order bubble above the head: up to three dishes, each drawn as up to six stacked layers.
    public const string BubblePicture = "Customer/OrderBubble";
    public static readonly Vector2 BubbleOffset = new(0, -250);
    public const float BubbleClosedScale = 0.3f;
    public static readonly Vector2[] SlotOffsets = [new(-128, -6), new(0, -6), new(128, -6)];
    public const int LayersPerSlot = 6;
    public const string LayerPicture = "Order/TABLE1_STEAK_PLATE";
    public const float LayerScale = 0.92f;
    public const string ServedPicture = "Customer/ServedMark";
    public static readonly Vector2 ServedOffset = new(30, 30);

    // Patience under the bubble, the target icon and the texts that rise when the bill is paid.
    public const string PatienceFramePicture = "Customer/PatienceFrame";
    public const string PatienceCalmPicture = "Customer/PatienceCalm";
    public const string PatienceAngryPicture = "Customer/PatienceAngry";
    public static readonly Vector2 PatienceOffset = new(0, -140);
    public static readonly string[] TargetIcons = ["Icon/Coin", "Icon/Dishes", "Icon/ThumbsUp"];
    public static readonly Vector2 IconHomeOffset = new(110, -150);
    public static readonly Vector2 IconAboveOffset = new(0, -380);
    public static readonly Vector2 TextFromOffset = new(0, -180);
    public static readonly Vector2 TextToOffset = new(0, -360);
    public const float TextSize = 44;

    /// <summary>The combo text, on the customer's chest: under the order bubble and the patience bar, above the counter.</summary>
    public static readonly Vector2 ComboTextOffset = new(0, 75);
    public const string CoinEffectPicture = "Kitchen/Sparkle";
}
