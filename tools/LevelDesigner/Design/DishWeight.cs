namespace Fryhaven.LevelDesigner.Design;

/// <summary>One dish of a level's mix and how often it is drawn relative to the others.</summary>
public sealed record DishWeight(string Dish, int Weight);
