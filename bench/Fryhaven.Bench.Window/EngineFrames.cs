/*
 * Measures the CPU cost of the busy scene when the engine updates it and the scene renderer draws
 * it. The constructor builds the world and loads the scene, which needs no graphics device;
 * LoadContent makes the textures and renderer once there is one. Update and Draw share one
 * stopwatch, and their sum goes to FrameTimes as one sample per frame.
 */
using System.Diagnostics;
using Fryhaven.Bench.Scenes;
using Fryhaven.Content;
using Fryhaven.Desktop.Rendering;
using Fryhaven.Desktop.Text;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Microsoft.Xna.Framework;

namespace Fryhaven.Bench.Window;

/// <summary>The busy scene through the engine and the game's own renderer; times World.Step plus the draw.</summary>
internal sealed class EngineFrames : Microsoft.Xna.Framework.Game
{
    private readonly FrameTimes times;
    private readonly World world;
    private readonly Fryhaven.Content.Pictures.Atlas.SpriteAtlas atlas = ContentLibrary.BuildAtlas();
    private readonly Stopwatch cpu = new();
    private SceneRenderer? renderer;

    public EngineFrames(FrameTimes times)
    {
        this.times = times;
        BareWindow.SetUp(this);
        world = new World(new GameServices(), 1, atlas);
        // The scene is loaded by name, so it has to be registered first.
        world.Scenes.Register(new BusyScene());
        world.Scenes.LoadNow(BusyLayout.Name);
    }

    protected override void LoadContent()
    {
        var textures = new AtlasTextures(GraphicsDevice, atlas, atlas, new MemoryLog());
        // Requests every page before the first frame, so that uploading is not left to the timed
        // draws.
        for (var page = 0; page < atlas.PageCount; page++)
        {
            textures.Pages.UploadNow(page);
        }

        renderer = new SceneRenderer(GraphicsDevice, textures, new FontLibrary(FontLibrary.DefaultPath));
    }

    protected override void Update(GameTime gameTime)
    {
        cpu.Restart();
        // A constant step gives the world the same simulated time each frame, however fast frames
        // really come.
        world.Step(1.0 / 60);
        cpu.Stop();
        if (times.Done)
        {
            Exit();
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        cpu.Start();
        var pp = GraphicsDevice.PresentationParameters;
        renderer!.Draw(world, Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight));
        cpu.Stop();
        times.Add(cpu.Elapsed.TotalMilliseconds);
    }
}
