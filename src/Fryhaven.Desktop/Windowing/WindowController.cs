using Fryhaven.Desktop.CommandLine;
using Fryhaven.Desktop.Input;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Desktop.Windowing;

/// <summary>
/// The window: resizable down to 960x540, vsync on, borderless full screen on request, and its windowed size and
/// full-screen state kept in the config file for next time. A size from the command line wins over the file.
/// </summary>
internal sealed class WindowController
{
    private readonly Microsoft.Xna.Framework.Game game;
    private readonly GraphicsDeviceManager graphics;
    private readonly WindowConfigFile file;
    private WindowSize windowed;

    /// <param name="saved">What the file held at start.</param>
    public WindowController(Microsoft.Xna.Framework.Game game, GraphicsDeviceManager graphics, WindowConfigFile file, WindowConfig saved, WindowSize? requested)
    {
        this.game = game;
        this.graphics = graphics;
        this.file = file;
        windowed = requested ?? saved.Size;
        graphics.SynchronizeWithVerticalRetrace = true;
        graphics.HardwareModeSwitch = false;
        graphics.PreferMultiSampling = false;
        graphics.IsFullScreen = requested is null && saved.FullScreen;
        graphics.PreferredBackBufferWidth = windowed.Width;
        graphics.PreferredBackBufferHeight = windowed.Height;
        game.Window.AllowUserResizing = true;
        game.Window.Title = "Fryhaven";
    }

    /// <summary>Once the window exists: the smallest size it may be dragged to, and following its size.</summary>
    public void Initialize()
    {
        if (SdlEventWatch.IsInstalled)
        {
            Sdl.SetWindowMinimumSize(game.Window.Handle, WindowSize.MinimumWidth, WindowSize.MinimumHeight);
        }

        game.Window.ClientSizeChanged += (_, _) => RememberWindowedSize();
    }

    public void ToggleFullScreen()
    {
        if (!graphics.IsFullScreen)
        {
            RememberWindowedSize();
            var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = display.Width;
            graphics.PreferredBackBufferHeight = display.Height;
        }
        else
        {
            graphics.PreferredBackBufferWidth = windowed.Width;
            graphics.PreferredBackBufferHeight = windowed.Height;
        }

        graphics.IsFullScreen = !graphics.IsFullScreen;
        graphics.ApplyChanges();
        Save();
    }

    /// <summary>
    /// Makes the back buffer the size of what the window really shows. MonoGame follows the window's resize
    /// events, but when a switch to full screen is not carried out (no window manager took it) or an event is
    /// missed, its idea of the size is wrong and the picture would be cut off.
    /// </summary>
    public void MatchBackBufferToWindow()
    {
        if (!SdlEventWatch.IsInstalled)
        {
            return;
        }

        Sdl.GetDrawableSize(game.Window.Handle, out var width, out var height);
        var pp = game.GraphicsDevice.PresentationParameters;
        if (width > 0 && height > 0 && (pp.BackBufferWidth != width || pp.BackBufferHeight != height))
        {
            pp.BackBufferWidth = width;
            pp.BackBufferHeight = height;
            game.GraphicsDevice.Viewport = new Viewport(0, 0, width, height);
        }
    }

    /// <summary>Back-buffer pixels per window coordinate (not 1 on a display that scales windows).</summary>
    public System.Numerics.Vector2 WindowToBuffer()
    {
        var client = game.Window.ClientBounds;
        var pp = game.GraphicsDevice.PresentationParameters;
        return client.Width <= 0 || client.Height <= 0
            ? System.Numerics.Vector2.One
            : new System.Numerics.Vector2((float)pp.BackBufferWidth / client.Width, (float)pp.BackBufferHeight / client.Height);
    }

    public void Save() => file.Save(new WindowConfig { Width = windowed.Width, Height = windowed.Height, FullScreen = graphics.IsFullScreen });

    private void RememberWindowedSize()
    {
        var client = game.Window.ClientBounds;
        var size = new WindowSize(client.Width, client.Height);
        if (!graphics.IsFullScreen && size.IsAllowed)
        {
            windowed = size;
        }
    }
}
