using Fryhaven.Desktop.Audio;
using Fryhaven.Desktop.CommandLine;
using Fryhaven.Desktop.Rendering;
using Fryhaven.Desktop.Services;
using Fryhaven.Desktop.Windowing;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Scenes;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Data.Levels;
using Fryhaven.Game.Scenes;
using Fryhaven.Platform.Config;
using Fryhaven.Platform.Files;
using Fryhaven.Platform.Logging;
using Fryhaven.Platform.Saving;
using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// Runs the program: reads the command line, checks that the run can happen (a known scene, a display), starts
/// opening the save and the content on workers, opens the window at once and plays until the player (or
/// --quit-after) quits; the first scene loads once the save is open. A save that cannot
/// be kept (a read-only folder, a full disk) does not stop it: the window says why, and the player quits or plays
/// on without saving.
/// </summary>
internal static class Launcher
{
    /// <summary>The name of the log file in the data folder.</summary>
    public const string LogFileName = "fryhaven.log";

    public static int Run(IReadOnlyList<string> args)
    {
        LaunchOptions options;
        try
        {
            options = CommandLineParser.Parse(args);
        }
        catch (CommandLineException e)
        {
            Console.Error.WriteLine($"Fryhaven: {e.Message}");
            Console.Error.WriteLine();
            Console.Error.WriteLine(Usage.Text(KnownScenes()));
            return ExitCodes.CannotRun;
        }

        if (options.Help)
        {
            Console.Out.WriteLine(Usage.Text(KnownScenes()));
            return ExitCodes.Ok;
        }

        // Listing the pictures (before they can be packed) takes a while; it goes on while the rest is checked.
        GameContent.StartListing();

        // The scenes are registered here only to check a scene or a level asked for; the game's own start scene
        // needs no check, and the window opens that much sooner.
        var scene = options.Scene ?? SceneNames.Start;
        var scenes = options.Scene is null && options.Level is null ? null : Scenes();
        var known = scenes?.Names ?? [];
        if (options.Scene is not null && options.Level is null && !known.Contains(scene, StringComparer.Ordinal))
        {
            Console.Error.WriteLine($"Fryhaven: there is no scene named \"{scene}\". Known scenes: {string.Join(", ", known.Order(StringComparer.Ordinal))}.");
            return ExitCodes.CannotRun;
        }

        if (options.DataFile is { } dataFile && !File.Exists(dataFile))
        {
            Console.Error.WriteLine($"Fryhaven: the data file \"{dataFile}\" does not exist.");
            return ExitCodes.CannotRun;
        }

        // A data file given is checked now; the built-in one (checked by every build's tests) is read with the save.
        LevelDataTexts? texts = null;
        try
        {
            if (options.DataFile is not null || options.Level is not null)
            {
                texts = LevelDataTexts.Load(options.DataFile);
            }
        }
        catch (LevelDataException e)
        {
            Console.Error.WriteLine("Fryhaven: " + e.Message);
            return ExitCodes.CannotRun;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Fryhaven: cannot read the data file \"{options.DataFile}\": {e.Message}");
            return ExitCodes.CannotRun;
        }

        if (options.Level is { } level)
        {
            if (LevelScene(texts!, level, options.SubLevel ?? 1, known, out var problem) is not { } levelScene)
            {
                Console.Error.WriteLine("Fryhaven: " + problem);
                return ExitCodes.CannotRun;
            }

            scene = levelScene;
        }

        var folders = AppFolders.ForUser(dataOverride: options.DataDirectory);
        var dataFolder = folders.Data;
        using var log = new FileLog(Path.Combine(dataFolder, LogFileName), Console.Error);
        var configFile = Path.Combine(folders.Config, ConfigFile.FileName);
        using var save = SaveOpening.Start(dataFolder, log, () => texts ?? LevelDataTexts.Load(null), () => ConfigFile.Load(configFile, log));
        if (!DisplayCheck.HasDisplay())
        {
            try
            {
                save.Wait();
            }
            catch (SaveRefusedException e)
            {
                Console.Error.WriteLine(e.Message);
                return ExitCodes.CannotRun;
            }

            Console.Error.WriteLine(DisplayCheck.Missing);
            return ExitCodes.CannotRun;
        }

