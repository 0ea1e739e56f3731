/*
 * Builds the bar's scene objects and wires them to one BoostsManager, which ends up holding the
 * buttons, flying icons and dialog parts. Build creates the manager first, because each boost and
 * dialog listener needs it, then fills its lists and dialog references and finally hands it to the
 * screen's UI. Sizes, offsets and texts come from BoostBarLayout and HudLayout, and one pass over
 * the Spots table per list gives the buttons and their icons the same order. Taps go from a button
 * to its boost, and from the dialogs' buttons to the manager.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Style;
using Fryhaven.Game.Consumables.Boosts;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Hud;
using Fryhaven.Game.Ui;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using L = Fryhaven.Game.Scenes.Boosts.BoostBarLayout;

namespace Fryhaven.Game.Scenes.Boosts;

/// <summary>
/// Makes a boost bar: five buttons in a row, the buy and information dialogs, and the icons that fly to the HUD's slots
/// when a boost is switched on. The target screen and the level's pause dialog each get one.
/// </summary>
public static class BoostBarBuilder
{
    /// <summary>
    /// The bar goes under <paramref name="parent"/>, centred at a position; the dialogs and the icons under
    /// <paramref name="dialogs"/>; the icons settle at <paramref name="slots"/> (scene points).
    /// </summary>
    public static BoostsManager Build(LevelParts parts, SceneObject parent, Vector2 position, SceneObject dialogs, UI ui, Vector2[] slots)
    {
        var bar = parts.Marker(L.BarName, parent, position);
        // The two arrays run in parallel: each slot has one status flag, and all flags start
        // false.
        var manager = bar.AddComponent(new BoostsManager
        {
            ui = ui,
            positions = slots,
            positionStatus = new bool[slots.Length],
        });
        // Half the row's width to the left, so the row stays centred for any number of spots. Five
        // spots give -160 * 2 = -320, hence buttons at -320, -160, 0, 160 and 320; four would
        // start at -240. Dividing by 2f keeps the half step that integer division would drop.
        var first = -L.ButtonStep * ((L.Spots.Length - 1) / 2f);
        // Both lists follow the order of Spots, so the boost and the icon at one index belong
        // together. That index is not the buy number: index 0 holds buy number 3.
        manager.boosts = [.. L.Spots.Select((spot, i) => Button(parts, bar, first + (L.ButtonStep * i), spot, manager))];
        manager.powerUpImages = [.. L.Spots.Select(spot => Icon(parts, dialogs, spot))];
        BuyDialog(parts, dialogs, manager);
        InformationDialog(parts, dialogs, manager);
        ui.boostManager = manager;
        return manager;
    }

    /// <summary>
    /// Makes one button with its marks and attaches the boost that drives them. It starts out
    /// looking locked: tinted picture and padlock, with the selected, count and recommended marks
    /// hidden.
    /// </summary>
    private static Consumables.Boosts.Boosts Button(LevelParts parts, SceneObject bar, Vector2 at, L.BoostSpot spot, BoostsManager manager)
    {
        var button = parts.Button(spot.Name, bar, L.FramePicture, at);
        var picture = parts.Picture("Picture", button.Owner, spot.Picture, Vector2.Zero, scale: L.BadgeScale);
        picture.Color = Consumables.Boosts.Boosts.LockedTint;
        var selected = parts.Picture("Selected", button.Owner, L.SelectedPicture, L.SelectedOffset, shown: false).Owner;
        var badge = parts.Picture("Count", button.Owner, L.CountPicture, L.CountOffset, shown: false).Owner;
        // The number is a child of the badge, so the boost's countBadge covers both the picture
        // and its text.
        var count = parts.Label("Number", badge, L.CountTextOffset, L.CountTextSize, Rgba.Of(Palette.White));
        var lockMark = parts.Picture("Lock", button.Owner, L.LockPicture, Vector2.Zero).Owner;
        var recommended = parts.Picture("Recommended", button.Owner, L.RecommendedPicture, L.RecommendedOffset, shown: false).Owner;
        // The buy number picks the behaviour, not the place in the row. Any number outside 1 to 4
        // becomes auto serve, so a sixth kind of boost needs its own case here.
        Consumables.Boosts.Boosts boost = spot.BuyNumber switch
        {
            1 => new InstantCookBoost(),
            2 => new SaveBurnBoost(),
            3 => new NoAngryCustomerBoost(),
            4 => new DoubleCoinsBoost(),
            _ => new AutoServeCustomerBoost(),
        };
        // The boost gets its manager, scene values and visuals before it is added to the button's
        // object, so it is never attached half filled.
        boost.boostsManager = manager;
        boost.boostNumber = spot.BuyNumber;
        boost.unlockLevelNumber = spot.UnlockLevel;
        boost.unlockReqString = L.UnlockMessage(spot);
        boost.textForStatemt = spot.Statement;
        boost.boostPicture = picture;
        boost.selectedMark = selected;
        boost.countBadge = badge;
        boost.textForNumberOfBoosts = count;
        boost.lockMark = lockMark;
        boost.Recomended = recommended;
        boost.button = button;
        button.Owner.AddComponent(boost);
        button.AddListener(boost.clickOnBoost);
        return boost;
    }

    /// <summary>
    /// Starts hidden at the screen centre. It hangs under the dialogs' parent rather than the bar,
    /// so its position does not depend on where the bar stands.
    /// </summary>
    private static SceneObject Icon(LevelParts parts, SceneObject dialogs, L.BoostSpot spot) =>
        parts.Picture(spot.Name + "Active", dialogs, spot.Picture, LevelParts.ScreenCentre, shown: false, scale: L.IconScale).Owner;

    /// <summary>
    /// One dialog serves all the boosts, so the parts that differ between them are handed to the
    /// manager.
    /// </summary>
    private static void BuyDialog(LevelParts parts, SceneObject dialogs, BoostsManager manager)
    {
        var dialog = DialogPanels.Panel(parts, dialogs, L.DialogName, L.DialogTitle);
        manager.bootsDialogue = dialog;
        // The first spot's picture only gives the dialog something to start with; the manager
        // keeps the reference.
        manager.boostPictureOnDialogue = parts.Picture("Picture", dialog.Owner, L.Spots[0].Picture, H.IconOffset, scale: L.DialogPictureScale);
        // Groups the statement and the gem notice, so the manager can handle both through one
        // object.
        var information = parts.Marker("Information", dialog.Owner, Vector2.Zero);
        manager.dialogueInformationPart = information;
        var statement = parts.Label("Statement", information, L.StatementOffset, H.BodySize, H.BodyColour, outlined: false);
        statement.Wrap = true;
        statement.Size = L.StatementBox;
        manager.textForStatment = statement;
        var missing = parts.Marker("MoreGemsRequired", information, L.InformationOffset);
        manager.moreGemsRequiredObject = missing;
        manager.textOfInformation = parts.Label("Need", missing, Vector2.Zero, L.InformationSize, L.InformationColour, outlined: false);

        // The buy, get gems and free buttons share the same offset, so showing two at once would
        // stack them.
        var buy = parts.Button("BuyBoost", dialog.Owner, H.GreenButton, H.MiddleButtonOffset, oncePerShowing: true);
        parts.Picture("Gem", buy.Owner, L.GemPicture, L.PriceGemOffset);
        manager.priceText = parts.Label("Price", buy.Owner, L.PriceOffset, L.PriceSize, Rgba.Of(Palette.White));
        manager.buyBoostButton = buy;
        manager.buyGemsButton = parts.Button("BuyGems", dialog.Owner, H.OrangeButton, H.MiddleButtonOffset, L.BuyGemsCaption, H.ButtonTextSize, oncePerShowing: true);
        manager.getFreeButton = parts.Button("GetFree", dialog.Owner, H.GreenButton, H.MiddleButtonOffset, L.FreeCaption, H.ButtonTextSize, oncePerShowing: true);
        foreach (var confirm in new[] { manager.buyBoostButton, manager.buyGemsButton, manager.getFreeButton })
        {
            // One handler serves all three buttons, and all start inactive: one has to be
            // activated before the player can confirm anything.
            confirm.AddListener(manager.clickOnOkButton);
            confirm.Owner.SetActive(false);
        }

        DialogPanels.CloseButton(parts, dialog, oncePerShowing: true).AddListener(manager.clickOnCrossButtonOfBoost);
    }

    /// <summary>
    /// The notice for a locked boost. Its body starts empty and is kept by the manager as
    /// informationOfunlockItem; each boost carries its own sentence in unlockReqString.
    /// </summary>
    private static void InformationDialog(LevelParts parts, SceneObject dialogs, BoostsManager manager)
    {
        var dialog = DialogPanels.Panel(parts, dialogs, L.InformationName, L.InformationTitle);
        manager.dialogueInformation = dialog;
        parts.Picture("Lock", dialog.Owner, L.LockPicture, H.IconOffset, scale: L.LockIconScale);
        manager.informationOfunlockItem = DialogPanels.Body(parts, dialog, "");
        // The listener captures this dialog, so the manager's general close method knows which one
        // to close.
        parts.Button("Ok", dialog.Owner, H.GreenButton, H.MiddleButtonOffset, H.OkCaption, H.ButtonTextSize, oncePerShowing: true)
            .AddListener(() => manager.clickOnCrossButtn(dialog));
    }
}
