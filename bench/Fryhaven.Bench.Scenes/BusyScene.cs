/*
 * Turns the numbers from BusyLayout into scene objects under one root, so the engine draws the
 * same layout as the bare loop. Each picture object gets a Picture component and a Spinner that
 * keeps it turning; each label object gets an outlined TextLabel. Build is an iterator, so nothing
 * is created until the caller enumerates it, and all the objects exist by the time it reaches its
 * single yield.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Scenes;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Bench.Scenes;

/// <summary>600 turning, scaled, faded pictures (some partly filled) and 60 labels, built through the engine.</summary>
public sealed class BusyScene : SceneDefinition
{
    public override string Name => BusyLayout.Name;

    public override IEnumerable<float> Build(Scene scene)
    {
        var root = scene.Create("Busy");
        for (var i = 0; i < BusyLayout.PictureCount; i++)
        {
            var item = BusyLayout.Item(i);
            var o = scene.Create($"Picture{i}", root);
            o.LocalPosition = item.Position;
            o.LocalRotation = item.Rotation;
            o.LocalScale = new Vector2(item.Scale);
            var picture = o.AddComponent<Picture>().SetSprite(scene.World.Sprites.Find(item.Picture));
            picture.Alpha = item.Alpha;
            picture.Fill = item.Fill switch
            {
                BusyFill.Horizontal => FillMethod.Horizontal,
                BusyFill.Radial => FillMethod.Radial360,
                _ => FillMethod.None,
            };
            picture.FillAmount = item.FillAmount;
            o.AddComponent(new Spinner { DegreesPerSecond = BusyLayout.Spin(i) });
        }

        for (var i = 0; i < BusyLayout.LabelCount; i++)
        {
            var (text, position, size) = BusyLayout.Label(i);
            var o = scene.Create($"Label{i}", root);
            o.LocalPosition = position;
            var label = o.AddComponent<TextLabel>();
            label.Text = text;
            label.FontSize = size;
            // The box height follows the font: sizes 28, 34 and 40 give 39.2, 47.6 and 56.
            label.Size = new Vector2(300, size * 1.4f);
            label.OutlineWidth = 3;
        }

        yield return 1;
    }
}
