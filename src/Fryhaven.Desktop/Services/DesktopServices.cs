using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Services;

/// <summary>The one place where the desktop program picks the game's services.</summary>
internal static class DesktopServices
{
    public static GameServices Create(ILog log, IEventSink events, IAudioOutput audio, IQuit quit) => new()
    {
        // The player's progress lives in memory until the SQLite save store takes its place here.
        Settings = new MemorySettingsStore(),
        Audio = audio,
        Ads = new NoAdvertising(),
        Mail = new NoMail(),
        Links = new XdgLinkOpener(log),
        Log = log,
        WallClock = new SystemWallClock(),
        Quit = quit,
        Events = events,
    };
}
