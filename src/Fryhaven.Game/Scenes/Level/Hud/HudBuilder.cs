/*
 * Builds the scene objects of a level's HUD and hands those that change during play to one
 * UiMAnager, which also supplies the button handlers. Build makes the root and the top bar, then
 * the UiMAnager, and only then calls TopBar and Dialogs, because both fill its fields and bind
 * listeners to it. Dialogs takes the shared panel parts from DialogPanels and leaves the more
 * particular pieces to LowEnergy and PauseButton. KeepDialogsOnTop is a separate, later step for
 * the caller, since the order of siblings under the HUD root decides what covers what.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Style;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Level.Hud;
using Fryhaven.Game.Level.Scoring;
using Fryhaven.Game.Scenes.Boosts;
using Fryhaven.Game.Ui;
using E = Fryhaven.Game.Scenes.Energy.EnergyBarLayout;
using L = Fryhaven.Game.Scenes.Level.Hud.HudLayout;

namespace Fryhaven.Game.Scenes.Level.Hud;

/// <summary>Makes a level's HUD: the top bar with its widgets, and the level's dialogs wired to the HUD's buttons.</summary>
public static class HudBuilder
{
    public static UiMAnager Build(LevelParts parts, GameComplete results)
    {
        var hud = parts.Root(L.HudName, Layers.Interface);
        var top = parts.Picture(L.TopBarName, hud, L.TopBarPicture, L.TopBarPosition).Owner;
        // TimerOrCustomer needs this very object as its uiManager, so the two can't be made in one
        // go: the field starts as null and TopBar fills it.
        var ui = hud.AddComponent(new UiMAnager { gameComplete = results, gamePlayUI = top, timerOrCustomer = null });
        TopBar(parts, top, ui);
        Dialogs(parts, hud, ui);
        return ui;
    }

    /// <summary>
    /// Puts the HUD's dialogs after all its other parts, keeping their own order, so that the dimmed backdrop of an open
    /// dialog covers the top bar, the active boosts' icons and the treat buttons. Runs once every part of the HUD is made.
    /// </summary>
    public static void KeepDialogsOnTop(SceneObject hud)
    {
        // A dialog's panel is a child of its backdrop, and the backdrop a child of the HUD root.
        // The test Backdrop == c picks just those root children, so another part that happens to
        // hold a panel stays where it is. ToList fixes the selection before anything moves,
        // because the loop below reorders the collection being queried.
        var backdrops = hud.Children.Where(c => c.Children.Any(panel => panel.GetComponent<Dialog>()?.Backdrop == c)).ToList();
        foreach (var backdrop in backdrops)
        {
            // Sending the backdrops to the end in their old order keeps that order: from A, x, B,
            // moving A gives x, B, A, and moving B then gives x, A, B.
            backdrop.SetAsLastSibling();
        }
    }

    /// <summary>
    /// Parts are made back to front, as later siblings cover earlier ones: the fill comes before
    /// the icon and numbers, and a combo socket before its light. Moving a creation line can
    /// therefore hide a part.
    /// </summary>
    private static void TopBar(LevelParts parts, SceneObject top, UiMAnager ui)
    {
        // The layout gives widget places on the HUD root, but the widgets are children of the bar,
        // so the bar's own place is taken off. The target bar at (340, 62) becomes (-620, 0) from
        // the bar at (960, 62).
        var origin = -L.TopBarPosition;
        var bar = parts.Picture(L.TargetBarName, top, L.TargetBarPicture, origin + L.TargetBarPosition).Owner;
        var fill = parts.Picture("TargetFill", bar, L.TargetFillPicture, Vector2.Zero);
        fill.Fill = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0;
        // Made before the TargetedScript initializer, because the side target's icon is created
        // inside it at the same offset and has to lie over this frame.
        var sideFrame = parts.Picture("SideTargetFrame", bar, L.SideTargetFramePicture, L.SideTargetOffset, scale: L.SideTargetFrameScale).Owner;
        ui.targetedScript = bar.AddComponent(new TargetedScript
        {
            targetedIcon = parts.Picture("TargetIcon", bar, L.TargetIcons[0], L.TargetIconOffset),
            fillBar = fill,
            targetCurrentText = Aligned(parts.Label("TargetCurrent", bar, L.TargetCurrentOffset, L.NumberSize, Rgba.Of(Palette.Cream)), TextAlign.Right),
            targetTotalText = Aligned(parts.Label("TargetTotal", bar, L.TargetTotalOffset, L.NumberSize, Rgba.Of(Palette.Cream)), TextAlign.Left),
            sideTargetFrame = sideFrame,
            sideTargetImage = parts.Picture("SideTarget", bar, L.SideTargetIcons[1], L.SideTargetOffset),
            targetIconSprite = parts.Sprites(L.TargetIcons),
            sideTargetSprites = parts.Sprites(L.SideTargetIcons),
        });
        // An empty marker on the same spot as the target icon. Its name is the last step of
        // HudLayout.TargetIconPath, so the two must change together; the "SideTarget" picture
        // above is tied to SideTargetPath in the same way.
        parts.Marker("HudTarget", bar, L.TargetIconOffset);

        var counter = parts.Picture("Counter", top, L.CounterPicture, origin + L.CounterPosition).Owner;
        // The icon starts as the clock, entry 0 of CounterIcons, and the component also receives
        // both sprites so that the picture can be swapped. The number is left without text here.
        ui.timerOrCustomer = counter.AddComponent(new TimerOrCustomer
        {
            uiManager = ui,
            customerOfTimer = parts.Picture("CounterIcon", counter, L.CounterIcons[0], L.CounterIconOffset),
            textOfTask = parts.Label("CounterText", counter, L.CounterTextOffset, L.NumberSize, Rgba.Of(Palette.Cream)),
            customerOrTimerSprite = parts.Sprites(L.CounterIcons),
            timeToAdd = L.SecondsPerExtraTime,
        });

        // A marker without a picture, so that the ring and the lights share one centre and Combo
        // has an object to sit on.
        var comboRoot = parts.Marker("Combo", top, origin + L.ComboPosition);
        var ring = parts.Picture("ComboRing", comboRoot, L.ComboRingPicture, Vector2.Zero, scale: L.ComboRingScale);
        ring.Fill = FillMethod.Radial360;
        ring.FillAmount = 0;
        var lights = new SceneObject[L.ComboLights];
        for (var i = 0; i < L.ComboLights; i++)
        {
            // With a first offset of 76 and a step of 48, the four lights stand at x = 76, 124,
            // 172 and 220 from the ring's centre.
            var at = L.FirstComboLightOffset + (L.ComboLightStep * i);
            parts.Picture($"ComboSocket{i + 1}", comboRoot, L.ComboLightOffPicture, at);
            // The lit picture lies hidden over its socket at the same place. Only the lit ones go
            // into the array given to Combo, so hiding a light uncovers the dark socket beneath
            // it.
            lights[i] = parts.Picture($"ComboLight{i + 1}", comboRoot, L.ComboLightOnPicture, at, shown: false).Owner;
        }

        ui.combo = comboRoot.AddComponent(new Combo { comboTimer = L.ComboSeconds, animateCircle = ring, comboCounterImages = lights });

        var (coinIcon, coinText) = CounterPill.Build(parts, top, "Coins", L.CoinIcon, origin + L.CoinsBarPosition);
        var (gemIcon, gemText) = CounterPill.Build(parts, top, "Gems", L.GemIcon, origin + L.GemsBarPosition);
        // The UiMAnager takes collections for the bar's icons and numbers, and this HUD supplies
        // one entry for coins and one for gems. An icon and its text sit at the same index, 0.
        ui.coinsForShowOnBar = [UI.AddBarIconAnimation(coinIcon)];
        ui.textForCoins = [coinText];
        ui.gemsForShowOnBar = [UI.AddBarIconAnimation(gemIcon)];
        ui.textForGems = [gemText];

        var pause = parts.Button("PauseButton", top, L.PausePicture, origin + L.PausePosition);
        pause.Owner.LocalScale = new Vector2(L.PauseScale);
        // The button starts out unable to be pressed, and nothing in this builder enables it; the
        // reference kept in ui.pauseButton is the handle for doing so.
        pause.Interactable = false;
        pause.AddListener(ui.clickOnPauseButton);
        ui.pauseButton = pause;
    }

    /// <summary>
    /// Here place is an index into PauseButtonOffsets, 0 to 2 from left to right; a larger one
    /// throws. The caption is a child of the button, so the scale shrinks it as well.
    /// </summary>
    private static Button PauseButton(LevelParts parts, Dialog pause, string name, string picture, int place, string caption)
    {
        var button = parts.Button(name, pause.Owner, picture, L.PauseButtonOffsets[place], caption, L.ButtonTextSize);
        button.Owner.LocalScale = new Vector2(L.PauseButtonScale);
        return button;
    }

    /// <summary>The dialog a restart without energy opens: the map energy dialog's buy and video buttons, and a close button.</summary>
    private static void LowEnergy(LevelParts parts, SceneObject hud, UiMAnager ui)
    {
        var dialog = DialogPanels.Panel(parts, hud, "LowEnergy", L.LowEnergyTitle);
        ui.lowEnergyDialogue = dialog;
        ui.lowEnergyText = DialogPanels.Body(parts, dialog, L.LowEnergyBody);
        // The same wording goes to the label and to lowEnergyReason, so the UiMAnager still has it
        // after the label's text has been changed.
        ui.lowEnergyReason = L.LowEnergyBody;
        // The limit and the price come from the energy bar's layout rather than from HudLayout, so
        // that both places work with the same numbers.
        ui.maxEnergy = E.MaxEnergy;
        ui.gemsPerEnergy = E.GemsPerEnergy;
        parts.Picture("Icon", dialog.Owner, L.EnergyIcon, L.IconOffset, scale: L.EnergyIconScale);
        var buy = parts.Button("Buy", dialog.Owner, L.GreenButton, L.LeftButtonOffset, oncePerShowing: true);
        parts.Picture("Gem", buy.Owner, E.BuyCaptionGem, E.BuyGemOffset);
        // Created without text: the price is filled in through ui.lowEnergyPrice. The gem and this
        // label are children of the button and move with it.
        ui.lowEnergyPrice = parts.Label("Price", buy.Owner, E.BuyPriceOffset, E.BuyPriceSize, Rgba.Of(Palette.White));
        buy.AddListener(ui.clickOnBuyEnergyButton);
        parts.Button("Video", dialog.Owner, E.VideoPicture, L.RightButtonOffset, E.VideoCaption, L.ButtonTextSize).AddListener(ui.clickOnEnergyVideoButton);
        DialogPanels.CloseButton(parts, dialog, oncePerShowing: true).AddListener(ui.clickOnCrossOfLowEnergyDialogue);
    }

    private static TextLabel Aligned(TextLabel label, TextAlign align)
    {
        // The fixed box makes the alignment count. It is 200 wide and centred on the label's
        // offset, so the right-aligned amount at -112 ends at -12 and the left-aligned total at 88
        // begins at -12: the two meet there however many digits they have.
        label.Align = align;
        label.Size = L.TargetTextBox;
        return label;
    }

    private static void Dialogs(LevelParts parts, SceneObject hud, UiMAnager ui)
    {
        var pause = DialogPanels.Panel(parts, hud, "Pause", L.PauseTitle);
        ui.pauseDialogue = pause;
        ui.levelNumberOnPauseDialogue = parts.Label("Caption", pause.Owner, L.IconOffset, L.TitleSize, L.BodyColour, outlined: false);
        // The handler takes the dialog as an argument, hence the lambda; the next two handlers are
        // bound directly.
        PauseButton(parts, pause, "Continue", L.GreenButton, 0, L.ContinueCaption).AddListener(() => ui.clickOnContineuButton(pause));
        // Despite its name, this button is captioned as a restart, and the "ExitDialogue" below
        // asks about restarting. Going to the map has its own button and its own "LeaveDialogue".
        PauseButton(parts, pause, "Exit", L.OrangeButton, 1, L.RestartCaption).AddListener(ui.clickOnExitButton);
        PauseButton(parts, pause, "Map", L.BlueButton, 2, L.MapCaption).AddListener(ui.clickOnMapButton);
        // The bar sits in the pause dialog, yet the builder is also given the HUD root and the
        // slots for active boosts, which lie outside the dialog at x = 70, 158, 246, 334 and 422,
        // y = 172.
        BoostBarBuilder.Build(parts, pause.Owner, L.PauseBoostBarOffset, hud, ui, L.ActiveBoostSlots);

        var exit = DialogPanels.Panel(parts, hud, "ExitDialogue", L.ExitTitle);
        ui.exitDialogue = exit;
        DialogPanels.Body(parts, exit, L.ExitBody);
        parts.Button("Restart", exit.Owner, L.OrangeButton, L.LeftButtonOffset, L.RestartCaption, L.ButtonTextSize, oncePerShowing: true).AddListener(ui.clickOnYesEnergyButton);
        parts.Button("PlayOn", exit.Owner, L.GreenButton, L.RightButtonOffset, L.PlayOnCaption, L.ButtonTextSize).AddListener(ui.clickOnPlayOn);

        var leave = DialogPanels.Panel(parts, hud, "LeaveDialogue", L.LeaveTitle);
        ui.leaveDialogue = leave;
        // The label starts with the wording that names a cost. Both wordings are handed over, so
        // the UiMAnager can choose between them.
        ui.leaveText = DialogPanels.Body(parts, leave, L.LeaveCostBody);
        ui.leaveCostText = L.LeaveCostBody;
        ui.leaveFreeText = L.LeaveFreeBody;
        parts.Button("Leave", leave.Owner, L.OrangeButton, L.LeftButtonOffset, L.MapCaption, L.ButtonTextSize, oncePerShowing: true).AddListener(ui.clickOnLeaveButton);
        parts.Button("PlayOn", leave.Owner, L.GreenButton, L.RightButtonOffset, L.PlayOnCaption, L.ButtonTextSize).AddListener(ui.clickOnStayButton);

        LowEnergy(parts, hud, ui);

        var rate = DialogPanels.Panel(parts, hud, "Rate", L.RateTitle);
        ui.rateDialogue = rate;
        parts.Picture("Icon", rate.Owner, L.RatePicture, L.IconOffset, scale: L.RatePictureScale);
        DialogPanels.Body(parts, rate, L.RateBody);
        parts.Button("Like", rate.Owner, L.GreenButton, L.LeftButtonOffset, L.LikeCaption, L.ButtonTextSize, oncePerShowing: true).AddListener(ui.clickOnLikeButton);
        parts.Button("DontLike", rate.Owner, L.OrangeButton, L.RightButtonOffset, L.DontLikeCaption, L.ButtonTextSize, oncePerShowing: true).AddListener(ui.clickOnDontLikeButton);
        DialogPanels.CloseButton(parts, rate, oncePerShowing: true).AddListener(ui.clickOnNotNow);

        // One dialog serves both offers, extra time and extra customers. Title and body are
        // therefore empty here, and the UiMAnager gets the heading, icon, sprites, stock number,
        // text and accept button to fill in.
        var warning = DialogPanels.Panel(parts, hud, "Warning", "");
        ui.warningDialogue = warning;
        // Panel returns only the dialog, so its title is looked up by the name DialogPanels.Framed
        // gives it. Renaming that label there would make this line fail while the HUD is being
        // built.
        ui.warningHeading = warning.Owner.FindDescendant("Title")!.RequireComponent<TextLabel>();
        ui.imageOfAlertDialogue = parts.Picture("Icon", warning.Owner, L.OfferIcons[0], L.IconOffset, scale: L.OfferIconScale);
        ui.iconOfAlertDialogue = parts.Sprites(L.OfferIcons);
        ui.totalNumberOfAvailableExtraCustomerOrSeconds = DialogPanels.StockBadge(parts, warning);
        ui.warningdialogueText = DialogPanels.Body(parts, warning, "");
        ui.warningAcceptButton = parts.Button("Yes", warning.Owner, L.GreenButton, L.LeftButtonOffset, L.YesCaption, L.ButtonTextSize, oncePerShowing: true);
        ui.warningAcceptButton.AddListener(ui.clickOnBuyButtonOfWarningDialogue);
        // This handler also serves the second chance dialog's refusal, so the lambda passes along
        // the dialog the press came from.
        parts.Button("No", warning.Owner, L.OrangeButton, L.RightButtonOffset, L.NoCaption, L.ButtonTextSize, oncePerShowing: true).AddListener(() => ui.clickOnNoButtonOfWarningDialogues(warning));

        var second = DialogPanels.Panel(parts, hud, "SecondChance", L.SecondChanceTitle);
        ui.secondChanceDialogue = second;
        // The first icon only holds the place; the three sprites on the next line let it be
        // changed to suit the side target.
        ui.imageOfSecondChanceIcon = parts.Picture("Icon", second.Owner, L.SecondChanceIcons[0], L.IconOffset, scale: L.SideTargetIconScale);
        ui.iconOfSecondChanceDialogue = parts.Sprites(L.SecondChanceIcons);
        ui.totalNumberOfSecondChance = DialogPanels.StockBadge(parts, second);
        ui.secondChanceText = DialogPanels.Body(parts, second, "");
        ui.secondChanceAcceptButton = parts.Button("Yes", second.Owner, L.GreenButton, L.LeftButtonOffset, L.YesCaption, L.ButtonTextSize, oncePerShowing: true);
        ui.secondChanceAcceptButton.AddListener(ui.clickOnBuyButtonOfSecondChanceDialogue);
        parts.Button("No", second.Owner, L.OrangeButton, L.RightButtonOffset, L.NoCaption, L.ButtonTextSize, oncePerShowing: true).AddListener(() => ui.clickOnNoButtonOfWarningDialogues(second));

        var candy = DialogPanels.Panel(parts, hud, "BuyCandies", L.CandyTitle);
        ui.buyDazllerDialogue = candy;
        parts.Picture("Icon", candy.Owner, L.CandyIcon, L.IconOffset, scale: L.CandyIconScale);
        ui.totalNumberOfCandies = DialogPanels.StockBadge(parts, candy);
        DialogPanels.Body(parts, candy, L.CandyBody);
        // CandyPrice is both the argument here and the number in the button's caption, so the
        // price shown and the amount passed change together.
        parts.Button("Buy", candy.Owner, L.GreenButton, L.MiddleButtonOffset, L.CandyCaption, L.ButtonTextSize, oncePerShowing: true).AddListener(() => ui.buyDazzler(L.CandyPrice));
        DialogPanels.CloseButton(parts, candy, oncePerShowing: true).AddListener(ui.clickOnCrossOfCandyDialogue);
    }
}
