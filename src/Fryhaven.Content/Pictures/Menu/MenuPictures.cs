/*
 * Builds the menu's set of pictures. The background, logo and play button come from classes of
 * their own, while the round buttons share one class and differ only in name, colour pair and
 * glyph.
 */
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Menu;

/// <summary>The main menu: the street of the four restaurants, the game's name, the play button and the settings buttons.</summary>
internal static class MenuPictures
{
    /// <summary>
    /// Shared by the round buttons so they stay one size; the play button sets its own 320.
    /// </summary>
    public const int ButtonSize = 140;

    private static readonly SKColor BlueTop = new(0xFF4FC3F7);
    private static readonly SKColor BlueBottom = new(0xFF1E88E5);
    private static readonly SKColor PurpleTop = new(0xFFCE7BDD);
    private static readonly SKColor PurpleBottom = new(0xFF8E3AA8);

    /// <summary>
    /// Each call makes new picture objects. Sound and music have a picture for each state, green
    /// for on and the danger colours for off.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        new MenuBackground(),
        new TitleLogo(),
        new PlayButton(),
        new RoundButton("Menu/Settings", ButtonSize, Palette.OrangeTop, Palette.OrangeBottom, MenuGlyphs.Gear),
        new RoundButton("Menu/SoundOn", ButtonSize, Palette.GreenTop, Palette.GreenBottom, MenuGlyphs.SoundOn),
        new RoundButton("Menu/SoundOff", ButtonSize, Palette.Danger, Palette.DangerDark, MenuGlyphs.SoundOff),
        new RoundButton("Menu/MusicOn", ButtonSize, Palette.GreenTop, Palette.GreenBottom, MenuGlyphs.MusicOn),
        new RoundButton("Menu/MusicOff", ButtonSize, Palette.Danger, Palette.DangerDark, MenuGlyphs.MusicOff),
        new RoundButton("Menu/Support", ButtonSize, BlueTop, BlueBottom, MenuGlyphs.Support),
        new RoundButton("Menu/MoreGames", ButtonSize, PurpleTop, PurpleBottom, MenuGlyphs.MoreGames),
    ];
}
