/*
 * Holds the fixed data of the shop dialog: picture paths, offsets, sizes, captions and the table
 * of pages with their cards, with no logic beyond building those values. Pages ties the rest
 * together: its entries give the tabs their captions and the cards their picture, price and info
 * text, while the constants above it describe where a tab or a card's parts sit. The offsets are
 * in design pixels with y growing downwards, so negative y is higher up.
 */
using System.Numerics;
using Fryhaven.Game.Consumables.Shopping;
using Fryhaven.Engine.Style;
using Fryhaven.Game.Scenes.Level.Hud;

namespace Fryhaven.Game.Scenes.Level.Shopping;

/// <summary>The shop dialog: where everything sits, what it shows and what it costs, in design pixels and gems.</summary>
public static class ShopLayout
{
    // The dialog over a dimmed screen.
    public const string DialogName = "Shop";
    public const string Title = "SHOP";

    /// <summary>The wide panel with no ribbon: the title sits on the panel's header band.</summary>
    public static readonly DialogFrame Frame = new("Ui/PanelWide", new Vector2(0, -345), 64);
    public const string CloseName = "ShopClose";
    public const string ClosePicture = "Ui/Close";
    public static readonly Vector2 CloseOffset = new(590, -360);

    // The tabs, one per page, and the pages.
    public const string TabPicture = "Ui/Tab";
    public const string SelectedTabPicture = "Ui/TabSelected";
    /// <summary>
    /// Stepping by TabStep from here puts four tabs at x = -390, -130, 130 and 390, balanced around
    /// 0. A fifth page would upset that balance unless both values change.
    /// </summary>
    public static readonly Vector2 FirstTabOffset = new(-390, -250);
    public static readonly Vector2 TabStep = new(260, 0);
    public const float TabCaptionSize = 38;
    public const string PagesName = "Pages";
    public static readonly Vector2 PagesOffset = new(0, 60);
    /// <summary>
    /// An index into Pages, so 0 is the kitchen page; it has to stay below Pages.Length and follow
    /// a page that is moved.
    /// </summary>
    public const int FirstPageShown = 0;

    // A card: its frame, picture, name, stock, info button and price button.
    public const string CardPicture = "Ui/Card";
    /// <summary>
    /// The distance from one card to the next: three cards span 620 between the outer centres, four
    /// span 930, so a longer page needs a smaller step or a wider panel.
    /// </summary>
    public const float CardStep = 310;
    public static readonly Vector2 CardIconOffset = new(0, -70);
    public static readonly Vector2 CardIconSize = new(130, 130);
    public static readonly Vector2 CardTitleOffset = new(0, 35);
    public const float CardTitleSize = 34;
    public const string StockName = "Stock";
    public const string StockPicture = "Hud/CountBadge";
    public static readonly Vector2 StockBadgeSize = new(60, 60);
    /// <summary>
    /// Mirrors InfoOffset: the stock badge and the info button share y = -150 at x = 110 and -110,
    /// so move them as a pair.
    /// </summary>
    public static readonly Vector2 StockOffset = new(110, -150);
    public const float StockSize = 30;
    public const string InfoName = "Info";
    public const string InfoPicture = "Ui/ButtonRound";
    public static readonly Vector2 InfoOffset = new(-110, -150);
    public const float InfoScale = 0.45f;
    public const string InfoCaption = "i";
    public const float InfoCaptionSize = 80;
    public const string BuyName = "Buy";
    public const string BuyPicture = "ButtonGreen";
    public static readonly Vector2 BuyOffset = new(0, 130);
    public const float BuyScale = 0.7f;
    public const string GemPicture = "Icon/Gem";
    /// <summary>
    /// The gem and the price share y = -4 to stay on one line of the button, the gem 75 to the left
    /// and the price 40 to the right.
    /// </summary>
    public static readonly Vector2 BuyGemOffset = new(-75, -4);
    public static readonly Vector2 BuyPriceOffset = new(40, -4);
    public const float BuyPriceSize = 60;

