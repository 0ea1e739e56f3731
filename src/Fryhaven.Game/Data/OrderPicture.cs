using Fryhaven.Engine.Assets;

namespace Fryhaven.Game.Data;

/// <summary>A picture of an order bubble, labelled with the item identifier it shows (the sprite may not be painted yet).</summary>
public sealed record OrderPicture(string Label, Sprite? Sprite);
