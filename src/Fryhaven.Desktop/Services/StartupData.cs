using Fryhaven.Engine.Services;
using Fryhaven.Platform.Saving;

namespace Fryhaven.Desktop.Services;

/// <summary>
/// What the launcher opened and checked before the window: where progress is kept, the notices for the player, the
/// game's texts and the config file. <see cref="SaveProblem"/> says why progress cannot be saved, when it cannot.
/// </summary>
internal sealed record StartupData(ISettingsStore Settings, INoticeBoard Notices, ITextResources Texts, IGameConfig Config, string? SaveProblem = null)
{
    /// <summary>Playing on the save: its open report is the first notice, and a write the disk refuses posts another.</summary>
    public static StartupData Saving(SqliteSettingsStore save, ITextResources texts, IGameConfig config)
    {
        var notices = new NoticeBoard(save.OpenResult.PlayerMessage, save.AcknowledgeNotice);
        save.SavingFailed += notices.Post;
        return new StartupData(save, notices, texts, config);
    }

    /// <summary>Playing on what could be read, kept in memory only, because of <paramref name="problem"/>.</summary>
    public static StartupData WithoutSaving(MemorySettingsStore progress, ITextResources texts, IGameConfig config, string problem) =>
        new(progress, new NoticeBoard(), texts, config, problem);
}
