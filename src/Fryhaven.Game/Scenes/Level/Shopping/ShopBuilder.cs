/*
 * Builds the shop dialog from the layout's list of pages and cards, and connects its buttons to a
 * Shop component placed on the dialog's panel. Build makes the frame and the shop first, then a
 * page and a tab for each entry, then the close button and the info dialog. The helpers receive
 * the shop so that they can store in it the labels and buttons they make and route taps to its
 * methods. A page's number is shared state: the same index picks its page, its tab and the mode
 * its tab asks for.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Style;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Shopping;
using Fryhaven.Game.Scenes.Level.Hud;
using Fryhaven.Game.Ui;
using L = Fryhaven.Game.Scenes.Level.Shopping.ShopLayout;

namespace Fryhaven.Game.Scenes.Level.Shopping;

/// <summary>
/// Makes a screen's shop dialog, hidden: a dimmed backdrop that takes every tap, the panel with its tabs and pages of
/// cards, the close button and the info dialog above them all, wired to the screen (its shop dialog, its shop and its
/// close action).
/// </summary>
public static class ShopBuilder
{
    /// <summary>Builds the shop under a parent placed at the design origin, for that screen; returns the shop.</summary>
    public static Shop Build(LevelParts parts, SceneObject parent, UI ui)
    {
        var dialog = DialogPanels.Framed(parts, parent, L.DialogName, L.Title, L.Frame).Dialog;
        var panel = dialog.Owner;
        // The shop is added before its pages exist because the tabs and cards need it for their
        // listeners. Its pages, tabs and info dialog are filled in later, so code that runs on
        // adding cannot count on them. The stock labels start as empty slots, one per item, which
        // Card fills.
        var shop = panel.AddComponent(new Shop
        {
            ui = ui,
            shownPage = L.FirstPageShown,
            boostersText = new TextLabel?[ShopStock.itemCount],
            whiteAndBlackSprites = [parts.Sprite(L.SelectedTabPicture), parts.Sprite(L.TabPicture)],
        });

        var pagesRoot = parts.Marker(L.PagesName, panel, L.PagesOffset);
        var pages = new SceneObject[L.Pages.Length];
        var tabs = new Picture?[L.Pages.Length];
        for (var number = 0; number < L.Pages.Length; number++)
        {
            // Exactly the page numbered FirstPageShown starts visible, and its tab gets sprite 0,
            // the selected look; the others are hidden and get sprite 1.
            var shown = number == L.FirstPageShown;
            pages[number] = Page(parts, pagesRoot, L.Pages[number], shop, number == Shop.gemsPage);
            pages[number].SetActive(shown);
            tabs[number] = Tab(parts, panel, L.Pages[number], number, shop);
            tabs[number]!.SetSprite(shop.whiteAndBlackSprites[shown ? 0 : 1], naturalSize: false);
        }

        // Handed over once every slot is filled. The tab listeners run only on a later tap, by
        // which time the shop has both arrays.
        shop.gemsAndCoins = pages;
        shop.coinsAndGemsImages = tabs;

        // The close action belongs to the screen that owns the shop, not to the shop itself.
        parts.Button(L.CloseName, panel, L.ClosePicture, L.CloseOffset, oncePerShowing: true).AddListener(ui.clickOnCrossButtonOfShop);
        // Made after the pages, tabs and close button, which it has to cover.
        InfoDialog(parts, panel, shop);

        // Gives the screen its way to the finished dialog and shop. The dialog and shop come from
        // the same panel, so they must be replaced together.
        ui.shopDialogue = dialog;
        ui.shop = shop;
        return shop;
    }

    /// <summary>
    /// The number arrives as a parameter, so each listener keeps its own. Capturing the loop
    /// variable directly would leave all tabs sharing its final value, the page count.
    /// </summary>
    private static Picture Tab(LevelParts parts, SceneObject panel, ShopPage page, int number, Shop shop)
    {
        var tab = parts.Button(page.Name + "Tab", panel, L.TabPicture, L.FirstTabOffset + (L.TabStep * number), page.Tab, L.TabCaptionSize);
        tab.AddListener(() => shop.clickOnEnableMode(number));
        return tab.Owner.RequireComponent<Picture>();
    }

    private static SceneObject Page(LevelParts parts, SceneObject pagesRoot, ShopPage page, Shop shop, bool isGemsPage)
    {
        var o = parts.Marker(page.Name, pagesRoot, Vector2.Zero);
        // Centres the row on the page: three cards start one step left of the middle and lie at
        // -1, 0 and 1 steps, while a single card lies at 0. With no cards the loop does not run
        // and the value goes unused.
        var first = -(page.Cards.Count - 1) * L.CardStep / 2;
        for (var i = 0; i < page.Cards.Count; i++)
        {
            Card(parts, o, page.Cards[i], new Vector2(first + (i * L.CardStep), 0), shop);
        }

        if (isGemsPage)
        {
            // This extra card stands at its own fixed offset and is not counted when the row is
            // centred.
            RewardedOffer(parts, o, shop);
        }

        return o;
    }

    private static void Card(LevelParts parts, SceneObject page, ShopCard card, Vector2 offset, Shop shop)
    {
        var o = parts.Picture(card.Name, page, L.CardPicture, offset).Owner;
        Icon(parts, o, card.Icon);
        parts.Label("Title", o, L.CardTitleOffset, L.CardTitleSize, L.TextColour, card.Title, outlined: false);

        var badge = parts.Picture(L.StockName, o, L.StockPicture, L.StockOffset);
        badge.Size = L.StockBadgeSize;
        // The item's numeric value is the slot in the shop's label array, so it must lie below
        // ShopStock.itemCount or the build fails here. Two cards for the same item would leave
        // only the later label in the slot.
        shop.boostersText[(int)card.Item] = parts.Label("Count", badge.Owner, Vector2.Zero, L.StockSize, Rgba.Of(Palette.Cream), "0");

        var info = parts.Button(L.InfoName, o, L.InfoPicture, L.InfoOffset, L.InfoCaption, L.InfoCaptionSize);
        info.Owner.LocalScale = new Vector2(L.InfoScale);
        info.AddListener(() => shop.clickOnBoostInfo(card.Info));

        var buy = parts.Button(L.BuyName, o, L.BuyPicture, L.BuyOffset);
        // The gem and the price are children of the button, so they shrink or grow with it.
        buy.Owner.LocalScale = new Vector2(L.BuyScale);
        parts.Picture("Gem", buy.Owner, L.GemPicture, L.BuyGemOffset);
        parts.Label("Price", buy.Owner, L.BuyPriceOffset, L.BuyPriceSize, Rgba.Of(Palette.Cream), card.Price.ToString());
        // The button is bound with the same price that its label shows, so both follow a change to
        // the card.
        shop.bindBuyButton(buy, BuyAction(shop, card.Item), card.Price);
    }

    /// <summary>
    /// Leads to a rewarded video instead of a purchase, so it has no stock badge or price. The shop
    /// keeps the button itself, and the explanatory text hangs under the page, beside the card
    /// rather than inside it.
    /// </summary>
    private static void RewardedOffer(LevelParts parts, SceneObject page, Shop shop)
    {
        var o = parts.Picture(L.RewardedCardName, page, L.CardPicture, L.RewardedCardOffset).Owner;
        Icon(parts, o, L.RewardedIcon);
        parts.Label("Title", o, L.CardTitleOffset, L.CardTitleSize, L.TextColour, L.RewardedTitle, outlined: false);
        var watch = parts.Button(L.RewardedButtonName, o, L.RewardedButtonPicture, L.BuyOffset, L.RewardedButtonCaption, L.RewardedButtonCaptionSize);
        watch.Owner.LocalScale = new Vector2(L.BuyScale);
        watch.AddListener(shop.clickOnRewardedVideo);
        shop.rewardedVideoButton = watch;

        var text = parts.Label(L.HowToEarnName, page, L.HowToEarnOffset, L.HowToEarnFontSize, L.TextColour, L.HowToEarn, outlined: false);
        text.Size = L.HowToEarnSize;
        text.Wrap = true;
    }

    private static void InfoDialog(LevelParts parts, SceneObject panel, Shop shop)
    {
        var (dialog, heading) = DialogPanels.Framed(parts, panel, L.InfoDialogName, L.InfoHeading, L.InfoFrame);
        // This dialog hangs under the shop's panel, not under a parent at the design origin, so
        // its backdrop is set to the dialog's own centre.
        dialog.Backdrop!.LocalPosition = Vector2.Zero;
        var text = parts.Label(L.InfoTextName, dialog.Owner, L.InfoTextOffset, L.InfoTextFontSize, L.TextColour, outlined: false);
        text.Size = L.InfoTextSize;
        text.Wrap = true;
        var ok = parts.Button(L.InfoOkName, dialog.Owner, L.InfoOkPicture, L.InfoOkOffset, L.InfoOkCaption, L.InfoOkCaptionSize, oncePerShowing: true);
        ok.Owner.LocalScale = new Vector2(L.InfoOkScale);
        ok.AddListener(shop.clickOnOKbutton);
        shop.infoDialogue = dialog;
        shop.infoHeading = heading;
        // The same text is given to the frame as its first heading and to the shop as the heading
        // for boosts.
        shop.boostInfoHeading = L.InfoHeading;
        shop.infoText = text;
    }

    /// <summary>
    /// Sets a fixed size, so icons come out alike whatever the size of their pictures.
    /// </summary>
    private static void Icon(LevelParts parts, SceneObject card, string picture) =>
        parts.Picture("Icon", card, picture, L.CardIconOffset).Size = L.CardIconSize;

    /// <summary>
    /// Picks the purchase method while the card is being built, so an item without a case here
    /// fails at build time and not on a tap. A new item for sale needs a case here as well as a
    /// card.
    /// </summary>
    private static Action<int> BuyAction(Shop shop, ShopItem item) => item switch
    {
        ShopItem.InstantCook => shop.buyInstantBoost,
        ShopItem.NoBurn => shop.buyNoBurntBoost,
        ShopItem.NoAngryCustomer => shop.buyNoAngryCustomerBoost,
        ShopItem.DoubleCoins => shop.buydoubleCurrencyBoost,
        ShopItem.ExtraCustomers => shop.buyExtraCustomerBoost,
        ShopItem.ExtraTime => shop.buyExtraTimeInSecondsBoost,
        ShopItem.AutoServe => shop.buyAutoServeBoost,
        ShopItem.SecondChance => shop.buySecondChanceBoost,
        ShopItem.Candies => shop.buyExtraCandies,
        _ => throw new ArgumentOutOfRangeException(nameof(item), item, "The shop does not sell that."),
    };
}
