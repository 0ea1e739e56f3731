/*
 * Hands out the plain pictures, building a new Pixel on each call.
 */
namespace Fryhaven.Content.Pictures.Basic;

internal static class BasicPictures
{
    public static IEnumerable<Picture> All() => [new Pixel()];
}
