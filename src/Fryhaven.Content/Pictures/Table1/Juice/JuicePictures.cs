using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Juice;

/// <summary>
/// The three layers of a glass of juice at the juicer, all on the tumbler's 80 by 120 box: the empty glass, the
/// juice alone (drawn over the glass and shown from the bottom up as it fills) and the finished drink.
/// </summary>
internal static class JuicePictures
{
    public static IEnumerable<Picture> All(int upgrade) =>
    [
        new PaintedPicture($"Table1/JuiceGlass/{upgrade}", 80, 120, new JuiceLayer(upgrade, JuiceLayer.Part.Glass)),
        new PaintedPicture($"Table1/JuiceFill/{upgrade}", 80, 120, new JuiceLayer(upgrade, JuiceLayer.Part.Fill)),
        new PaintedPicture($"Table1/Juice/{upgrade}", 80, 120, new JuiceLayer(upgrade, JuiceLayer.Part.Drink)),
    ];
}
