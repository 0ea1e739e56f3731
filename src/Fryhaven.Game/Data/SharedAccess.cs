using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Data;

/// <summary>Short ways for a component to reach the game's shared economy and catalogue.</summary>
public static class SharedAccess
{
    public static GameEconomy Economy(this Component c) => c.World.Shared.Require<GameEconomy>();

    public static ProductsGame Products(this Component c) => c.World.Shared.Require<ProductsGame>();
}
