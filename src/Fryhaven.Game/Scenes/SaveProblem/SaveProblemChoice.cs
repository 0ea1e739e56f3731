using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Ui;

namespace Fryhaven.Game.Scenes.SaveProblem;

/// <summary>Shows the reason on the first frame; quitting ends the game, playing goes on to the screen that was asked for.</summary>
public sealed class SaveProblemChoice : Component
{
    public Dialog? Dialog;
    public Button? Quit;
    public Button? Play;
    public string NextScene = SceneNames.Start;

    /// <summary>Runs when the player chooses to play without saving.</summary>
    public Action? PlayChosen;

    protected override void Awake()
    {
        Quit?.AddListener(() => Services.Quit.Quit());
        Play?.AddListener(PlayWithoutSaving);
    }

    protected override void Start() => Dialog?.Show();

    private void PlayWithoutSaving()
    {
        PlayChosen?.Invoke();
        Services.Events.Write("saving off");
        Dialog?.Close(() => World.Scenes.LoadAsync(NextScene));
    }
}
