using Fryhaven.Bot.Play;
using Fryhaven.Bot.Skill;
using Fryhaven.Engine.Services;
using Fryhaven.Headless;
using Fryhaven.Headless.Autoplay;

namespace Fryhaven.Bot.Tests;

/// <summary>A sub-level played by the bot with no window, with its moves and the game's event lines kept for the test to read.</summary>
internal sealed class WatchedPlay
{
    private WatchedPlay(BotResult result, IReadOnlyList<Move> moves, IReadOnlyList<string> events)
    {
        Result = result;
        Moves = moves;
        Events = events;
    }

    public BotResult Result { get; }

    public IReadOnlyList<Move> Moves { get; }

    public IReadOnlyList<string> Events { get; }

    /// <summary>The taps the game's tap routing reported ("tap X Y PATH"), as their paths.</summary>
    public IReadOnlyList<string> TappedPaths => [.. Events.Where(l => l.StartsWith("tap ", StringComparison.Ordinal)).Select(l => l.Split(' ')[3])];

    public static WatchedPlay Of(int level, int sub, BotSkill skill, int seed = 1, ISettingsStore? save = null)
    {
        var moves = new List<Move>();
        HeadlessGame? played = null;
        var result = BotPlay.Level(level, sub, skill, seed, watch: (game, bot) =>
        {
            played = game;
            bot.Moved += (move, tapped) => moves.Add(new Move(game.World.Clock.Current.Time, move.Kind, move.Why, move.Target.Path, tapped.Path));
        }, save: save);
        return new WatchedPlay(result, moves, [.. played!.Events.Lines]);
    }

    /// <summary>One move: when, what kind, why, the object meant and the object tapped (another one after a slip).</summary>
    public sealed record Move(double Time, MoveKind Kind, string Why, string Meant, string Tapped);
}
