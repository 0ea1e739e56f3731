/*
 * Lays out a demo in three stages: the kitchen pictures, the panel with its counter and timer,
 * then the button and the notice dialog. Build is an iterator, so nothing is made until the caller
 * enumerates it, and stopping early leaves out the later stages. Each stage ends by yielding a
 * number that rises to 1.
 */
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Scenes;
using Fryhaven.Engine.Style;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Ui;
using L = Fryhaven.Game.Scenes.DemoLayout;

namespace Fryhaven.Game.Scenes;

/// <summary>A small scene that shows the engine at work: a panel, pictures, a counting button and a running-down timer.</summary>
public sealed class DemoScene : SceneDefinition
{
    public override string Name => SceneNames.Demo;

    public override IEnumerable<float> Build(Scene scene)
    {
        var ui = new UiBuilder(scene);
        var kitchen = scene.Create("Kitchen");
        kitchen.Layer = Layers.Kitchen;
        ui.Rectangle("Background", kitchen, L.ScreenCentre, L.ScreenSize, L.Background);
        // The index starts at 0, so the names run from Coin1.
        foreach (var (position, i) in L.CoinPositions.Select((p, i) => (p, i)))
        {
            ui.Picture($"Coin{i + 1}", kitchen, L.CoinPicture, position);
        }

        ui.Picture("Plate", kitchen, L.PlatePicture, L.PlatePosition);
        yield return 0.4f;

        var canvas = scene.Create("Canvas");
        canvas.Layer = Layers.Interface;
        var panel = ui.Picture("Panel", canvas, L.PanelPicture, L.PanelPosition);
        ui.Label("Title", panel, L.Title, L.TitleOffset, L.TitleSize, Rgba.Of(Palette.OutlineBrown));
        // Uses the format that TapCounter receives below, so the starting text matches the later
        // ones.
        var counter = ui.Label(L.CounterName, panel, string.Format(L.CounterFormat, 0), L.CounterOffset, L.CounterSize, Rgba.Of(Palette.OutlineBrown));
        var timer = ui.Picture(L.TimerName, panel, L.TimerPicture, L.TimerOffset);
        var timerPicture = timer.RequireComponent<Picture>();
        // Makes the ring fill as a circle from the top; the RunDownTimer sits on the same object
        // as this picture.
        timerPicture.Fill = FillMethod.Radial360;
        timerPicture.FillOrigin = FillOrigin.Top;
        timer.AddComponent(new RunDownTimer { Seconds = L.TimerSeconds });
        yield return 0.8f;

        var button = ui.Button(L.ButtonName, panel, L.ButtonPicture, L.ButtonOffset, L.ButtonLabel, L.ButtonLabelSize);
        // The counter component sits on the button, while the label it changes is on the panel, so
        // the label is passed in.
        button.AddComponent(new TapCounter { Counter = counter.RequireComponent<TextLabel>(), Format = L.CounterFormat, ClickSound = L.ClickSound, PopSound = L.PopSound });
        NoticeDialogBuilder.Build(scene, canvas);
        yield return 1f;
    }
}
