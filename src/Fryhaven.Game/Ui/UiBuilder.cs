/*
 * Builds scene objects for the interface, each created in the scene given to the constructor,
 * placed by its local position and returned to the caller. Pictures, rectangles and labels each
 * get one widget, while a button is composed from a picture and a child label. No state is kept
 * between calls besides that scene.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Style;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Game.Ui;

/// <summary>Makes the usual interface objects of a scene: pictures, plain rectangles, labels and buttons.</summary>
public sealed class UiBuilder(Scene scene)
{
    public SceneObject Picture(string name, SceneObject? parent, string spriteName, Vector2 localPosition)
    {
        var o = scene.Create(name, parent);
        o.LocalPosition = localPosition;
        // The object is created before this lookup so that the error can give its full path.
        var sprite = scene.World.Sprites.Find(spriteName)
            ?? throw new InvalidOperationException($"There is no picture named '{spriteName}' (wanted by '{o.Path}').");
        o.AddComponent<Picture>().SetSprite(sprite);
        return o;
    }

    public SceneObject Rectangle(string name, SceneObject? parent, Vector2 localPosition, Vector2 size, Vector4 color, bool takesTaps = false)
    {
        var o = scene.Create(name, parent);
        o.LocalPosition = localPosition;
        var p = o.AddComponent<Picture>();
        p.Size = size;
        p.Color = color;
        p.TakesTaps = takesTaps;
        return o;
    }

    public SceneObject Label(string name, SceneObject? parent, string text, Vector2 localPosition, float size, Vector4 color, float outline = 0)
    {
        var o = scene.Create(name, parent);
        o.LocalPosition = localPosition;
        var label = o.AddComponent<TextLabel>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.OutlineWidth = outline;
        // The box grows with the character count but is at least 200 wide: 4 characters at size 40
        // give 200 by 56, 10 give 400 by 56.
        label.Size = new Vector2(Math.Max(200, text.Length * size), size * 1.4f);
        return label.Owner;
    }

    public SceneObject Button(string name, SceneObject? parent, string spriteName, Vector2 localPosition, string label, float labelSize)
    {
        var o = Picture(name, parent, spriteName, localPosition);
        // Needs the widget that Picture has just added.
        o.RequireComponent<Picture>().TakesTaps = true;
        o.AddComponent<Button>();
        Label("Label", o, label, new Vector2(0, -4), labelSize, Rgba.Of(Palette.Cream), outline: 4);
        return o;
    }
}
