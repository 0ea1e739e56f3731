using System.Diagnostics;
using Fryhaven.Bot.Play;
using Fryhaven.Bot.Skill;
using Fryhaven.Desktop.Audio;
using Fryhaven.Desktop.Autoplay;
using Fryhaven.Desktop.Input;
using Fryhaven.Desktop.Rendering;
using Fryhaven.Desktop.Services;
using Fryhaven.Desktop.Text;
using Fryhaven.Desktop.Windowing;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Scenes.SaveProblem;
using Microsoft.Xna.Framework;

namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// The game in a window. Each frame: wait for its turn (<see cref="FrameCadence"/>: no faster than the display
/// refreshes, and only every so often while nothing moves), take the input SDL saw since the last frame (nothing
/// while the window is in the background, when the game is on host pause), let the bot tap when it plays, step the
/// world with the real frame time (the game clock caps it), then draw, with the bot's touches over the scene, unless
/// the frame would look as the last one drawn; the screenshot and the timed quit run on the first shown frame's clock. When progress cannot be saved, the game opens on the screen
/// that says so, and goes on to the scene asked for only if the player chooses to play without saving.
/// </summary>
internal sealed class DesktopGame : Microsoft.Xna.Framework.Game
{
    private readonly HostSetup setup;
    private readonly WindowController window;
    private readonly Task<IReadOnlySet<int>> opening;
    private IAudioOutput audio = new SilentAudio();
    private readonly List<RawInput> raw = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Stopwatch frameCpu = new();
    private readonly LabelReporter labels;
    private readonly RunSchedule schedule;
    private readonly AutoPlayer? bot;
    private readonly BotTouches touches = new();
    private readonly FrameCadence cadence;
    private FrameLook look;
    private string openingScene = "";
    private World? world;
    private AtlasTextures? atlas;
    private ContentPump? pump;
    private FontLibrary? fonts;
    private SceneRenderer? renderer;
    private bool openingSceneDrawn;
    private bool drawnOnce;
    private bool focusLost;

    public DesktopGame(HostSetup setup)
    {
        this.setup = setup;
        var graphics = new GraphicsDeviceManager(this);
        window = new WindowController(this, graphics, setup.WindowFile, setup.SavedWindow, setup.Options.Size);
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        if (setup.Options.Autoplay)
        {
            bot = new AutoPlayer(BotPresets.Find(setup.Options.AutoplayPreset ?? BotPresets.Steady.Name) ?? BotPresets.Steady, setup.Seed);
            bot.Tapped += point => touches.Tapped(point, World.Clock.Current.UnscaledTime);
        }

        labels = new LabelReporter(setup.Events);
        cadence = new FrameCadence(FramePacer.FallbackRefreshRate, setup.Events);
        schedule = new RunSchedule(setup.Options.ScreenshotFile, setup.Options.ScreenshotAfter, setup.Options.QuitAfter);
        opening = Task.Run(OpenGame);
    }

    /// <summary>The game; made once the window is open and the save with it.</summary>
    public World World => world ?? throw new InvalidOperationException("The game is made once the window and the save are open.");

    public FrameStats Stats { get; } = new();

    /// <summary>Whether a frame with the opening scene has been shown (before that, a failure means no window).</summary>
    public bool HasShownScene => schedule.IsShown;

    /// <summary>The scene loaded first: the one asked for, or the one that says progress cannot be saved.</summary>
    public string FirstScene { get; private set; } = "";

    /// <summary>Why progress cannot be saved, when the save could not be kept (known once the save has opened).</summary>
    public string? SaveProblem { get; private set; }

    /// <summary>Whether the player, told that progress cannot be saved, chose to play on.</summary>
    public bool PlayedWithoutSaving { get; private set; }

    /// <summary>Whether the screenshot asked for could not be saved (the log and standard error say why).</summary>
    public bool ScreenshotFailed { get; private set; }

