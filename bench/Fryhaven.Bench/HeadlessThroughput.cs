/*
 * Loads the busy scene into a world without a window, steps it untimed to warm up, then divides
 * the timed frames by the seconds they took.
 */
using System.Diagnostics;
using Fryhaven.Bench.Scenes;
using Fryhaven.Content;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;

namespace Fryhaven.Bench;

/// <summary>Frames per second of the busy scene with no window: the engine's update work alone.</summary>
public static class HeadlessThroughput
{
    public static double Run(int frames)
    {
        var world = new World(new GameServices(), 1, ContentLibrary.Catalog);
        world.Scenes.Register(new BusyScene());
        world.Scenes.LoadNow(BusyLayout.Name);
        // 120 steps are two simulated seconds, left out of the figure.
        for (var i = 0; i < 120; i++)
        {
            world.Step(1.0 / 60);
        }

        var total = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            world.Step(1.0 / 60);
            // The list is discarded, but building it counts towards each timed frame.
            _ = world.VisibleInDrawOrder();
        }

        return frames / total.Elapsed.TotalSeconds;
    }
}
