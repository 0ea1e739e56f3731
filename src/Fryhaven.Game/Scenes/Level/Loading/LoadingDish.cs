using System.Numerics;

namespace Fryhaven.Game.Scenes.Level.Loading;

/// <summary>The dish that bobs on a loading screen: a plate with the food on it, at the food's offset and scale.</summary>
public sealed record LoadingDish(string PlatePicture, string FoodPicture, Vector2 FoodOffset, float FoodScale);
