/*
 * Creates the scene objects that the test kitchen's builders put together, all in the one scene
 * given to the constructor. Drawn pieces go through the UiBuilder: Box makes the rectangle, and
 * Picture, Button and Dialog build on Box and return the component a caller works with, whose
 * Owner is the object. Root and Marker create bare objects that only group or position others.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Style;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Ui;
using L = Fryhaven.TestSupport.Kitchen.TestKitchenLayout;

namespace Fryhaven.TestSupport.Kitchen;

/// <summary>The plain pieces the test kitchen is made of: rectangles, markers, labels and buttons.</summary>
internal sealed class KitchenParts(Scene scene)
{
    private readonly UiBuilder ui = new(scene);

    public Scene Scene => scene;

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

    public SceneObject Box(string name, SceneObject parent, Vector2 localPosition, Vector2 size, Vector4 colour, bool takesTaps = false, bool shown = true)
    {
        // The rectangle is made first and then switched on or off, so a hidden box still exists
        // and can be given children and components.
        var o = ui.Rectangle(name, parent, localPosition, size, colour, takesTaps);
        o.SetActive(shown);
        return o;
    }

    /// <summary>
    /// Takes the Picture component that Box's rectangle already carries instead of adding one; the
    /// box is white until a caller changes it.
    /// </summary>
    public Picture Picture(string name, SceneObject parent, Vector2 localPosition, Vector2 size, bool shown = true) =>
        Box(name, parent, localPosition, size, Rgba.Of(Palette.White), shown: shown).RequireComponent<Picture>();

    public TextLabel Label(string name, SceneObject parent, Vector2 localPosition, string text = "", bool shown = true)
    {
        var label = ui.Label(name, parent, text, localPosition, L.HudTextSize, Rgba.Of(Palette.OutlineBrown)).RequireComponent<TextLabel>();
        label.Owner.SetActive(shown);
        return label;
    }

    public Button Button(string name, SceneObject parent, Vector2 localPosition, string text, bool oncePerShowing = true, bool shown = true)
    {
        var o = Box(name, parent, localPosition, L.ButtonSize, L.ButtonColour, takesTaps: true, shown: shown);
        // The text is a child of the box, so it moves and hides with the button, while the box is
        // what takes the taps.
        ui.Label("Label", o, text, Vector2.Zero, L.HudTextSize, Rgba.Of(Palette.Cream), outline: 3);
        return o.AddComponent(new Button { OncePerShowing = oncePerShowing });
    }

    /// <summary>A dialog: a dimmed backdrop that takes every tap and a panel on it, both hidden until shown.</summary>
    public Dialog Dialog(string name, SceneObject parent)
    {
        // The panel is a child of the backdrop, so switching the backdrop off hides both. Both are
        // created active here; TestKitchenHud.Build switches the backdrops off once the panels are
        // filled.
        var backdrop = Box(name + "Backdrop", parent, L.ScreenCentre, L.ScreenSize, L.Dim, takesTaps: true);
        var panel = Box(name, backdrop, Vector2.Zero, L.PanelSize, L.PanelColour, takesTaps: true);
        return panel.AddComponent(new Dialog { Backdrop = backdrop });
    }
}
