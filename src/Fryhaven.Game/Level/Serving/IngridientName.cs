using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Level.Serving;

/// <summary>The item identifier that one layer of a customer's order picture shows.</summary>
public sealed class IngridientName : Component
{
    public string ingridientName = "";
}
