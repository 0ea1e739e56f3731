using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Scenes;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Ui;
using L = Fryhaven.Game.Scenes.SoundBoard.SoundBoardLayout;

namespace Fryhaven.Game.Scenes.SoundBoard;

/// <summary>
/// "SoundBoard": every clip of the game as a button that plays it, effects in green and music in orange, for hearing
/// and checking the sounds; music plays on its looping channel until another track or the stop button.
/// </summary>
public sealed class SoundBoardScene : SceneDefinition
{
    public override string Name => SceneNames.SoundBoard;

    public override IEnumerable<float> Build(Scene scene)
    {
        var ui = new UiBuilder(scene);
        var root = scene.Create("Board");
        root.Layer = Layers.Interface;
        ui.Picture("Background", root, L.BackgroundPicture, L.ScreenCentre);
        var title = ui.Label("Title", root, L.Title, L.TitlePosition, L.TitleSize, L.TitleColour, outline: 4);
        title.RequireComponent<TextLabel>().Size = new Vector2(800, 80);
        var player = root.AddComponent<SoundBoardPlayer>();
        Button(ui, root, L.StopName, L.StopButton, L.StopPosition, L.StopCaption, player.StopMusic);

        var names = scene.World.Clips.Names;
        for (var i = 0; i < names.Count && i < L.Columns * L.Rows; i++)
        {
            var name = names[i];
            var at = L.FirstButton + (L.ButtonStep * new Vector2(i % L.Columns, i / L.Columns));
            var isMusic = name.StartsWith(L.MusicPrefix, StringComparison.Ordinal);
            Button(ui, root, name, isMusic ? L.MusicButton : L.EffectButton, at, name, () => player.Play(name));
        }

        yield return 1;
    }

    private static void Button(UiBuilder ui, SceneObject root, string name, string picture, Vector2 at, string caption, Action onTap)
    {
        var button = ui.Button(name, root, picture, at, caption, L.LabelSize);
        button.LocalScale = new Vector2(L.ButtonScale);
        button.RequireComponent<Button>().AddListener(onTap);
    }
}
