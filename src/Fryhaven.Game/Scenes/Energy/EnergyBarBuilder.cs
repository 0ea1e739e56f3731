/*
 * Builds the energy bar, puts an EnergyHandler on it and fills the buy dialog that the handler
 * opens and closes. Build creates the handler as soon as the labels and the icon's animation
 * exist, then makes the buttons, whose taps are methods of that handler. Dialog stores its parts
 * in the same handler, which Build returns to the caller.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Style;
using Fryhaven.Game.Consumables.Energy;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Hud;
using Fryhaven.Game.Ui;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using L = Fryhaven.Game.Scenes.Energy.EnergyBarLayout;

namespace Fryhaven.Game.Scenes.Energy;

/// <summary>Makes the energy bar (count, plus button, countdown) and its buy dialog, wired to a new <see cref="EnergyHandler"/>.</summary>
public static class EnergyBarBuilder
{
    /// <summary>The bar goes under <paramref name="parent"/> at a position; the dialog under <paramref name="dialogs"/>, which covers the screen.</summary>
    public static EnergyHandler Build(LevelParts parts, SceneObject parent, Vector2 position, SceneObject dialogs, UI ui)
    {
        var bar = parts.Picture(L.BarName, parent, L.BarPicture, position).Owner;
        var icon = parts.Picture("EnergyIcon", bar, L.IconPicture, L.IconOffset);
        var animation = UI.AddBarIconAnimation(icon.Owner);
        // With at most 5 units and 30 minutes for each, an empty bar takes 5 * 30 = 150 minutes to
        // fill.
        var handler = bar.AddComponent(new EnergyHandler
        {
            energyBuyAndAdd = L.MaxEnergy,
            energyRefillTimer = L.RefillMinutes,
            gemsPerEnergy = L.GemsPerEnergy,
            ui = ui,
            energyBarAnimation = animation,
            energyText = parts.Label("EnergyCount", bar, L.CountOffset, L.CountSize, Rgba.Of(Palette.Cream)),
            refillTimerText = parts.Label("RefillTimer", bar, L.TimerOffset, L.TimerSize, L.TimerColour),
        });
        // Made after the handler, because its listener is one of the handler's methods.
        handler.energyPlusButton = parts.Button("EnergyPlus", bar, L.PlusPicture, L.PlusOffset);
        handler.energyPlusButton.AddListener(handler.clickOnBuyEnergyDialogue);
        Dialog(parts, dialogs, handler);
        return handler;
    }

    /// <summary>
    /// Completes the handler that Build has begun: the dialog, its text, the price and both buttons
    /// are set here, so it must run before the dialog is opened.
    /// </summary>
    private static void Dialog(LevelParts parts, SceneObject dialogs, EnergyHandler handler)
    {
        var dialog = DialogPanels.Panel(parts, dialogs, L.DialogName, L.DialogTitle);
        handler.energyBuyDialogue = dialog;
        parts.Picture("Icon", dialog.Owner, L.IconPicture, H.IconOffset, scale: L.DialogIconScale);
        handler.fullEnergyText = DialogPanels.Body(parts, dialog, "");
        var buy = parts.Button("Buy", dialog.Owner, H.GreenButton, H.LeftButtonOffset, oncePerShowing: true);
        parts.Picture("Gem", buy.Owner, L.BuyCaptionGem, L.BuyGemOffset);
        handler.energyBuyInfo = parts.Label("Price", buy.Owner, L.BuyPriceOffset, L.BuyPriceSize, Rgba.Of(Palette.White));
        buy.AddListener(handler.clickOnBuyEnergyButton);
        handler.buyButtonOfBuyEnergy = buy;
        var video = parts.Button("Video", dialog.Owner, L.VideoPicture, H.RightButtonOffset, L.VideoCaption, H.ButtonTextSize, oncePerShowing: true);
        video.AddListener(handler.clickOnWatchVideo);
        handler.watchVideoButton = video;
        DialogPanels.Buttons(dialog, buy, video);
        // The cross is not limited to one tap per showing, as Buy and Video are, and it passes the
        // dialog to close.
        DialogPanels.CloseButton(parts, dialog, oncePerShowing: false).AddListener(() => handler.clickOnCrossOfDialogues(dialog));
    }
}
