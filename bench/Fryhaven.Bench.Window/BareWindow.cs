using Microsoft.Xna.Framework;

namespace Fryhaven.Bench.Window;

/// <summary>The window every bare benchmark opens: 1280x720, no vsync, frames as fast as they come.</summary>
internal static class BareWindow
{
    public static void SetUp(Microsoft.Xna.Framework.Game game)
    {
        var graphics = new GraphicsDeviceManager(game)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            SynchronizeWithVerticalRetrace = false,
        };
        graphics.ApplyChanges();
        game.IsFixedTimeStep = false;
    }
}
