using Microsoft.Xna.Framework;

namespace Fryhaven.Bench.Window;

/// <summary>
/// The least a MonoGame program does before its first frame: open the window, clear it, present it, and say
/// "ready" (then quit). Nothing is loaded or painted.
/// </summary>
internal sealed class BareStartup : Microsoft.Xna.Framework.Game
{
    public BareStartup() => BareWindow.SetUp(this);

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        Console.Out.WriteLine("ready");
        Console.Out.Flush();
        Exit();
    }
}
