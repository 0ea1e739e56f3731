/*
 * Assembles the oven with its timer, ready tray, stock counter and three dialog panels, and
 * connects them to two components on one root object. Build makes the parts first, because the
 * handler and the delivery take them as initial values; the taps are bound afterwards, because
 * they call methods of those two components. The private methods then fill one dialog each and
 * write the labels and buttons the delivery needs into its fields. DeliveryDialog also returns its
 * countdown label, since the handler keeps that one together with the label under the oven.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Style;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Candies;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Hud;
using Fryhaven.Game.Scenes.Level.Loading;
using Fryhaven.Game.Ui;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using L = Fryhaven.Game.Scenes.CupCakeMaker.CupCakeMakerLayout;

namespace Fryhaven.Game.Scenes.CupCakeMaker;

/// <summary>
/// Makes the cupcake maker of the level map (the oven, its countdown, the ready batch to tap, the stock the cupcakes fly
/// to, the upgrade button) and its two dialogs, the upgrade and the instant delivery, wired to a new
/// <see cref="CupCakeHandler"/> and the <see cref="CupCakeDelivery"/> that holds the screen's cupcake operations.
/// </summary>
public static class CupCakeMakerBuilder
{
    /// <summary>
    /// The maker goes under <paramref name="parent"/> centred on a position; the dialogs under <paramref name="dialogs"/>,
    /// which covers the screen. Returns the operations the screen forwards; their handler is the maker's.
    /// </summary>
    public static CupCakeDelivery Build(LevelParts parts, SceneObject parent, Vector2 position, SceneObject dialogs, UI ui)
    {
        var root = parts.Marker(L.MakerName, parent, position);
        // The oven is a plain picture, so it is told to take taps and gets its Button by hand on
        // the next line. The picture itself is also kept, because the handler receives it as its
        // maker together with the locked look.
        var oven = parts.Picture(L.OvenName, root, L.OvenPicture, Vector2.Zero, takesTaps: true);
        var ovenButton = oven.Owner.AddComponent<Button>();
        var upgrade = parts.Button(L.UpgradeName, root, L.UpgradePicture, L.UpgradeOffset);
        upgrade.Owner.LocalScale = new Vector2(L.UpgradeScale);

        var timer = parts.Button(L.TimerName, root, L.TimerPicture, L.TimerOffset);
        parts.Picture("Clock", timer.Owner, L.ClockPicture, L.TimerClockOffset, scale: L.TimerClockScale);
        var time = parts.Label(L.TimerTextName, timer.Owner, L.TimerTextOffset, L.TimerTextSize, Rgba.Of(Palette.Cream));
        parts.Picture("Gem", timer.Owner, L.GemPicture, L.TimerGemOffset, scale: L.TimerGemScale);

        // The tray stands at (0, 150), just 26 pixels above the timer's (0, 176), so the two share
        // one spot. It is switched off below, which leaves the timer alone there when the build
        // ends.
        var ready = parts.Button(L.ReadyName, root, L.ReadyPicture, L.ReadyOffset, oncePerShowing: true);
        ready.Owner.AddComponent(new Bobbing { height = L.ReadyBob, seconds = L.ReadyBobSeconds });
        ready.Owner.SetActive(false);
        // Hidden, and placed at the tray's offset, so a copy that keeps this position starts from
        // the tray.
        var template = parts.Picture(L.TemplateName, root, L.CupCakePicture, L.ReadyOffset, shown: false);

        // The icon and the count are children of the stock, so their offsets add to its own: the
        // icon ends up at (0, -205) + (-92, -2) = (-92, -207) from the maker.
        var stock = parts.Picture(L.StockName, root, L.StockPicture, L.StockOffset).Owner;
        var collection = parts.Picture(L.StockIconName, stock, L.CupCakePicture, L.StockIconOffset, scale: L.StockIconScale).Owner;
        var stockText = parts.Label("Count", stock, L.StockTextOffset, L.StockTextSize, Rgba.Of(Palette.Cream));

        // The panels must exist before the delivery is created, as it takes them as initial
        // values; their contents follow at the end of Build.
        var upgradeDialog = DialogPanels.Panel(parts, dialogs, L.UpgradeDialogName, L.UpgradeDialogTitle);
        var deliveryDialog = DialogPanels.Panel(parts, dialogs, L.DeliveryDialogName, L.DeliveryDialogTitle);
        var infoDialog = DialogPanels.Panel(parts, dialogs, L.InfoDialogName, L.InfoTitle);
        // The baking time is in minutes, so 240 means four hours. textForMakerTimer is not set
        // here, because one of its labels is only made when the delivery dialog is filled.
        var handler = root.AddComponent(new CupCakeHandler
        {
            timer = L.BakingMinutes,
            priceOfUpgradeMaker = L.UpgradePrice,
            priceOfInstantDelivery = L.InstantDeliveryPrice,
            timerPart = timer.Owner,
            upgradeButton = upgrade.Owner,
            cupCakeAppear = ready.Owner,
            cupCakeForCloning = template.Owner,
            cupCakeForCollection = collection,
            cupCakeText = stockText,
            maker = oven,
            makerSprite = parts.Sprite(L.LockedOvenPicture),
        });
        // Sits on the same root as the handler and holds a reference to it. Its label, price and
        // button fields are still unset at this point; the dialog methods below fill them, so they
        // must run before the delivery is used.
        var delivery = root.AddComponent(new CupCakeDelivery
        {
            cupCakeHandler = handler,
            ui = ui,
            increaseDeliveryCupCake = upgradeDialog,
            deliverCupCake = deliveryDialog,
            infoDialogue = infoDialog,
        });

        // Taps on the oven, the upgrade button and the timer go to the delivery, while a tap on
        // the tray goes straight to the handler.
        ovenButton.AddListener(delivery.clickOnCupCakeMaker);
        upgrade.AddListener(delivery.clickOnUpgradeCupCakeMaker);
        timer.AddListener(delivery.clickOnCupCakeTimer);
        ready.AddListener(handler.collectCupCakes);

        UpgradeDialog(parts, upgradeDialog, delivery);
        var dialogTime = DeliveryDialog(parts, deliveryDialog, delivery);
        // Holds the label under the oven first and the dialog's second, so the handler can reach
        // both countdowns. DeliveryDialog has to run before this, because it makes the second
        // label.
        handler.textForMakerTimer = [time, dialogTime];
        InfoDialog(parts, infoDialog, delivery);
        return delivery;
    }

    /// <summary>
    /// Fills the upgrade dialog and stores in the delivery each part that changes with the upgrade:
    /// the body, the bar's fill and count, the gem, the price and the buy button. The texts start
    /// empty, so nothing readable stands there until the delivery sets them.
    /// </summary>
    private static void UpgradeDialog(LevelParts parts, Dialog dialog, CupCakeDelivery delivery)
    {
        parts.Picture("Icon", dialog.Owner, L.CupCakePicture, L.DialogIconOffset, scale: L.UpgradeIconScale);
        delivery.batchText = Body(parts, dialog, "");
        var bar = parts.Picture("Bar", dialog.Owner, L.BarPicture, L.BarOffset).Owner;
        // The fill grows from the left: an amount of 0 shows none of it, and 0.5 would show its
        // left half.
        var fill = parts.Picture("Fill", bar, L.FillPicture, L.FillOffset);
        fill.Fill = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0;
        delivery.fillerOfCupCakeDelivery = fill;
        delivery.upgradeCountText = parts.Label("Count", bar, L.BarCountOffset, L.BarCountSize, Rgba.Of(Palette.White));

        var buy = parts.Button(L.BuyName, dialog.Owner, H.GreenButton, H.MiddleButtonOffset, oncePerShowing: true);
        // This gem is handed over along with the price label, unlike the delivery dialog's gem,
        // which nothing keeps a reference to.
        delivery.upgradeGem = parts.Picture("Gem", buy.Owner, L.GemPicture, L.BuyGemOffset).Owner;
        delivery.upgradePriceText = parts.Label("Price", buy.Owner, L.BuyPriceOffset, L.BuyPriceSize, Rgba.Of(Palette.White));
        buy.AddListener(delivery.clickOnIncreaseDeliveryCupCake);
        delivery.increaseDeliveryOFCupCakeButton = buy;
        // The delivery has one closing method for its dialogs, so the lambda passes the dialog
        // this cross belongs to.
        DialogPanels.CloseButton(parts, dialog, oncePerShowing: false).AddListener(() => delivery.clickOnCrossOfDialogue(dialog));
    }

    /// <summary>The instant-delivery dialog; returns its countdown label.</summary>
    private static TextLabel DeliveryDialog(LevelParts parts, Dialog dialog, CupCakeDelivery delivery)
    {
        parts.Picture("Icon", dialog.Owner, L.ReadyPicture, L.DialogIconOffset, scale: L.DeliveryIconScale);
        Body(parts, dialog, L.DeliveryBody);
        parts.Picture("Clock", dialog.Owner, L.ClockPicture, L.DeliveryClockOffset);
        // Has the same name as the label under the oven, so the two are told apart by their parent
        // or by the reference returned here.
        var time = parts.Label(L.TimerTextName, dialog.Owner, L.DeliveryTimeOffset, L.DeliveryTimeSize, L.Brown, outlined: false);

        var buy = parts.Button(L.BuyName, dialog.Owner, H.GreenButton, H.MiddleButtonOffset, oncePerShowing: true);
        parts.Picture("Gem", buy.Owner, L.GemPicture, L.BuyGemOffset);
        delivery.instantPriceText = parts.Label("Price", buy.Owner, L.BuyPriceOffset, L.BuyPriceSize, Rgba.Of(Palette.White));
        buy.AddListener(delivery.clickOnInstantCupCakeDelivery);
        delivery.instantDeliveryButton = buy;
        DialogPanels.CloseButton(parts, dialog, oncePerShowing: false).AddListener(() => delivery.clickOnCrossOfDialogue(dialog));
        return time;
    }

    /// <summary>
    /// The body starts empty and is kept as infoDialogueText, so one dialog can carry different
    /// messages. OK and the cross both close it through the same method.
    /// </summary>
    private static void InfoDialog(LevelParts parts, Dialog dialog, CupCakeDelivery delivery)
    {
        parts.Picture("Icon", dialog.Owner, L.LockedOvenPicture, L.DialogIconOffset, scale: L.InfoIconScale);
        delivery.infoDialogueText = Body(parts, dialog, "");
        var ok = parts.Button("Ok", dialog.Owner, H.GreenButton, H.MiddleButtonOffset, L.OkCaption, H.ButtonTextSize, oncePerShowing: true);
        ok.AddListener(() => delivery.clickOnCrossOfDialogue(dialog));
        DialogPanels.CloseButton(parts, dialog, oncePerShowing: false).AddListener(() => delivery.clickOnCrossOfDialogue(dialog));
    }

    /// <summary>
    /// Adds the wrapped text of a dialog. The box of 760 by 110 gives the wrapping its width, so
    /// Wrap and Size belong together. Callers that pass an empty text keep the returned label to
    /// fill it later; the delivery dialog has a fixed text and ignores it.
    /// </summary>
    private static TextLabel Body(LevelParts parts, Dialog dialog, string text)
    {
        var label = parts.Label("Body", dialog.Owner, L.DialogBodyOffset, L.DialogBodyFontSize, L.Brown, text, outlined: false);
        label.Wrap = true;
        label.Size = L.DialogBodyBox;
        return label;
    }
}
