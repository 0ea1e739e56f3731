using Fryhaven.Bot.Play;
using Fryhaven.Bot.Skill;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Effects;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Scenes;
using Fryhaven.Headless;
using Fryhaven.TestSupport.Level;
using Fryhaven.TestSupport.Map;

namespace Fryhaven.Game.Tests.Frames;

/// <summary>
/// A frame of a real scene, once it has warmed up, allocates nothing: neither the world's step nor a walk over what
/// the renderer draws (its visible objects, their clip areas, components, particles and trail points). A boxed
/// enumerator or a delegate made per component per frame shows up in every frame; a frame in which the game really
/// makes something may allocate (a customer walks in, a dish is copied onto a stove, a chain of tweens makes its next
/// tween when one ends: in a busy level about one frame in eight), so those frames are let through, up to a quarter.
/// </summary>
public sealed class FrameAllocationTests
{
    private const int MeasuredFrames = 300;

    /// <summary>At most this share of the measured frames may allocate at all (the game's own events).</summary>
    private const double AllocatingShare = 0.25;

    public static TheoryData<string> Scenes => ["level 15-3 mid-play", "level 1-1 with tutorial hints", "level map", "the upgrade window on the map", "main menu"];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_warm_frame_allocates_nothing(string scene)
    {
        var (game, player) = Open(scene);
        Play(game, player, 60);
        var allocating = new List<long>();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            player?.Update(game.World);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frame();
            Walk(game.World);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0)
            {
                allocating.Add(bytes);
            }
        }

        Assert.True(
            allocating.Count <= MeasuredFrames * AllocatingShare,
            $"{allocating.Count} of {MeasuredFrames} frames allocated ({string.Join(", ", allocating.Take(12))} bytes ...)");
    }

    private static (HeadlessGame Game, AutoPlayer? Player) Open(string scene)
    {
        switch (scene)
        {
            case "level 15-3 mid-play":
                return Playing(15, 3, seconds: 20);
            case "level 1-1 with tutorial hints":
                return Playing(1, 1, seconds: 10);
            case "level map":
                return (MapScreen.Open().Game, null);
            case "the upgrade window on the map":
                var map = MapScreen.Open();
                map.Ui.openUpgradeWindow();
                map.Game.Advance(2);
                return (map.Game, null);
            default:
                return (HeadlessGame.Start(SceneNames.MainMenu), null);
        }
    }

    private static (HeadlessGame Game, AutoPlayer? Player) Playing(int level, int sub, int seconds)
    {
        var game = Table1Level.Start(level, sub).Game;
        var bot = new AutoPlayer(BotPresets.Steady, 1);
        Play(game, bot, 60 * seconds);
        return (game, bot);
    }

    private static void Play(HeadlessGame game, AutoPlayer? player, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            player?.Update(game.World);
            game.Frame();
            Walk(game.World);
        }
    }

    // What the renderer reads of a frame, walked the way it walks it.
    private static float Walk(World world)
    {
        var sum = 0f;
        foreach (var o in world.VisibleInDrawOrder())
        {
            if (ClipArea.Of(o) is { IsEmpty: true })
            {
                continue;
            }

            foreach (var c in o.Components)
            {
                switch (c)
                {
                    case Trail { Enabled: true } trail:
                        foreach (var (_, age) in trail.Points)
                        {
                            sum += age;
                        }

                        break;
                    case Widget { Enabled: true } widget:
                        sum += widget.LocalBounds.Max.X + widget.Owner.WorldMatrix.M11;
                        break;
                    case ParticleEmitter { Enabled: true } emitter:
                        foreach (var p in emitter.Particles)
                        {
                            sum += p.Age;
                        }

                        break;
                }
            }
        }

        return sum;
    }
}
