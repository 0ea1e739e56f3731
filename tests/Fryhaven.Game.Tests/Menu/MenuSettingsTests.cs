/*
 * Drives the settings fan of the main menu by taps and reads back places, visibility, pictures,
 * music and stored values. Most tests begin with Unfolded, which taps the settings button and
 * waits slightly longer than FanSeconds, so the buttons have reached their places. A switch is
 * judged by both its picture and its value in the store.
 */
using System.Numerics;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Services;
using Fryhaven.TestSupport.Menu;
using C = Fryhaven.Game.Data.GameConstants;
using L = Fryhaven.Game.Scenes.MainMenu.MainMenuLayout;

namespace Fryhaven.Game.Tests.Menu;

/// <summary>The settings fan of the main menu: folding and unfolding, the sound and music switches, the maker's page.</summary>
public sealed class MenuSettingsTests
{
    /// <summary>
    /// The tests stop 0.05 seconds before or after this time to see the fan still moving or already
    /// at rest.
    /// </summary>
    private const double FanSeconds = 0.3;

    /// <summary>
    /// The order must match L.FanPositions, because the places are compared one by one in sequence.
    /// </summary>
    private static readonly string[] FanButtons = [L.SoundName, L.MusicName, L.MoreGamesName];

    private static MenuScreen Unfolded(Action<Engine.Services.ISettingsStore>? before = null, Engine.Services.IGameConfig? config = null)
    {
        var menu = MenuScreen.Ready(before, config: config);
        menu.Tap(MenuScreen.Settings);
        menu.Advance(FanSeconds + 0.05);
        return menu;
    }

    private static string PictureOf(MenuScreen menu, string button) => menu.Game.Get<Picture>(MenuScreen.FanButton(button)).Sprite!.Name;

    /// <summary>
    /// The position is relative to the fan, so zero means that the button is folded home.
    /// </summary>
    private static Vector2 PlaceOf(MenuScreen menu, string button) => menu.Game.Find($"{MenuScreen.Fan}/{button}").LocalPosition;

    [Fact]
    public void The_fan_opens_to_its_places_and_a_second_tap_folds_it_each_button_hiding_once_it_is_home()
    {
        var menu = MenuScreen.Ready();
        Assert.All(FanButtons, b => Assert.False(menu.IsShown($"{MenuScreen.Fan}/{b}")));

        menu.Tap(MenuScreen.Settings);
        menu.Advance(FanSeconds + 0.05);
        Assert.True(menu.Ui.toggleSettings);
        Assert.Equal(L.FanPositions, FanButtons.Select(b => PlaceOf(menu, b)));
        Assert.All(FanButtons, b => Assert.True(menu.IsShown($"{MenuScreen.Fan}/{b}")));

        menu.Tap(MenuScreen.Settings);
        // At 0.25 of 0.3 seconds the fan already counts as closed, yet its buttons are still shown
        // on their way home. They may hide only after the next 0.1 seconds have carried them past
        // the end.
        menu.Advance(FanSeconds - 0.05);
        Assert.False(menu.Ui.toggleSettings);
        Assert.All(FanButtons, b => Assert.True(menu.IsShown($"{MenuScreen.Fan}/{b}")));
        Assert.All(FanButtons, b => Assert.NotEqual(Vector2.Zero, PlaceOf(menu, b)));
        menu.Advance(0.1);
        Assert.All(FanButtons, b => Assert.False(menu.IsShown($"{MenuScreen.Fan}/{b}")));
        Assert.All(FanButtons, b => Assert.Equal(Vector2.Zero, PlaceOf(menu, b)));
    }

    [Fact]
    public void Opening_the_fan_again_while_it_folds_keeps_its_buttons_out()
    {
        var menu = Unfolded();
        menu.Tap(MenuScreen.Settings);
        menu.Advance(0.1);
        menu.Tap(MenuScreen.Settings);
        // A full second runs well past the moment the interrupted fold would have ended, so a hide
        // left over from it would be caught here.
        menu.Advance(1);

        Assert.All(FanButtons, b => Assert.True(menu.IsShown($"{MenuScreen.Fan}/{b}")));
        Assert.Equal(L.FanPositions, FanButtons.Select(b => PlaceOf(menu, b)));
    }

