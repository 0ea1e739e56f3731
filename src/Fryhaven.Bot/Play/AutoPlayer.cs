using System.Numerics;
using Fryhaven.Bot.Counters;
using Fryhaven.Bot.Sight;
using Fryhaven.Bot.Skill;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Input;
using Fryhaven.Engine.Randomness;
using Fryhaven.Game.Level;

namespace Fryhaven.Bot.Play;

/// <summary>
/// The bot at the counter. The host calls <see cref="Update"/> once a frame, before the world steps; the bot looks
/// at the level (a glance every tenth of a second while it has nothing due), picks its next move through the bot of
/// the level's counter (<see cref="CounterBots"/>, by the table's number), and taps it once its reaction time has
/// passed and its fastest tap rate allows, through the world's input queue like a finger. If what it meant to do has
/// changed by then, it reacts anew. It never taps while the host is paused. Its own random numbers (reaction times,
/// slips) come from its seed, so a seeded game with a seeded bot plays the same every time.
/// </summary>
public sealed class AutoPlayer(BotSkill skill, int seed)
{
    public const double GlanceSeconds = 0.1;

    /// <summary>The gap between the two taps that bin a plate, well inside the game's double-tap window.</summary>
    public const double SecondTapSeconds = 0.15;

    private readonly GameRandom random = new(seed);
    private Table? table;
    private CounterGlance? glance;
    private BotMove? pending;
    private double dueAt;
    private double lastTapAt = double.NegativeInfinity;
    private double nextGlanceAt;
    private Vector2? secondTap;
    private double secondTapAt;

    public BotSkill Skill { get; } = skill;

    public int Taps { get; private set; }

    public int Slips { get; private set; }

    /// <summary>Each tap as it is made, at its point in design space (the window shows a ripple there).</summary>
    public event Action<Vector2>? Tapped;

    /// <summary>Each move as it is carried out, with the object actually tapped (another bowl after a slip).</summary>
    public event Action<BotMove, SceneObject>? Moved;

    /// <summary>Looks at the level and taps if a tap is due. Call once per frame, before the world steps.</summary>
    public void Update(World world)
    {
        if (world.Clock.HostPaused)
        {
            return;
        }

        var now = world.Clock.Current.UnscaledTime;
        if (secondTap is { } again)
        {
            if (now >= secondTapAt)
            {
                secondTap = null;
                Tap(world, again, now);
            }

            return;
        }

        if (now < nextGlanceAt && (pending is null || now < dueAt))
        {
            return;
        }

        nextGlanceAt = now + GlanceSeconds;
        var move = Decide(world);
        if (move is null)
        {
            pending = null;
            return;
        }

        if (!move.SameAs(pending))
        {
            pending = move;
            dueAt = Math.Max(now + Reaction(), lastTapAt + Skill.MinTapInterval);
        }

        if (now >= dueAt)
        {
            pending = null;
            Act(world, move, now);
        }
    }

    private BotMove? Decide(World world)
    {
        var level = LevelSight.Of(world, table);
        table = level?.Table;
        glance = level is null ? null : CounterBots.For(level.Table.gpNumber)?.Look(level);
        return glance?.Next;
    }

    private void Act(World world, BotMove move, double now)
    {
        var target = move.Target;
        if (move.Kind == MoveKind.AddOn && random.NextDouble() < Skill.MistakeRate && WrongBowl(target) is { } wrong)
        {
            Slips++;
            target = wrong;
        }

        var point = TapPoint.CentreOf(target);
        Moved?.Invoke(move, target);
        Tap(world, point, now);
        if (move.Kind == MoveKind.ThrowAway)
        {
            secondTap = point;
            secondTapAt = now + SecondTapSeconds;
        }
    }

    /// <summary>Another add-on on the counter than the one meant, as a hurried hand picks it.</summary>
    private SceneObject? WrongBowl(SceneObject meant)
    {
        var others = glance?.AddOns.Where(b => !ReferenceEquals(b, meant)).ToList() ?? [];
        return others.Count == 0 ? null : others[random.Range(0, others.Count)];
    }

    private void Tap(World world, Vector2 point, double now)
    {
        world.Enqueue(InputEvent.PointerDown(point));
        world.Enqueue(InputEvent.PointerUp(point));
        Taps++;
        lastTapAt = now;
        Tapped?.Invoke(point);
    }

    private double Reaction() => Skill.ReactionSeconds * (1 + (Skill.ReactionSpread * ((2 * random.NextDouble()) - 1)));
}
