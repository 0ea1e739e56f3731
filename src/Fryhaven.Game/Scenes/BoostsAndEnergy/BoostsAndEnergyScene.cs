/*
 * Builds the board on which the energy bar and boost bar can be tried without the level map. It
 * makes a board object with the top bar and target panel, then a separate object for the dialogs,
 * and hands both to the shared builders. BoostsAndEnergyBoard receives the widgets through its
 * fields and fills them in its Start, so they have to be wired before that runs.
 */
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Scenes;
using Fryhaven.Game.Scenes.Boosts;
using Fryhaven.Game.Scenes.Energy;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Ui;
using L = Fryhaven.Game.Scenes.BoostsAndEnergy.BoostsAndEnergyLayout;

namespace Fryhaven.Game.Scenes.BoostsAndEnergy;

/// <summary>
/// "Energy And Boosts": the energy bar with its countdown and buy dialog, and the next level's boost bar with its
/// recommendations, each made by the builder the level map uses, for trying them out in the window.
/// </summary>
public sealed class BoostsAndEnergyScene : SceneDefinition
{
    public override string Name => SceneNames.BoostsAndEnergy;

    /// <summary>
    /// An iterator: nothing is made until the caller enumerates it, and its single value comes
    /// after the whole board is wired.
    /// </summary>
    public override IEnumerable<float> Build(Scene scene)
    {
        SharedObjects.Ensure(scene);
        var parts = new LevelParts(scene);
        var root = parts.Root("Board", Layers.Interface);
        parts.Picture("Background", root, L.BackgroundPicture, L.ScreenCentre);
        var top = parts.Picture("TopBar", root, L.TopBarPicture, L.TopBarPosition).Owner;
        var board = root.AddComponent(new BoostsAndEnergyBoard());
        // The bar is a child of the top bar, so its scene point is turned into an offset: 1690 -
        // 960 gives x 730, and y is 0.
        var gems = parts.Picture("GemsBar", top, L.GemsBarPicture, L.GemsBarPosition - L.TopBarPosition).Owner;
        parts.Picture("GemsIcon", gems, L.GemIcon, L.BarIconOffset);
        board.textForGems = [parts.Label("GemsText", gems, L.BarTextOffset, L.NumberSize, Palette.Cream)];
        parts.Button("Shop", gems, L.ShopPicture, L.ShopOffset).AddListener(board.clickOnShopButton);

        var panel = parts.Picture(L.PanelName, root, L.PanelPicture, L.PanelPosition).Owner;
        board.targetPanel = panel;
        board.caption = parts.Label("Caption", panel, L.CaptionOffset, L.CaptionSize, L.CaptionColour, outlined: false);
        board.hint = parts.Label("Hint", panel, L.HintOffset, L.HintSize, L.CaptionColour, L.Hint, outlined: false);
        // The dialogs have their own root one layer up, because the board hides the target panel
        // while a boost dialog is open; under that panel they would vanish with it.
        var dialogs = parts.Root("Dialogs", Layers.Interface + 1);
        // The result can be dropped, since the builder stores the manager in the board's
        // boostManager, where Start looks for it.
        BoostBarBuilder.Build(parts, panel, L.BoostBarOffset, dialogs, board, L.IconSlots);
        var play = parts.Button("Play", panel, L.PlayPicture, L.PlayOffset, L.PlayCaption, L.PlayCaptionSize);
        play.AddListener(board.clickOnPlay);
        board.playButton = play.Owner;

        board.energy = EnergyBarBuilder.Build(parts, top, L.EnergyBarPosition - L.TopBarPosition, dialogs, board);
        ShopBuilder.Build(parts, dialogs, board);
        yield return 1;
    }
}