    // The gems page: the rewarded offer and how gems are won.
    public const string RewardedCardName = "FreeGemsCard";
    public static readonly Vector2 RewardedCardOffset = new(-250, 0);
    public const string RewardedIcon = "Icon/Gems";
    /// <summary>
    /// The amount is plain text, repeated in HowToEarn as 10 free gems; changing it here changes no
    /// reward, and both strings must agree.
    /// </summary>
    public const string RewardedTitle = "+10 gems";
    public const string RewardedButtonName = "WatchVideo";
    public const string RewardedButtonPicture = "Ui/ButtonOrange";
    public const string RewardedButtonCaption = "Watch";
    public const float RewardedButtonCaptionSize = 60;
    public const string HowToEarnName = "HowToEarnGems";
    /// <summary>
    /// The 2, 3, 5 and 10 are typed in by hand, so this text has to be edited whenever the gems
    /// really given change. The line breaks are part of the layout and must fit HowToEarnSize at
    /// HowToEarnFontSize.
    /// </summary>
    public const string HowToEarn = "Win levels to earn gems:\n2, 3 or 5 for each sub-level you complete.\n\nOr watch a short video for 10 free gems.";
    public static readonly Vector2 HowToEarnOffset = new(200, 0);
    public static readonly Vector2 HowToEarnSize = new(560, 340);
    public const float HowToEarnFontSize = 38;

    // The info dialog over the shop.
    public const string InfoDialogName = "ShopInfo";
    public const string InfoHeading = "How it works";
    public static readonly DialogFrame InfoFrame = new("Ui/PanelSmall", new Vector2(0, -175), 52);
    public const string InfoTextName = "ShopInfoText";
    public static readonly Vector2 InfoTextOffset = new(0, -20);
    public static readonly Vector2 InfoTextSize = new(640, 200);
    public const float InfoTextFontSize = 40;
    public const string InfoOkName = "ShopInfoOk";
    public const string InfoOkPicture = "ButtonGreen";
    public const string InfoOkCaption = "OK";
    public static readonly Vector2 InfoOkOffset = new(0, 145);
    public const float InfoOkScale = 0.8f;
    public const float InfoOkCaptionSize = 56;

    public static readonly Vector4 TextColour = Rgba.Of(Palette.OutlineBrown);

    /// <summary>
    /// The order here is the page order that FirstPageShown counts in. The gems page has an empty
    /// card list rather than null, so code can loop over it; its content is described by the
    /// rewarded and how-to-earn constants instead. Prices are in gems, from 15 for candies to 40
    /// for double coins. Durations and amounts in the info texts, such as 30 seconds or 3
    /// customers, are wording alone and do not set the effect.
    /// </summary>
    public static readonly ShopPage[] Pages =
    [
        new("KitchenPage", "Kitchen",
        [
            new(ShopItem.InstantCook, "InstantCookCard", "Instant Cook", "Boost/InstantCook", 25, "Everything on the stoves cooks at once, for a whole level."),
            new(ShopItem.NoBurn, "NoBurnCard", "No Burn", "Boost/NoBurn", 30, "Nothing on the stoves burns, for a whole level."),
            new(ShopItem.AutoServe, "AutoServeCard", "Auto Serve", "Boost/AutoServe", 35, "Finished dishes go to the customers by themselves, for a whole level."),
        ]),
        new("CustomersPage", "Customers",
        [
            new(ShopItem.NoAngryCustomer, "NoAngryCard", "No Angry", "Boost/NoAngry", 35, "No customer loses patience, for a whole level."),
            new(ShopItem.DoubleCoins, "DoubleCoinsCard", "Double Coins", "Boost/DoubleCoins", 40, "Every customer pays double, for a whole level."),
        ]),
        new("GemsPage", "Gems", []),
        new("ExtrasPage", "Extras",
        [
            new(ShopItem.ExtraTime, "ExtraTimeCard", "Extra Time", "Icon/ExtraTime", 20, "30 more seconds on the clock when a timed level runs out."),
            new(ShopItem.ExtraCustomers, "ExtraCustomersCard", "Extra Customers", "Icon/ExtraCustomers", 20, "3 more customers when a level runs out of customers."),
            new(ShopItem.SecondChance, "SecondChanceCard", "Second Chance", "Icon/SecondChance", 30, "Play on after breaking a level's side target."),
            new(ShopItem.Candies, "CandiesCard", "Candies", "Icon/Candy", 15, "A candy keeps every waiting customer calm for 30 seconds."),
        ]),
    ];
}
