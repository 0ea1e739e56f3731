namespace Fryhaven.Engine.Services;

/// <summary>Everything the game reaches outside itself. The defaults touch nothing: memory, silence, no ads, no mail.</summary>
public sealed record GameServices
{
    public ISettingsStore Settings { get; init; } = new MemorySettingsStore();

    public IAudioOutput Audio { get; init; } = new SilentAudio();

    public IAdvertising Ads { get; init; } = new NoAdvertising();

    public IMailClient Mail { get; init; } = new NoMail();

    public ILinkOpener Links { get; init; } = new RecordingLinks();

    public ILog Log { get; init; } = new MemoryLog();

    public IWallClock WallClock { get; init; } = new SystemWallClock();

    public IQuit Quit { get; init; } = new RecordingQuit();

    public IEventSink Events { get; init; } = new MemoryEventSink();

    public ITextResources Texts { get; init; } = new NoTextResources();

    public INoticeBoard Notices { get; init; } = new NoticeBoard();

    public IGameConfig Config { get; init; } = new GameConfig();

    /// <summary>Development shortcuts are offered on the screens (the desktop's --dev); never in a player's game.</summary>
    public bool DevelopmentTools { get; init; }
}
