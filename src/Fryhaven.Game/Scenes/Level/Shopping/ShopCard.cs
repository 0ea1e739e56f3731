using Fryhaven.Game.Consumables.Shopping;

namespace Fryhaven.Game.Scenes.Level.Shopping;

/// <summary>One thing for sale on a page of the shop: its picture, its name, its price in gems and its info text.</summary>
public sealed record ShopCard(ShopItem Item, string Name, string Title, string Icon, int Price, string Info);
