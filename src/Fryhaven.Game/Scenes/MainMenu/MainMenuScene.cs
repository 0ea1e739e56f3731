using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Scenes;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Progression.Menu;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Hud;
using Fryhaven.Game.Scenes.Level.Loading;
using Fryhaven.Game.Scenes.Level.Results;
using Fryhaven.Game.Scenes.Level.Shopping;
using Fryhaven.Game.Ui;
using L = Fryhaven.Game.Scenes.MainMenu.MainMenuLayout;

namespace Fryhaven.Game.Scenes.MainMenu;

/// <summary>
/// "Main Menu": the street of the four restaurants with the game's name, the play button that pops in once the menu is
/// ready, the coin and gem bars with the shop, the settings button and its fan, the privacy notice of the first start,
/// the menu's dialogs and its loading screen. With --dev a small button offers the level-40 shortcut.
/// </summary>
public sealed class MainMenuScene : SceneDefinition
{
    public override string Name => SceneNames.MainMenu;

    public override IReadOnlyCollection<string> Pictures => [L.BackgroundPicture];

    public override IEnumerable<float> Build(Scene scene)
    {
        SharedObjects.Ensure(scene);
        var parts = new LevelParts(scene);
        var root = parts.Root(L.MenuName, Layers.Interface);
        parts.Picture("Background", root, L.BackgroundPicture, L.ScreenCentre);
        parts.Picture("Logo", root, L.LogoPicture, L.LogoPosition);
        var ui = root.AddComponent(new MainMenuUI { Tips = [.. LoadingScreen.DefaultTips] });
        var menu = root.AddComponent(new Progression.Menu.MainMenu { maineMenuUI = ui });
        ui.mainMenu = menu;
        yield return 0.3f;

        menu.playButton = PlayButton(parts, root, menu);
        Bars(parts, root, ui);
        Settings(parts, root, ui);
        if (scene.World.Services.DevelopmentTools)
        {
            var dev = parts.Button(L.DevName, root, L.DevPicture, L.DevPosition, L.DevCaption, L.DevCaptionSize);
            dev.Owner.LocalScale = new Vector2(L.DevScale);
            dev.Squashing().AddListener(menu.Level40);
        }

        yield return 0.6f;

        var dialogs = parts.Root(L.DialogsName, Layers.Interface + 1);
        ShopBuilder.Build(parts, dialogs, ui);
        MainMenuDialogs.NotOpen(parts, dialogs, menu, ui);
        MainMenuDialogs.Consent(parts, parts.Root(L.ConsentRootName, Layers.Overlay), menu);
        var loading = LoadingScreenBuilder.Build(parts.Ui, parts.Root("Loading", Layers.Overlay + 1));
        loading.Percent.Owner.SetActive(false);
        menu.loadingScreen = loading.Root;
        menu.fillLoadingImage = loading.Fill;
        ui.tipsText = loading.Tip;
        NoticeDialogBuilder.Build(scene, parts.Root("Notices", Layers.Overlay + 2));
        MainMenuDialogs.Exit(parts, parts.Root(L.ExitRootName, Layers.Overlay + 3), ui);
        yield return 1;
    }

    /// <summary>The play button in front of its turning rays, hidden until the menu shows it, popping in each time.</summary>
    private static SceneObject PlayButton(LevelParts parts, SceneObject root, Progression.Menu.MainMenu menu)
    {
        var group = parts.Marker(L.PlayGroupName, root, L.PlayPosition);
        var rays = parts.Picture("Rays", group, L.RaysPicture, Vector2.Zero, scale: L.RaysScale);
        rays.Alpha = L.RaysAlpha;
        rays.Owner.AddComponent(new Turning { degreesPerSecond = L.RaysDegreesPerSecond });
        parts.Button(L.PlayButtonName, group, L.PlayPicture, Vector2.Zero, oncePerShowing: true).Squashing().AddListener(menu.clickOnPlayButton);
        group.AddComponent(new PopIn { seconds = L.PlayPopSeconds });
        group.SetActive(false);
        return group;
    }

    private static void Bars(LevelParts parts, SceneObject root, MainMenuUI ui)
    {
        var (coinIcon, coins) = CounterPill.Build(parts, root, "Coins", L.CoinIcon, L.CoinsBarPosition);
        var (gemIcon, gems) = CounterPill.Build(parts, root, "Gems", L.GemIcon, L.GemsBarPosition);
        parts.Button("Shop", gems.Owner.Parent!, L.ShopPicture, L.ShopOffset).Squashing().AddListener(ui.clickOnShopButton);
        ui.coinsForShowOnBar = [UI.AddBarIconAnimation(coinIcon)];
        ui.textForCoins = [coins];
        ui.gemsForShowOnBar = [UI.AddBarIconAnimation(gemIcon)];
        ui.textForGems = [gems];
    }

    /// <summary>The settings button and its fan (sound, music, more games), folded; the support button stays hidden until the chat comes.</summary>
    private static void Settings(LevelParts parts, SceneObject root, MainMenuUI ui)
    {
        var fan = parts.Marker(L.FanName, root, L.SettingsPosition);
        ui.settingsButtons = fan;
        ui.buttonsPosition = [.. L.FanPositions];
        ui.sound = FanButton(parts, fan, L.SoundName, L.SoundPictures[0], ui.clickOnToggleSound);
        ui.soundImages = parts.Sprites(L.SoundPictures);
        ui.music = FanButton(parts, fan, L.MusicName, L.MusicPictures[0], ui.clickOnToggleMusic);
        ui.musicImages = parts.Sprites(L.MusicPictures);
        FanButton(parts, fan, L.MoreGamesName, L.MoreGamesPicture, ui.clickOnMoreApp);
        parts.Button(L.SettingsButtonName, root, L.SettingsPicture, L.SettingsPosition).Squashing().AddListener(ui.clickOnSettingsButton);
        parts.Picture(L.SupportName, root, L.SupportPicture, L.SupportPosition, shown: false);
    }

    /// <summary>A slot of the fan, hidden on the settings button, holding a round button that squashes when tapped.</summary>
    private static Picture FanButton(LevelParts parts, SceneObject fan, string name, string picture, Action click)
    {
        var slot = parts.Marker(name, fan, Vector2.Zero);
        var button = parts.Button(L.ButtonName, slot, picture, Vector2.Zero);
        button.Squashing().AddListener(click);
        slot.SetActive(false);
        return button.Owner.RequireComponent<Picture>();
    }
}
