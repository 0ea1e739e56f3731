using System.Numerics;
using Fryhaven.Game.Progression.Worlds;

namespace Fryhaven.Game.Scenes.Worlds;

/// <summary>A restaurant where it stands on the town map: its levels, the picture of its front and the front's centre.</summary>
public sealed record RestaurantStop(WorldRestaurant Restaurant, string FrontPicture, Vector2 Position);
