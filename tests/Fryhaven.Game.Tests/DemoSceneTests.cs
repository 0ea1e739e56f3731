/*
 * Runs the demo scene headlessly and checks its tap counter, button animation and timer. Taps go
 * through HeadlessGame to the object at that point, and Advance moves game time on so that
 * animations and the timer can be read at chosen moments.
 */
using System.Numerics;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Scenes;
using Fryhaven.Headless;

namespace Fryhaven.Game.Tests;

public sealed class DemoSceneTests
{
    private const string Button = "Canvas/Panel/DemoButton";

    [Fact]
    public void Each_tap_on_the_button_counts_clicks_and_pops_it_to_one_point_two_and_back()
    {
        var game = HeadlessGame.Start(SceneNames.Demo);
        Assert.Equal("Taps: 0", game.Text("TapCount"));

        var hit = game.Tap(Button);
        Assert.Equal(DemoLayout.ButtonName, hit.Object!.Name);
        Assert.Equal("Taps: 1", game.Text("TapCount"));
        Assert.Equal([DemoLayout.ClickSound], game.Audio.PlayedEffects);

        var button = game.Find(Button);
        // The pop takes 0.4 s in all: 0.2 s up to 1.2 and 0.2 s back to 1.
        game.Advance(0.2);
        Assert.Equal(new Vector2(1.2f), button.LocalScale);
        game.Advance(0.2);
        Assert.Equal(Vector2.One, button.LocalScale);

        // Nineteen taps follow the first, with no Advance between them, so pops overlap. Each tap
        // must still count, giving 20, and the scale must settle at exactly 1 instead of building
        // up.
        for (var i = 0; i < 19; i++)
        {
            game.Tap(Button);
        }

        game.Advance(0.5);
        Assert.Equal("Taps: 20", game.Text("TapCount"));
        Assert.Equal(Vector2.One, button.LocalScale);
    }

    [Fact]
    public void A_tap_on_the_panel_beside_the_button_counts_nothing()
    {
        var game = HeadlessGame.Start(SceneNames.Demo);
        // The offset has to clear the button's edge, or the tap would count.
        var below = HeadlessGame.CentreOf(game.Find(Button)) + new Vector2(0, 120);
        game.TapAt(below);
        Assert.Equal("Taps: 0", game.Text("TapCount"));
    }

    [Fact]
    public void The_timer_runs_its_radial_fill_down_over_three_seconds()
    {
        var game = HeadlessGame.Start(SceneNames.Demo);
        var timer = game.Get<Picture>("Timer");
        Assert.Equal(FillMethod.Radial360, timer.Fill);
        Assert.InRange(timer.FillAmount, 0.99f, 1f);
        game.Advance(1.5);
        // Half of the three seconds has gone, so about half the fill is left; the margin of 0.05
        // stands for 0.15 s.
        Assert.InRange(timer.FillAmount, 0.45f, 0.55f);
        game.Advance(1.5);
        Assert.Equal(0f, timer.FillAmount);
    }
}
