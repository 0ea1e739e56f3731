/*
 * Wraps a scene and its UiBuilder so that builders can create level objects in one call and get
 * back the component they go on to use. Picture is the base: Button can fall back on the same kind
 * of object, and Dialog stacks two pictures and adds the behaviour to the upper one. Everything is
 * created at once in the scene given to the constructor, and a missing sprite name in Sprite
 * throws.
 */
using System.Numerics;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Ui;

namespace Fryhaven.Game.Scenes.Level;

/// <summary>The pieces a level scene is made of: roots, markers, pictures by name, labels, buttons and dialogs.</summary>
public sealed class LevelParts(Scene scene)
{
    public const string BackdropPicture = "Pixel";
    public static readonly Vector4 BackdropTint = new(0.08f, 0.05f, 0.03f, 0.6f);
    public static readonly Vector2 ScreenCentre = new(960, 540);
    public static readonly Vector2 ScreenSize = new(1920, 1080);
    public const float LabelOutline = 4;

    public UiBuilder Ui { get; } = new(scene);

    public Scene Scene => scene;

    /// <summary>
    /// Has no parent, so its children's local positions count as places on the screen while it
    /// stays where it was created.
    /// </summary>
    public SceneObject Root(string name, int layer)
    {
        var o = scene.Create(name);
        o.Layer = layer;
        return o;
    }

    public SceneObject Marker(string name, SceneObject parent, Vector2 localPosition)
    {
        var o = scene.Create(name, parent);
        o.LocalPosition = localPosition;
        return o;
    }

    /// <summary>A picture at its natural size (times scale); taps reach it only when asked.</summary>
    public Picture Picture(string name, SceneObject parent, string sprite, Vector2 localPosition, bool takesTaps = false, bool shown = true, float scale = 1)
    {
        var o = Ui.Picture(name, parent, sprite, localPosition);
        o.LocalScale = new Vector2(scale);
        // Set after the object is complete, so a picture made with shown false is still fully
        // built and only needs activating.
        o.SetActive(shown);
        var picture = o.RequireComponent<Picture>();
        picture.TakesTaps = takesTaps;
        return picture;
    }

    public Sprite Sprite(string name) => scene.World.Sprites.Find(name)
        ?? throw new InvalidOperationException($"There is no picture named '{name}'.");

    /// <summary>
    /// The result is filled at once and keeps the order and the duplicates of the names, so an
    /// index into the names also fits the sprites.
    /// </summary>
    public Sprite[] Sprites(IEnumerable<string> names) => [.. names.Select(Sprite)];

    public TextLabel Label(string name, SceneObject parent, Vector2 localPosition, float size, Vector4 colour, string text = "", bool outlined = true, bool shown = true)
    {
        // An outline width of 0 stands for no outline.
        var label = Ui.Label(name, parent, text, localPosition, size, colour, outlined ? LabelOutline : 0).RequireComponent<TextLabel>();
        label.Owner.SetActive(shown);
        return label;
    }

    /// <summary>A picture button with a centred caption (or none); acts once per showing when asked.</summary>
    public Button Button(string name, SceneObject parent, string sprite, Vector2 localPosition, string caption = "", float captionSize = 52, bool oncePerShowing = false)
    {
        // Without a caption only a plain picture is made, which is why a Button component is added
        // below if there is none yet.
        var o = caption.Length > 0
            ? Ui.Button(name, parent, sprite, localPosition, caption, captionSize)
            : Ui.Picture(name, parent, sprite, localPosition);
        o.RequireComponent<Picture>().TakesTaps = true;
        var button = o.GetComponent<Button>() ?? o.AddComponent<Button>();
        button.OncePerShowing = oncePerShowing;
        return button;
    }

    /// <summary>A dialog: a dimmed backdrop that takes every tap, with the panel picture on it; both hidden until shown.</summary>
    public Dialog Dialog(string name, SceneObject parent, string panelSprite)
    {
        // Placed by the centre of the screen, so the parent has to stand at the origin for the
        // backdrop to cover everything.
        var backdrop = Picture(name + "Backdrop", parent, BackdropPicture, ScreenCentre, takesTaps: true);
        backdrop.Size = ScreenSize;
        backdrop.Color = BackdropTint;
        // A child of the backdrop at zero, which centres the panel on the screen and hides it
        // whenever the backdrop is hidden.
        var panel = Picture(name, backdrop.Owner, panelSprite, Vector2.Zero, takesTaps: true);
        var dialog = panel.Owner.AddComponent(new Dialog { Backdrop = backdrop.Owner, PopUpSound = "", PopDownSound = "" });
        // Both are switched off separately, so showing the dialog takes activating both; the
        // backdrop alone would only dim the screen.
        panel.Owner.SetActive(false);
        backdrop.Owner.SetActive(false);
        return dialog;
    }
}