    public static TheoryData<int?, bool> StoredSound => new()
    {
        // "SoundStatus" at the start (null: never set), shown as on
        { null, true },
        { 1, true },
        { 0, false },
    };

    [Theory]
    [MemberData(nameof(StoredSound))]
    public void The_sound_switch_shows_the_stored_choice_and_each_tap_turns_it_over_and_stores_it(int? stored, bool on)
    {
        var menu = Unfolded(s =>
        {
            if (stored is { } value)
            {
                s.SetInt(C.soundStatus, value);
            }
        });

        // Each pass checks the current state and then taps to reach the next one; a stored 0 runs
        // through off, on, off.
        foreach (var now in new[] { on, !on, on })
        {
            Assert.Equal(L.SoundPictures[now ? 0 : 1], PictureOf(menu, L.SoundName));
            // With nothing stored, only the middle pass is compared with the store. The default of
            // -1 keeps a missing value from passing as "off".
            if (now != on || stored is not null)
            {
                Assert.Equal(now ? 1 : 0, menu.Store.GetInt(C.soundStatus, -1));
            }

            // Earlier taps may have clicked as well, so only the change across this tap is
            // compared.
            var clicks = menu.Played("buttons");
            menu.Tap(MenuScreen.FanButton(L.SoundName));

            // The switch's own click is heard only once the sound is back on.
            Assert.Equal(clicks + (now ? 0 : 1), menu.Played("buttons"));
        }
    }

    [Fact]
    public void The_music_switch_stops_and_plays_the_menu_music_and_stores_the_choice()
    {
        var menu = Unfolded();
        Assert.Equal(L.MusicPictures[0], PictureOf(menu, L.MusicName));
        Assert.Equal(SoundManager.mainMenuMusic, menu.Music);

        menu.Tap(MenuScreen.FanButton(L.MusicName));
        // No track playing reads as null, and -1 as the default shows that the 0 was really
        // written.
        Assert.Equal((L.MusicPictures[1], null, 0), (PictureOf(menu, L.MusicName), menu.Music, menu.Store.GetInt(C.musicStatus, -1)));

        menu.Tap(MenuScreen.FanButton(L.MusicName));
        Assert.Equal((L.MusicPictures[0], SoundManager.mainMenuMusic, 1), (PictureOf(menu, L.MusicName), menu.Music, menu.Store.GetInt(C.musicStatus, -1)));
    }

    [Fact]
    public void With_the_music_switched_off_the_menu_starts_silent_and_shows_it_off()
    {
        // The fan can stay folded here, since the picture is read from the component and not from
        // what is visible.
        var menu = MenuScreen.Ready(s => s.SetInt(C.musicStatus, 0));

        Assert.Null(menu.Music);
        Assert.Equal(L.MusicPictures[1], PictureOf(menu, L.MusicName));
    }

    [Fact]
    public void The_more_games_button_opens_the_makers_page_and_folds_the_fan()
    {
        const string page = "https://maker.example/games";
        var menu = Unfolded(config: new Engine.Services.GameConfig { MoreGamesAddress = page });
        menu.Tap(MenuScreen.FanButton(L.MoreGamesName));
        // The button's own tap starts the fold; the settings button is not tapped a second time.
        menu.Advance(FanSeconds + 0.05);

        Assert.Equal([page], menu.Game.Links.Opened);
        Assert.All(FanButtons, b => Assert.False(menu.IsShown($"{MenuScreen.Fan}/{b}")));
    }

    [Fact]
    public void The_support_button_stays_hidden_until_the_chat_is_in_the_game()
    {
        // The button sits under the menu and not in the fan, and the fan is open here, so folding
        // cannot be what hides it.
        var menu = Unfolded();

        Assert.False(menu.IsShown($"{L.MenuName}/{L.SupportName}"));
    }
}
