/*
 * Assembles the engine's service set from the opened startup data and the caller's log, events,
 * audio and quit objects, choosing the ad, mail, link and clock implementations itself.
 */
using Fryhaven.Engine.Services;
using Fryhaven.Platform.Links;

namespace Fryhaven.Desktop.Services;

/// <summary>The one place where the desktop program picks the game's services.</summary>
internal static class DesktopServices
{
    /// <summary>
    /// Settings and Notices are taken from one StartupData because, when saving, its notice board
    /// acknowledges through that same store; SaveProblem is not passed on, so callers read it from
    /// startup.
    /// </summary>
    public static GameServices Create(StartupData startup, ILog log, IEventSink events, IAudioOutput audio, IQuit quit, bool developmentTools) => new()
    {
        Settings = startup.Settings,
        Audio = audio,
        Ads = new NoAdvertising(),
        Mail = new NoMail(),
        Links = new SystemLinkOpener(log),
        Log = log,
        WallClock = new SystemWallClock(),
        Quit = quit,
        Events = events,
        Texts = startup.Texts,
        Notices = startup.Notices,
        Config = startup.Config,
        DevelopmentTools = developmentTools,
    };
}
