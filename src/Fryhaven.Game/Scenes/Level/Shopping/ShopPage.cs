namespace Fryhaven.Game.Scenes.Level.Shopping;

/// <summary>One page of the shop with its tab; the gems page has no cards.</summary>
public sealed record ShopPage(string Name, string Tab, IReadOnlyList<ShopCard> Cards);
