using System.Numerics;
using Fryhaven.Engine.Style;
using Fryhaven.Game.Scenes.Level.Hud;

namespace Fryhaven.Game.Scenes.LevelsUpgrades;

/// <summary>The upgrade windows (one per restaurant), their item cards and the dialogs that buy a step, in design pixels.</summary>
public static class UpgradeWindowLayout
{
    /// <summary>The map's wide window, its title a little smaller to hold the restaurant's name.</summary>
    public static readonly DialogFrame WindowFrame = HudLayout.WideDialogFrame with { TitleSize = 56 };
    public const string TitleSuffix = " upgrades";
    public const int Columns = 5;

    public const string CardPicture = "Upgrades/Card";
    public static readonly Vector2 CardSize = new(220, 250);

    /// <summary>The cards scroll behind this window under the title: two rows show, and the top of a third below them.</summary>
    public static readonly Vector2 ListCentre = new(0, 42);
    public static readonly Vector2 ListSize = new(1180, 654);
    public static readonly Vector2 ListTop = new(0, -ListSize.Y / 2);
    public const float ListMargin = 12;
    public static readonly Vector2 CardStep = new(228, 270);
    public const float CardScale = 1;

    /// <summary>The first card's centre in the window while the list is at its top.</summary>
    public static readonly Vector2 FirstCard = ListCentre + ListTop + new Vector2(-2 * CardStep.X, ListMargin + (CardSize.Y * CardScale / 2));

    public const string RowUpPicture = "Map/ArrowUp";
    public const string RowDownPicture = "Map/ArrowDown";
    public static readonly Vector2 RowUpOffset = new(601, -230);
    public static readonly Vector2 RowDownOffset = new(601, 310);
    public const float RowButtonScale = 0.5f;

    /// <summary>The item's picture comes from its own row; until it is set the place is blank.</summary>
    public const string ItemPlaceholder = "Pixel";
    public static readonly Vector2 ItemSize = new(160, 160);
    public static readonly Vector2 ItemOffset = new(0, -30);

    /// <summary>The name is drawn over the top of the item's picture, so it is outlined like the titles.</summary>
    public static readonly Vector2 NameOffset = new(0, -96);
    public const float NameSize = 28;
    public static readonly Vector4 NameColour = Rgba.Of(Palette.Cream);
    public const string TagPicture = "Upgrades/Tag/Normal";
    public const float TagScale = 1;
    public static readonly string[] TagPictures = ["Upgrades/Tag/Locked", "Upgrades/Tag/Normal", "Upgrades/Tag/Affordable"];
    public static readonly Vector2 TagOffset = new(0, 88);
    public static readonly Vector2 PriceTextOffset = new(18, -3);
    public const float PriceSize = 34;
    public const string RecommendedPicture = "Upgrades/Recommended";
    public static readonly Vector2 RecommendedOffset = new(0, -56);
    public const float RecommendedScale = 0.85f;
    public const string DonePicture = "Upgrades/Done";
    public static readonly Vector2 DoneOffset = new(0, 88);
    public const string BoxPicture = "Upgrades/Box";
    public static readonly Vector2 BoxOffset = new(0, -14);
    public const float BoxScale = 0.8f;

    // The upgrade dialog: the item's picture at the left, beside it the count row over the price-or-time row, each
    // with its words, and under them the card shown when the coins do not pay.
    public static readonly Vector2 DialogItemOffset = new(-310, -127);
    public static readonly Vector2 DialogItemSize = new(150, 150);
    public static readonly Vector2 QuantityRowOffset = new(0, -170);
    public static readonly Vector2 AdvantageRowOffset = new(0, -85);
    public const float RowCaptionLeft = -200;
    public const float RowCaptionWidth = 250;
    public const float RowCaptionSize = 32;
    public static readonly Vector2 RowFromOffset = new(90, 0);
    public static readonly Vector2 RowArrowOffset = new(235, 0);
    public static readonly Vector2 RowToOffset = new(295, 0);
    public static readonly Vector2 RowIconSize = new(64, 64);
    public const string RowArrow = "Icon/Next";
    public const float RowArrowScale = 0.4f;
    public const float RowTextGap = 8;
    public const float RowTextWidth = 80;
    public const float RowTextSize = 40;
    public const string CoinIcon = "Icon/Coin";
    public const string GemIcon = "Icon/Gem";
    public const string ClockIcon = "Icon/Clock";
    public static readonly Vector2 BuyPriceOffset = new(30, -4);
    public static readonly Vector2 BuyCoinOffset = new(-70, -2);
    public const float BuyPriceSize = 48;

    /// <summary>The card under the rows, its words and numbers standing in the rows' columns.</summary>
    public static readonly Vector2 ShortOffset = new(95, 42);
    public static readonly Vector2 ShortSize = new(620, 130);
    public static readonly Vector4 ShortTint = new(0.66f, 0.42f, 0.2f, 0.14f);
    public const float ShortHaveY = -30;
    public const float ShortPayY = 30;
    public const float ShortCaptionLeft = RowCaptionLeft - 95;
    public const float ShortCaptionWidth = 200;
    public const float ShortTextSize = 34;
    public const string ShortHaveCaption = "You have";
    public const string ShortPayCaption = "Or pay";
    public const float ShortIconX = -5;
    public const float ShortIconScale = 0.6f;

    /// <summary>The coins owned end and "/price" begins here, so the two read as one fraction.</summary>
    public const float ShortSplitX = 123;
    public const float ShortValueWidth = 130;
    public const float ShortValueSize = 40;

    /// <summary>From an icon's centre to the left of its number.</summary>
    public const float ShortValueGap = 34;
    public const float ShortPlusX = 130;
    public const float ShortGemX = 175;

    // The out-of-currency dialog.
    public const string ShortTitle = "Not enough coins";
    public const string ShortBody = "Pay with every coin you have and gems for the rest?";
    public const string UseGemsCaption = "Use gems";
}
