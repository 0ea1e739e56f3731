/*
 * Fits a WorldScreen with the parts the town's screens share, by creating the objects, storing
 * them in the screen's fields and pointing the buttons at the screen's own methods. The screen
 * component must therefore exist before Build is called. The home button, title and bars go under
 * the caller's root, while the dialogs and the loading screen get roots of their own on higher
 * layers. Message and Exit each make one dialog under the shared dialogs root.
 */
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Progression.Worlds;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Hud;
using Fryhaven.Game.Scenes.Level.Loading;
using Fryhaven.Game.Scenes.Level.Results;
using Fryhaven.Game.Scenes.Level.Shopping;
using Fryhaven.Game.Ui;
using L = Fryhaven.Game.Scenes.Worlds.WorldScreenLayout;

namespace Fryhaven.Game.Scenes.Worlds;

/// <summary>
/// Makes what the town's screens share and wires it to the screen: the home button, the title on its ribbon, the coin
/// and gem bars with the shop (when asked), the message and exit dialogs, and the loading screen with its tips.
/// </summary>
public static class WorldScreenBuilder
{
    /// <summary>
    /// With withBars false the coin and gem fields are left as they were and no shop is made, so
    /// such a screen must manage without them.
    /// </summary>
    public static void Build(LevelParts parts, SceneObject root, WorldScreen screen, string title, bool withBars)
    {
        screen.missingSceneTitle = L.MissingSceneTitle;
        screen.missingSceneMessage = L.MissingSceneMessage;
        screen.missingSceneIcon = parts.Sprite(L.MissingSceneIcon);
        screen.levelMapPlace = L.LevelMapPlace;
        screen.homePlace = L.HomePlace;

        parts.Button("Home", root, L.HomePicture, L.HomePosition).Squashing().AddListener(screen.clickOnHomeButton);
        var ribbon = parts.Picture("Ribbon", root, L.RibbonPicture, L.RibbonPosition, scale: L.RibbonScale);
        // Dividing by the ribbon's scale cancels the scaling the label takes from its parent, so
        // the title shows at TitleSize.
        parts.Label("Title", ribbon.Owner, L.TitleOffset, L.TitleSize / L.RibbonScale, L.TitleColour, title);

        // Made before the bars because the shop is built under this root as well, one layer above
        // the interface.
        var dialogs = parts.Root("Dialogs", Layers.Interface + 1);
        if (withBars)
        {
            var (coinIcon, coinText) = CounterPill.Build(parts, root, "Coins", L.CoinIcon, L.CoinsBarPosition);
            var (gemIcon, gemText) = CounterPill.Build(parts, root, "Gems", L.GemIcon, L.GemsBarPosition);
            screen.coinsForShowOnBar = [UI.AddBarIconAnimation(coinIcon)];
            screen.textForCoins = [coinText];
            screen.gemsForShowOnBar = [UI.AddBarIconAnimation(gemIcon)];
            screen.textForGems = [gemText];
            // The shop button hangs on the gem pill, reached as the parent of its text, so
            // ShopOffset is measured from the pill and the button moves with it.
            parts.Button("Shop", gemText.Owner.Parent!, L.ShopPicture, L.ShopOffset).AddListener(screen.clickOnShopButton);
            ShopBuilder.Build(parts, dialogs, screen);
        }

        Message(parts, dialogs, screen);
        Exit(parts, dialogs, screen);

        var loading = LoadingScreenBuilder.Build(parts.Ui, parts.Root("Loading", Layers.Overlay + 1));
        screen.loading = loading.Root;
        screen.fillLoadingImage = loading.Fill;
        screen.loadingProgessNumber = loading.Percent;
        screen.tipsText = loading.Tip;
        // The spread copies the default tips into a collection of the screen's own.
        screen.Tips = [.. LoadingScreen.DefaultTips];
    }

    private static void Message(LevelParts parts, SceneObject dialogs, WorldScreen screen)
    {
        // One dialog serves different messages, so title and body start blank and the screen keeps
        // references to fill them in. The title label is found by the name "Title", which the
        // panel must go on using.
        var message = DialogPanels.Panel(parts, dialogs, L.MessageName, "");
        screen.messageDialogue = message;
        screen.messageTitle = message.Owner.FindDescendant("Title")!.RequireComponent<TextLabel>();
        screen.messageIcon = parts.Picture("Icon", message.Owner, L.MissingSceneIcon, L.MessageIconOffset);
        screen.messageIcon.Size = L.MessageIconSize;
        screen.messageText = DialogPanels.Body(parts, message, "");
        parts.Button("Ok", message.Owner, L.GreenButton, L.MiddleButtonOffset, L.OkCaption, L.ButtonTextSize).AddListener(screen.clickOnMessageOk);
    }

    /// <summary>
    /// Unlike the message dialog, this one has fixed texts, so the screen keeps only the panel.
    /// </summary>
    private static void Exit(LevelParts parts, SceneObject dialogs, WorldScreen screen)
    {
        var exit = DialogPanels.Panel(parts, dialogs, L.ExitName, L.ExitTitle);
        screen.exitDialogue = exit;
        DialogPanels.Body(parts, exit, L.ExitBody);
        // Quit alone is limited to one tap per showing; PlayOn takes the default.
        parts.Button("Quit", exit.Owner, L.OrangeButton, L.LeftButtonOffset, L.QuitCaption, L.ButtonTextSize, oncePerShowing: true).AddListener(screen.clickOnQuitButton);
        parts.Button("PlayOn", exit.Owner, L.GreenButton, L.RightButtonOffset, L.PlayOnCaption, L.ButtonTextSize).AddListener(screen.clickOnPlayOn);
    }
}
