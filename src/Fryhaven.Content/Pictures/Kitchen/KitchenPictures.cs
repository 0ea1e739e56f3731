namespace Fryhaven.Content.Pictures.Kitchen;

internal static class KitchenPictures
{
    public static IEnumerable<Picture> All() => [new Plate()];
}
