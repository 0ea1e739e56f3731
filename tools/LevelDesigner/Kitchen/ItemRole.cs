namespace Fryhaven.LevelDesigner.Kitchen;

/// <summary>What an item is in a dish: the plate it is built on, the cooked main item, a topping, or a ready product.</summary>
public enum ItemRole
{
    Plate,
    Main,
    Topping,
    Product,
}