    protected override void Initialize()
    {
        base.Initialize();
        if (!SdlEventWatch.Install())
        {
            setup.Log.Error("The input watch could not reach MonoGame's SDL; taps will not arrive.");
        }
        else
        {
            var refresh = Sdl.RefreshRateOf(Window.Handle);
            cadence.SetRefreshRate(refresh);
            setup.Log.Info($"Frames are paced to the display's refresh ({(refresh > 0 ? refresh + " Hz" : $"unknown, so {FramePacer.FallbackRefreshRate} Hz")}).");
        }

        window.Initialize();
        Activated += (_, _) => SetFocusLost(false);
        Deactivated += (_, _) => SetFocusLost(true);
    }

    /// <summary>
    /// The window is open and the game has opened on its worker, its first scene built and started there. While the
    /// scene's pages are still being read (on a cold cache, painted), the frame is rehearsed without them; then the
    /// white page and the scene's pages go up, so the first frame drawn shows all of it. The content's share of each
    /// frame (more pages, the music, the warm-up of the pages not read yet) starts once a first frame is on screen.
    /// </summary>
    protected override void LoadContent()
    {
        var (sprites, pages) = setup.Content.Atlas();
        var firstPages = opening.GetAwaiter().GetResult();
        FirstFrameRehearsal.Run(GraphicsDevice, sprites, fonts!, World, CurrentLetterbox(), setup.Log);
        atlas = new AtlasTextures(GraphicsDevice, pages, sprites, setup.Log);
        foreach (var page in firstPages)
        {
            atlas.Pages.UploadNow(page);
        }

        renderer = new SceneRenderer(GraphicsDevice, atlas, fonts!);
        if (setup.Options.Events)
        {
            renderer.LabelDrawn = labels.Drawn;
        }

        World.Scenes.Preparer = new ScenePagePreparer(atlas.Pages, new GlyphWarmUp(fonts!, GraphicsDevice, () => CurrentLetterbox().Scale));
        pump = new ContentPump(this, World, atlas.Pages, pages, audio as MonoGameAudio, setup.Log) { Enabled = false };
        Components.Add(pump);
        setup.Log.Info($"Window open at {Window.ClientBounds.Width}x{Window.ClientBounds.Height} ({Sdl.CurrentVideoDriver()}), scene {FirstScene}, seed {setup.Seed}{(bot is null ? "" : $", the bot playing as {bot.Skill.Name}")}.");
    }

    protected override void Update(GameTime gameTime)
    {
        var delta = cadence.BeginFrame(paced: schedule.IsShown);
        frameCpu.Restart();
        if (SdlEventWatch.TakeFailure() is { } failure)
        {
            setup.Log.Error("The input watch failed", failure);
        }

        var windowChanged = SdlEventWatch.TakeWindowChange();
        if (windowChanged && SdlEventWatch.IsInstalled)
        {
            cadence.SetRefreshRate(Sdl.RefreshRateOf(Window.Handle));
        }

        World.Clock.HostPaused = focusLost;
        raw.Clear();
        SdlEventWatch.Drain(raw);
        if (!focusLost)
        {
            InputTranslator.Translate(raw, CurrentLetterbox(), window.WindowToBuffer(), World.Enqueue, OnHostKey);
            bot?.Update(World);
        }

        // The worker's last step made the first scene active and started it: the first frame drawn shows that step
        // (MonoGame updates once more before it draws at all).
        if (drawnOnce)
        {
            World.Step(delta);
        }

        var now = clock.Elapsed.TotalSeconds;
        if (schedule.QuitDue(now))
        {
            Exit();
        }

        base.Update(gameTime);
        var mustDraw = raw.Count > 0 || windowChanged || pump?.Uploaded == true || bot is not null || !schedule.IsShown || schedule.ScreenshotDue(now);

        // The world is walked for a fingerprint only when the frame might stand still: a level always moves.
        look = mustDraw || FrameLook.Busy(World) ? FrameLook.Astir : FrameLook.Of(World);
        if (World.ActiveScene is null || !cadence.NeedsDrawing(look, mustDraw))
        {
            SuppressDraw();
        }

        frameCpu.Stop();
    }

