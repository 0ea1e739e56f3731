using System.Numerics;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Level.Scoring;
using Fryhaven.Game.Ui;
using L = Fryhaven.Game.Scenes.Level.Results.ResultScreensLayout;

namespace Fryhaven.Game.Scenes.Level.Results;

/// <summary>
/// Makes a level's two result screens under an overlay object: level complete and level failed, each a dimmed
/// backdrop that takes every tap, both hidden until the level ends. The result logic sits on the overlay object;
/// the level scene only has to give it its level controller. Every button leaves or grants once per showing.
/// </summary>
public static partial class ResultScreensBuilder
{
    public static GameComplete Build(UiBuilder ui, SceneObject root)
    {
        var results = new GameComplete();
        var completeCaption = BuildComplete(ui, root, results);
        var failCaption = BuildFail(ui, root, results);
        results.levelText = [completeCaption, failCaption];
        return root.AddComponent(results);
    }

    private static SceneObject Screen(UiBuilder ui, SceneObject root, string name)
    {
        var screen = ui.Rectangle(name, root, L.ScreenCentre, L.ScreenSize, L.BackdropTint, takesTaps: true);
        screen.SetActive(false);
        return screen;
    }

    private static SceneObject Picture(UiBuilder ui, SceneObject parent, string name, string sprite, Vector2 offset, float scale = 1, float turn = 0)
    {
        var o = ui.Picture(name, parent, sprite, offset);
        o.LocalScale = new Vector2(scale);
        o.LocalRotation = turn;
        return o;
    }

    private static TextLabel Text(UiBuilder ui, SceneObject parent, string name, string text, Vector2 offset, float size, Vector4 colour, float outline = 0)
    {
        var label = ui.Label(name, parent, text, offset, size, colour, outline).RequireComponent<TextLabel>();
        label.OutlineColor = L.TextOutline;
        return label;
    }

    private static void Ribbon(UiBuilder ui, SceneObject parent, Vector2 offset, string title)
    {
        var ribbon = Picture(ui, parent, "Ribbon", L.RibbonPicture, offset, L.RibbonScale);
        Text(ui, ribbon, "Title", title, L.RibbonTitleOffset, L.TitleSize / L.RibbonScale, L.TitleColour, L.TitleOutline / L.RibbonScale);
    }

    /// <summary>A text button that squashes when tapped and acts once each time its screen (or itself) is shown.</summary>
    private static Button TextButton(UiBuilder ui, SceneObject parent, string name, string sprite, Vector2 offset, string caption, Action action)
    {
        var button = ui.Button(name, parent, sprite, offset, caption, L.ButtonTextSize).RequireComponent<Button>();
        button.OncePerShowing = true;
        button.Squashing().AddListener(action);
        return button;
    }

    /// <summary>A round picture button, with the same press and the same once-per-showing as the text buttons.</summary>
    private static Button IconButton(UiBuilder ui, SceneObject parent, string name, string sprite, Vector2 offset, Action action)
    {
        var o = ui.Picture(name, parent, sprite, offset);
        o.RequireComponent<Picture>().TakesTaps = true;
        var button = o.AddComponent(new Button { OncePerShowing = true });
        button.Squashing().AddListener(action);
        return button;
    }

    private static Sprite Sprite(SceneObject wanting, string name) =>
        wanting.Scene!.World.Sprites.Find(name) ?? throw new InvalidOperationException($"There is no picture named '{name}' (wanted by '{wanting.Path}').");

    private static Sprite[] Sprites(SceneObject wanting, IEnumerable<string> names) => [.. names.Select(name => Sprite(wanting, name))];
}