        IEventSink events = options.Events ? new StdoutEventSink() : new DiscardEventSink();
        var seed = options.Seed ?? Random.Shared.Next();
        var windowFile = new WindowConfigFile(Path.Combine(folders.Config, WindowConfigFile.FileName), log);
        var savedWindow = windowFile.Load();
        var content = GameContent.Open(folders.Cache, log, () => (scenes ?? Scenes()).PicturesOf(scene), StartingScale(options.Size, savedWindow));
        var setup = new HostSetup(options, scene, seed, windowFile, savedWindow, log, events, content, save);
        var result = Play(setup);
        save.BackUp();
        setup.Content.FinishWriting();
        return result;
    }

    /// <summary>Back-buffer pixels per design pixel in the window as it opens; full screen counts as full size, the screen not being known yet.</summary>
    private static float StartingScale(WindowSize? requested, WindowConfig saved) =>
        (requested ?? (saved.FullScreen ? null : (WindowSize?)saved.Size)) is { } size ? Letterbox.Fit(size.Width, size.Height).Scale : 1f;

    private static int Play(HostSetup setup)
    {
        AlsaErrors.Silence();
        DesktopGame game;
        try
        {
            game = new DesktopGame(setup);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            setup.Log.Warn($"The window could not be opened: {e}");
            Console.Error.WriteLine(DisplayCheck.CouldNotOpen(e.Message));
            return ExitCodes.CannotRun;
        }

        using (game)
        {
            if (VideoDriverCheck.Problem() is { } problem)
            {
                setup.Log.Warn("The window is not on a display: " + problem);
                Console.Error.WriteLine(DisplayCheck.CouldNotOpen(problem));
                return ExitCodes.CannotRun;
            }

            try
            {
                game.Run();
            }
            catch (SaveRefusedException e)
            {
                Console.Error.WriteLine(e.Message);
                return ExitCodes.CannotRun;
            }
            catch (NoSuitableGraphicsDeviceException e) when (!game.HasShownScene)
            {
                setup.Log.Warn($"No graphics device: {e}");
                Console.Error.WriteLine(DisplayCheck.CouldNotOpen(e.Message));
                return ExitCodes.CannotRun;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                setup.Log.Error("The game stopped on an error", e);
                return ExitCodes.Failed;
            }
            finally
            {
                setup.Events.Write(game.Stats.Line(PeakMemory.Megabytes()));
            }

            if (game.ScreenshotFailed)
            {
                return ExitCodes.Failed;
            }

            // Told that progress cannot be saved, the player quit (or closed the window) instead of playing on.
            if (game.SaveProblem is not null && !game.PlayedWithoutSaving)
            {
                return ExitCodes.CannotRun;
            }
        }

        return ExitCodes.Ok;
    }

    /// <summary>The scene of the table a level is played at, or null with the reason it cannot be opened.</summary>
    private static string? LevelScene(LevelDataTexts texts, int level, int subLevel, IReadOnlyCollection<string> known, out string problem)
    {
        var data = LevelDataFile.Parse(texts.Read(LevelDataFile.ResourceName)!, LevelDataFile.ResourceName);
        if (level > data.LevelCount)
        {
            problem = $"there is no level {level}; the levels go from 1 to {data.LevelCount}.";
            return null;
        }

        if (subLevel > data.SubLevelCount(level))
        {
            problem = $"level {level} has sub-levels 1 to {data.SubLevelCount(level)}, not {subLevel}.";
            return null;
        }

        // Levels are passed counted from 1, but sub-levels from 0, so sub-level 1 is asked for as
        // 0.
        var table = data.Get(level, subLevel - 1).GpNo;
        // The table number counts from 0: 2 picks the third entry and is reported as table 3. A
        // number outside the array becomes an empty name, so it is refused below just like an
        // empty entry.
        var scene = table >= 0 && table < SceneNames.TableScenes.Length ? SceneNames.TableScenes[table] : "";
        if (scene.Length == 0 || !known.Contains(scene, StringComparer.Ordinal))
        {
            problem = $"level {level} is played at table {table + 1}, which is not in this build yet.";
            return null;
        }

        problem = "";
        return scene;
    }

    private static IReadOnlyCollection<string> KnownScenes() => Scenes().Names;

    /// <summary>Every scene the game registers: their names, and the pictures each needs to show, read while the window opens.</summary>
    private static SceneDirector Scenes()
    {
        var probe = new World(new GameServices(), 0);
        GameScenes.RegisterAll(probe.Scenes);
        return probe.Scenes;
    }
}
