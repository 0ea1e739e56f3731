using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Services;

/// <summary>The game's sound manager as a component reaches it; null in a game without one, which then stays silent.</summary>
public static class SoundAccess
{
    public static SoundManager? Sound(this Component c) => c.World.Shared.Get<SoundManager>();
}
