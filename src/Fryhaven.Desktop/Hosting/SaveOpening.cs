using Fryhaven.Desktop.Services;
using Fryhaven.Engine.Services;
using Fryhaven.Platform.Saving;

namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// The save, opened on a worker while the window opens (the texts and the config file are read there too), and what
/// the game starts on once it is: the save itself,
/// or, when progress cannot be saved, what could be read of it kept in memory with the reason why. A save that
/// cannot be played on at all is refused with the message the player is given.
/// </summary>
internal sealed class SaveOpening : IDisposable
{
    private readonly Task<Opened> opening;

    private SaveOpening(Task<Opened> opening) => this.opening = opening;

    public static SaveOpening Start(string dataFolder, ILog log, Func<ITextResources> texts, Func<IGameConfig> config) =>
        new(Task.Run(() => Open(dataFolder, log, texts(), config())));

    /// <summary>Waits for the save; the data to start on, or <see cref="SaveRefusedException"/>.</summary>
    public StartupData Wait()
    {
        var opened = opening.GetAwaiter().GetResult();
        return opened.Startup ?? throw new SaveRefusedException(opened.Refusal!);
    }

    /// <summary>Backs the save up, once the game is over.</summary>
    public void BackUp() => Finished()?.Save?.Backup();

    /// <summary>Closes the save, waiting for it to open first when it is still opening.</summary>
    public void Dispose() => Finished()?.Save?.Dispose();

    private Opened? Finished()
    {
        ((IAsyncResult)opening).AsyncWaitHandle.WaitOne();
        return opening.IsCompletedSuccessfully ? opening.Result : null;
    }

    private static Opened Open(string dataFolder, ILog log, ITextResources texts, IGameConfig config)
    {
        try
        {
            var save = SqliteSettingsStore.Open(dataFolder, log);
            return new Opened(save, StartupData.Saving(save, texts, config), null);
        }
        catch (SaveInUseException e)
        {
            return new Opened(null, null, "Fryhaven: " + e.Message);
        }
        catch (SaveUnavailableException e)
        {
            Console.Error.WriteLine("Fryhaven: " + e.Message);
            return new Opened(null, StartupData.WithoutSaving(SaveSnapshot.Read(dataFolder, log), texts, config, e.Message), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            log.Error("The save could not be opened", e);
            return new Opened(null, null, $"Fryhaven: the save in \"{dataFolder}\" could not be opened: {e.Message}");
        }
    }

    private sealed record Opened(SqliteSettingsStore? Save, StartupData? Startup, string? Refusal);
}
