/*
 * Starts the save-problem scene headless with a reason of the test's own and taps one of its two
 * buttons per case. What follows is judged by a callback count, the quit request and the scene
 * that is active a second later.
 */
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Scenes.SaveProblem;
using Fryhaven.Headless;
using L = Fryhaven.Game.Scenes.SaveProblem.SaveProblemLayout;

namespace Fryhaven.Game.Tests;

/// <summary>The first screen when progress cannot be saved: the reason, then quitting or playing on without saving.</summary>
public sealed class SaveProblemSceneTests
{
    private const string Reason = "Your progress cannot be saved: the disk that holds /home/ana/.local/share/fryhaven is full.";
    private const string Dialog = L.DialogName + "Root/" + L.DialogName + "Backdrop/" + L.DialogName;

    [Theory]
    [InlineData(L.QuitName)]
    [InlineData(L.PlayName)]
    public void The_reason_is_shown_and_each_choice_does_what_it_says(string choice)
    {
        var played = 0;
        var game = HeadlessGame.Start(SceneNames.SaveProblem, new HeadlessOptions
        {
            RegisterScenes = scenes =>
            {
                GameScenes.RegisterAll(scenes);
                // The scene gets the reason, the scene to go on to and a callback, which here only
                // counts, so that playing on leaves a trace.
                scenes.Register(new SaveProblemScene(Reason, SceneNames.Demo, () => played++));
            },
        });
        game.Advance(0.5);
        Assert.True(game.Find(Dialog).ActiveInHierarchy);
        Assert.StartsWith(Reason + "\n\n", game.Text(L.BodyName), StringComparison.Ordinal);

        game.Tap(Dialog + "/" + choice);
        game.Advance(1);

        var playing = choice == L.PlayName;
        // Playing on must give (1, false) and quitting (0, true), so neither choice may also do
        // the other's work.
        Assert.Equal((playing ? 1 : 0, !playing), (played, game.Quit.Requested));
        Assert.Equal(playing ? SceneNames.Demo : SceneNames.SaveProblem, game.World.ActiveScene?.Name);
    }
}
