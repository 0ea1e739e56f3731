using Fryhaven.Engine.Core;
using Fryhaven.Engine.Scenes;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Hud;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using L = Fryhaven.Game.Scenes.SaveProblem.SaveProblemLayout;

namespace Fryhaven.Game.Scenes.SaveProblem;

/// <summary>
/// The first screen when the player's progress cannot be saved (a read-only folder, a full disk): the reason, and
/// the choice to quit or to play on without saving, which opens <paramref name="nextScene"/>.
/// </summary>
public sealed class SaveProblemScene(string reason, string nextScene, Action? playChosen = null) : SceneDefinition
{
    public override string Name => SceneNames.SaveProblem;

    public override IEnumerable<float> Build(Scene scene)
    {
        SharedObjects.Ensure(scene);
        var parts = new LevelParts(scene);
        var root = parts.Root(L.RootName, Layers.Interface);
        parts.Picture("Background", root, L.BackgroundPicture, L.ScreenCentre);
        var dialog = DialogPanels.Panel(parts, parts.Root(L.DialogName + "Root", Layers.Overlay), L.DialogName, L.Title);
        var body = parts.Label(L.BodyName, dialog.Owner, L.BodyOffset, L.BodyFontSize, H.BodyColour, reason + "\n\n" + L.Choices, outlined: false);
        body.Wrap = true;
        body.Size = L.BodySize;
        root.AddComponent(new SaveProblemChoice
        {
            Dialog = dialog,
            Quit = parts.Button(L.QuitName, dialog.Owner, H.OrangeButton, H.LeftButtonOffset, L.QuitCaption, H.ButtonTextSize, oncePerShowing: true),
            Play = parts.Button(L.PlayName, dialog.Owner, H.GreenButton, H.RightButtonOffset, L.PlayCaption, H.ButtonTextSize, oncePerShowing: true),
            NextScene = nextScene,
            PlayChosen = playChosen,
        });
        yield return 1;
    }
}
