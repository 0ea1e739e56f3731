namespace Fryhaven.Platform.Saving;

/// <summary>
/// The open report. <see cref="PlayerMessage"/> is what the game shows the player in a dialog, or null when there
/// is nothing to tell. After damage the same report comes back on every start until the game calls
/// <see cref="SqliteSettingsStore.AcknowledgeNotice"/>, so a crash before the dialog was seen does not lose it.
/// </summary>
public sealed record SaveOpenResult(SaveOpenKind Kind, string? DamagedFileKeptAs)
{
    public const string RestoredMessage = "Your progress could not be read, so the last saved copy was restored.";

    public static SaveOpenResult Fresh { get; } = new(SaveOpenKind.Fresh, null);

    public static SaveOpenResult Opened { get; } = new(SaveOpenKind.Opened, null);

    public string? PlayerMessage => Kind switch
    {
        SaveOpenKind.RestoredFromBackup => RestoredMessage,
        SaveOpenKind.DamagedNoBackup =>
            $"Your progress could not be read and no saved copy was found, so a new game was started. The damaged file was kept in {DamagedFileKeptAs}.",
        _ => null,
    };
}
