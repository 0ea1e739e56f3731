/*
 * Builds the help as one string and leaves printing it to the caller. The fixed option list comes
 * first, then a blank line, then the caller's scene names, so the list's "the names are below"
 * holds only while the scenes follow it.
 */
namespace Fryhaven.Desktop.CommandLine;

/// <summary>
/// Ordinal sorting keeps the scene order the same under every culture, with capitals before lower
/// case. Each name is indented by two spaces, so Main Menu would print as "Main Menu" in quotes and
/// Kitchen bare; with no scenes, the heading still ends the text.
/// </summary>
internal static class Usage
{
    /// <summary>The help, ending with the scenes --scene can open (a name with a space in quotes, as the shell needs it).</summary>
    public static string Text(IEnumerable<string> scenes) =>
        Options + "\n\n" + "Scenes for --scene:\n" + string.Join('\n', scenes.Order(StringComparer.Ordinal).Select(s => "  " + (s.Contains(' ') ? $"\"{s}\"" : s)));

    /// <summary>
    /// Plain text that nothing here ties to the options' behaviour, so a changed default must be
    /// edited here too: "steady", for one, repeats the preset DesktopGame falls back to. The
    /// closing quotes' indentation is stripped from each line, and no line break follows the last
    /// one, which is why Text adds two.
    /// </summary>
    private const string Options = """
        Usage: Fryhaven [options]

          --scene NAME           open this scene first (default: the start scene; the names are below)
          --level N --sub S      open level N, part S directly
          --data-dir DIR         where the save and the log live
                                 (default: $XDG_DATA_HOME/fryhaven, or ~/.local/share/fryhaven)
          --data-file FILE       use another level data file
          --seed N               seed the random numbers, so a run can be repeated
          --size WxH             window size in pixels, at least 960x540 (default: as last time)
          --screenshot FILE      save a PNG of the window ...
          --after SECONDS        ... this long after the first frame was shown (default: 0)
          --quit-after SECONDS   quit this long after the first frame was shown
          --events               write one line per event to standard output: ready, scene NAME,
                                 tap X Y PATH, back, text PATH TEXT, pause, resume, dialog open|close NAME,
                                 serve DISH CUSTOMER, result won|failed LEVEL-SUB [COINS], tutorial TEXT,
                                 boost on N, upgrade KEY STATE, key earned N, gift open N, interstitial,
                                 sound CLIP, screenshot FILE, and on quitting stats frames N cpu_p50_ms X ...
          --autoplay [PRESET]    let the bot play the level, as a steady player (the default)
                                 or a slow beginner: --autoplay slow
          --dev                  show the development shortcuts (the main menu's "Level 40")
          --help                 show this help

        Keys: F11 or Alt+Enter toggles full screen, Escape is the back key.
        """;
}
