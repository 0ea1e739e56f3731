/*
 * Creates the fixed controls of the map screen, its message dialogs and the coins and gems for the
 * reward flight. The methods store the objects they make on the shared UpgradesAndLevelUI and
 * attach its methods as button listeners, so the behaviour lives there and this class keeps no
 * state. TopBar has to run before code that reads the bar's coin and gem icons, and SideButtons
 * needs a finished scroller to connect its arrows to.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Progression.Map;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Hud;
using Fryhaven.Game.Ui;
using C = Fryhaven.Game.Data.GameConstants;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using L = Fryhaven.Game.Scenes.LevelsUpgrades.MapScreenLayout;

namespace Fryhaven.Game.Scenes.LevelsUpgrades;

/// <summary>Makes the map screen over the strip: the top bar with its bars, the side buttons and the map's dialogs.</summary>
public static class MapScreenBuilder
{
    /// <summary>The top bar's key icon, where newly earned keys fly.</summary>
    public static SceneObject TopBar(LevelParts parts, SceneObject screen, UpgradesAndLevelUI ui)
    {
        var top = parts.Picture("TopBar", screen, L.TopBarPicture, L.TopBarPosition).Owner;
        // Children of the bar are placed from the bar's own position, while the layout gives the
        // pills in the same space as the bar. Adding the negated bar position converts them: for a
        // bar at x = 960, a pill meant for x = 400 would get -560.
        var origin = -L.TopBarPosition;
        var (keyIcon, keys) = CounterPill.Build(parts, top, "Keys", L.KeyIcon, origin + L.KeysBarPosition);
        ui.newEateryText = [keys];
        var (coinIcon, coins) = CounterPill.Build(parts, top, "Coins", L.CoinIcon, origin + L.CoinsBarPosition);
        var (gemIcon, gems) = CounterPill.Build(parts, top, "Gems", L.GemIcon, origin + L.GemsBarPosition);
        // Hung on the gem icon's parent, so the plus moves with the gem counter; the icon must
        // therefore have a parent.
        parts.Button("Shop", gemIcon.Parent!, L.PlusPicture, L.PlusOffset).AddListener(ui.clickOnShopButton);
        // The ui fields are arrays, so the single icon is wrapped in one; the map scene later
        // reads entry 0 to find where rewards fly.
        ui.coinsForShowOnBar = [UI.AddBarIconAnimation(coinIcon)];
        ui.textForCoins = [coins];
        ui.gemsForShowOnBar = [UI.AddBarIconAnimation(gemIcon)];
        ui.textForGems = [gems];
        parts.Button("Home", screen, L.HomePicture, L.HomePosition).AddListener(ui.goToMainMenu);
        // The labels get their numbers from a component that reads the stored value by key, so no
        // starting text is set here.
        ShowStored(keys, C.keyValueOfResturent);
        ShowStored(coins, C.totalCoins);
        ShowStored(gems, C.totalGems);
        return keyIcon;
    }

    /// <summary>A counter of the map that always shows the value stored under its key.</summary>
    public static void ShowStored(TextLabel? counter, string key) => counter?.Owner.AddComponent(new StoredCountLabel { key = key });

    public static void SideButtons(LevelParts parts, SceneObject screen, UpgradesAndLevelUI ui, MapScroller scroller, bool developmentTools)
    {
        parts.Button("World", screen, L.WorldPicture, L.WorldPosition).AddListener(ui.clickOnBacktToLevelMap);
        var next = parts.Button("NextWorld", screen, L.WorldPicture, L.NextWorldPosition);
        // A lambda because the method takes an argument, here always 1, and a listener is called
        // without any.
        next.AddListener(() => ui.perFormActionAgainstLoadAssetBundle(1));
        // Starts hidden; the ui receives the object itself so that it can switch it on later.
        next.Owner.SetActive(false);
        ui.nextWorldButton = next.Owner;
        parts.Button("ScrollUp", screen, L.ArrowUpPicture, L.ArrowUpPosition).AddListener(scroller.PageUp);
        parts.Button("ScrollDown", screen, L.ArrowDownPicture, L.ArrowDownPosition).AddListener(scroller.PageDown);
        // Without development tools the button is not made and this method leaves
        // ui.giveKeysButton unassigned, so code using that field has to allow for null.
        if (developmentTools)
        {
            var dev = parts.Button("GiveKeys", screen, L.DevButtonPicture, L.DevKeysPosition, L.DevKeysCaption, H.ButtonTextSize);
            dev.Owner.LocalScale = new Vector2(L.DevButtonScale);
            dev.AddListener(ui.give10KEys);
            ui.giveKeysButton = dev.Owner;
        }
    }

    public static void Dialogs(LevelParts parts, SceneObject dialogs, UpgradesAndLevelUI ui)
    {
        var info = DialogPanels.Panel(parts, dialogs, "Info", L.InfoTitle);
        ui.infoDialogue = info;
        // The body starts empty because this one dialog serves different messages, whose text is
        // written through the ui field.
        ui.infoDialogueText = DialogPanels.Body(parts, info, "");
        var ok = parts.Button("Ok", info.Owner, H.GreenButton, H.MiddleButtonOffset, L.OkCaption, H.ButtonTextSize);
        // The panel is passed along so that one closing method can serve several dialogs.
        ok.AddListener(() => ui.clickOnCrossButtonOfDialogue(info));
        var energy = parts.Button("GetEnergy", info.Owner, H.OrangeButton, H.RightButtonOffset, L.GetEnergyCaption, H.ButtonTextSize, oncePerShowing: true);
        energy.AddListener(ui.clickOnGetEnergyButton);
        // Hidden at first, so the dialog opens with OK alone unless the ui switches this button on
        // for a message about energy.
        energy.Owner.SetActive(false);
        ui.getEnergyButton = energy.Owner;
        DialogPanels.Buttons(info, ok, energy);

        var gift = DialogPanels.Panel(parts, dialogs, "GiftInfo", L.GiftTitle);
        ui.giftInformationDialogue = gift;
        parts.Picture("Icon", gift.Owner, L.GiftIcon, H.IconOffset, scale: L.GiftIconScale);
        // Made without text: the required number goes in through the ui field, and the fixed
        // wording stands 60 pixels below in its own label.
        ui.requiredKeysTextForGiftInfo = parts.Label("Need", gift.Owner, L.GiftNeedOffset, H.TitleSize, H.BodyColour, outlined: false);
        // Trim drops the spaces around the suffix, which would otherwise shift the wording now
        // that it stands on its own line.
        parts.Label("NeedText", gift.Owner, L.GiftNeedOffset + new Vector2(0, 60), H.BodySize, H.BodyColour, L.GiftNeedSuffix.Trim(), outlined: false);
        ui.totalKeysForGiftInfol = parts.Label("Have", gift.Owner, L.GiftHaveOffset + new Vector2(0, 40), H.BodySize, H.BodyColour, outlined: false);
        parts.Button("Ok", gift.Owner, H.GreenButton, H.MiddleButtonOffset, L.OkCaption, H.ButtonTextSize).AddListener(() => ui.clickOnCrossButtonOfDialogue(gift));

        var coming = DialogPanels.Panel(parts, dialogs, "ComingUp", L.ComingUpTitle);
        ui.comingUpDialogue = coming;
        DialogPanels.Body(parts, coming, L.ComingUpBody);
        parts.Button("Ok", coming.Owner, H.GreenButton, H.MiddleButtonOffset, L.OkCaption, H.ButtonTextSize).AddListener(() => ui.clickOnCrossButtonOfDialogue(coming));

        var exit = DialogPanels.Panel(parts, dialogs, "ExitDialogue", L.ExitTitle);
        ui.exitDialogue = exit;
        DialogPanels.Body(parts, exit, L.ExitBody);
        // Both choices call their own ui method instead of the shared closing one, so hiding this
        // dialog is left to those methods.
        parts.Button("Quit", exit.Owner, H.OrangeButton, H.LeftButtonOffset, L.QuitCaption, H.ButtonTextSize).AddListener(ui.clickOnQuitButton);
        parts.Button("PlayOn", exit.Owner, H.GreenButton, H.RightButtonOffset, L.PlayOnCaption, H.ButtonTextSize).AddListener(ui.clickOnPlayOn);
    }

    /// <summary>The coins and gems that fly from a won level to the top bar, with the marks they start from; hidden until then.</summary>
    public static (SceneObject Coins, SceneObject Gems, SceneObject CoinMarks, SceneObject GemMarks) Flights(LevelParts parts, SceneObject strip)
    {
        // Makes one group of FlyingCount children: hidden pictures when a picture is given, bare
        // position marks when it is null.
        SceneObject Group(string name, string? picture)
        {
            var group = parts.Marker(name, strip, Vector2.Zero);
            for (var i = 0; i < L.FlyingCount; i++)
            {
                // Lays the children out three to a row. The remainder gives columns -1, 0 and 1,
                // and the whole-number division gives rows -0.5, 0.5 and so on, so i = 0 lands at
                // (-1, -0.5) and i = 4 at (0, 0.5) times the spread. Six children are centred on
                // the group; a seventh would start a row at 1.5 and pull it off centre.
                var at = new Vector2(((i % 3) - 1) * L.FlightSpread.X, ((i / 3) - 0.5f) * L.FlightSpread.Y);
                if (picture is null)
                {
                    parts.Marker($"Mark{i + 1}", group, at);
                }
                else
                {
                    parts.Picture($"{name}{i + 1}", group, picture, at, shown: false, scale: L.FlyingScale);
                }
            }

            return group;
        }

        // The four groups share the same loop and spread, so coin or gem number i begins exactly
        // where mark number i stands.
        return (Group("FlyingCoins", L.CoinIcon), Group("FlyingGems", L.GemIcon), Group("CoinMarks", null), Group("GemMarks", null));
    }
}
