using System.Numerics;
using Fryhaven.Engine.Style;

namespace Fryhaven.Game.Scenes.Energy;

/// <summary>The energy bar and its buy dialog, in design pixels relative to the bar, with the refill's scene values.</summary>
public static class EnergyBarLayout
{
    /// <summary>The most energy, also the first launch's gift.</summary>
    public const int MaxEnergy = 5;

    /// <summary>Minutes to regain one unit.</summary>
    public const int RefillMinutes = 30;

    public const int GemsPerEnergy = 10;

    public const string BarName = "EnergyBar";
    public const string BarPicture = "Hud/CounterPill";
    public const string IconPicture = "Icon/Energy";
    public static readonly Vector2 IconOffset = new(-92, -2);
    public static readonly Vector2 CountOffset = new(10, -4);
    public const float CountSize = 46;
    public const string PlusPicture = "Icon/Plus";
    public static readonly Vector2 PlusOffset = new(104, 0);
    public static readonly Vector2 TimerOffset = new(0, 70);
    public const float TimerSize = 30;
    public static readonly Vector4 TimerColour = Rgba.Of(Palette.Cream);

    public const string DialogName = "EnergyDialogue";
    public const string DialogTitle = "Energy";
    public const float DialogIconScale = 1.8f;
    public const string BuyCaptionGem = "Icon/Gem";
    public static readonly Vector2 BuyGemOffset = new(-70, -2);
    public static readonly Vector2 BuyPriceOffset = new(30, -4);
    public const float BuyPriceSize = 50;
    public const string VideoPicture = "Ui/ButtonBlue";
    public const string VideoCaption = "Video +1";
}