    protected override void Draw(GameTime gameTime)
    {
        frameCpu.Start();
        window.MatchBackBufferToWindow();
        openingSceneDrawn = World.ActiveScene?.Name == openingScene;
        var box = CurrentLetterbox();
        if (setup.Content.Sharpen(box.Scale))
        {
            // The window grew past what the pages were painted for: finer ones replace them as they are read.
            atlas!.Pages.Refresh();
        }

        renderer!.Draw(World, box, bot is null ? null : touches.Rings(World.Clock.Current.UnscaledTime));
        drawnOnce = true;
        cadence.Drawn(look);
        if (schedule.ScreenshotDue(clock.Elapsed.TotalSeconds))
        {
            TakeScreenshot(schedule.ScreenshotFile!);
        }

        base.Draw(gameTime);
        frameCpu.Stop();
        Stats.Add(frameCpu.Elapsed.TotalMilliseconds, renderer.DrawCalls);
        FrameEvents.Write(setup.Events, clock.Elapsed.TotalSeconds, frameCpu.Elapsed.TotalMilliseconds);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (openingSceneDrawn && !schedule.IsShown)
        {
            schedule.MarkShown(clock.Elapsed.TotalSeconds);
            setup.Events.Write("ready");
        }

        if (pump is { Enabled: false })
        {
            pump.Enabled = true;
            setup.Content.FirstFrameShown();
        }
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        window.Save();
        world?.Services.Settings.Flush();
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // The worker may still be opening the game on the save (the window failed first); it must let go of both.
            ((IAsyncResult)opening).AsyncWaitHandle.WaitOne();
            SdlEventWatch.Uninstall();
            renderer?.Dispose();
            fonts?.Dispose();
            atlas?.Dispose();
            (audio as IDisposable)?.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <summary>
    /// On a worker while the window opens: the typeface, the sound output, then the game made on the save and its first scene
    /// loaded into it; the pages that scene draws from, which are being read when this returns.
    /// </summary>
    private IReadOnlySet<int> OpenGame()
    {
        fonts = new FontLibrary(FontLibrary.DefaultPath);
        audio = MonoGameAudio.OpenOrSilent(setup.Log, setup.Content);
        var (sprites, pages) = setup.Content.Atlas();
        MakeWorld(setup.Save.Wait(), sprites);
        return FirstSceneLoad.Run(World, FirstScene, pages);
    }

    private void MakeWorld(StartupData startup, ISpriteSource sprites)
    {
        var services = DesktopServices.Create(startup, setup.Log, setup.Events, audio, new GameQuit(this), setup.Options.DevelopmentTools);
        world = new World(services, setup.Seed, sprites, setup.Content.Clips);
        GameScenes.RegisterAll(world.Scenes);
        if (setup.Options.Level is { } level)
        {
            world.Scenes.Register(new LevelLaunchScene(level, setup.Options.SubLevel ?? 1));
        }

        var asked = setup.Options.Level is null ? setup.Scene : SceneNames.LevelLaunch;
        FirstScene = asked;
        openingScene = setup.Scene;
        SaveProblem = startup.SaveProblem;
        if (startup.SaveProblem is { } problem)
        {
            world.Scenes.Register(new SaveProblemScene(problem, asked, () => PlayedWithoutSaving = true));
            FirstScene = openingScene = SceneNames.SaveProblem;
        }
    }

    /// <summary>Host pause follows the focus; "pause" and "resume" go to the events when it changes.</summary>
    private void SetFocusLost(bool lost)
    {
        // The flag starts false, so the first activation writes no "resume", and a repeated event
        // writes nothing.
        if (lost != focusLost)
        {
            focusLost = lost;
            setup.Events.Write(lost ? "pause" : "resume");
        }
    }

    private Letterbox CurrentLetterbox()
    {
        var pp = GraphicsDevice.PresentationParameters;
        return Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight);
    }

    private void OnHostKey(HostKey key)
    {
        if (key == HostKey.ToggleFullScreen)
        {
            window.ToggleFullScreen();
        }
    }

    private void TakeScreenshot(string path)
    {
        schedule.MarkScreenshotTaken();
        try
        {
            ScreenshotWriter.Save(GraphicsDevice, path);
            setup.Events.Write("screenshot " + path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            ScreenshotFailed = true;
            setup.Log.Error($"Could not save the screenshot {path}", e);
        }
    }
}
