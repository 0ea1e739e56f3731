using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Services;

/// <summary>Quits the way closing the window does: the game loop ends after this frame.</summary>
internal sealed class GameQuit(Microsoft.Xna.Framework.Game game) : IQuit
{
    public void Quit() => game.Exit();
}
