using Fryhaven.Engine.Services;
using Fryhaven.Platform.Saving;

namespace Fryhaven.Desktop.Services;

/// <summary>
/// What the launcher opened and checked before the window: where progress is kept, the notices for the player
/// and the game's texts. <see cref="SaveProblem"/> says why progress cannot be saved, when it cannot.
/// </summary>
internal sealed record StartupData(ISettingsStore Settings, INoticeBoard Notices, ITextResources Texts, string? SaveProblem = null)
{
    /// <summary>Playing on the save: its open report is the first notice, and a write the disk refuses posts another.</summary>
    public static StartupData Saving(SqliteSettingsStore save, ITextResources texts)
    {
        var notices = new NoticeBoard(save.OpenResult.PlayerMessage, save.AcknowledgeNotice);
        save.SavingFailed += notices.Post;
        return new StartupData(save, notices, texts);
    }

    /// <summary>Playing on what could be read, kept in memory only, because of <paramref name="problem"/>.</summary>
    public static StartupData WithoutSaving(MemorySettingsStore progress, ITextResources texts, string problem) =>
        new(progress, new NoticeBoard(), texts, problem);
}
