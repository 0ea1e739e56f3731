using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;

namespace Fryhaven.Game.Consumables.Shopping;

/// <summary>
/// Nine stock labels that belong to no screen, numbered as the shop's are; one per game, kept across scenes, and a
/// later duplicate removes its own object.
/// </summary>
public sealed class ShopData : SharedInstance<ShopData>
{
    public TextLabel?[] boostersText = [];

    public void UpdateBoosterValues() => ShopStock.Show(this.Economy(), boostersText);
}
