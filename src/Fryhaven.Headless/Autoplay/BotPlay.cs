using Fryhaven.Bot.Play;
using Fryhaven.Bot.Sight;
using Fryhaven.Bot.Skill;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Data;
using Fryhaven.Game.Scenes;

namespace Fryhaven.Headless.Autoplay;

/// <summary>
/// Plays one sub-level with no window: the level opened as the command line opens it, on a fresh save (no boosts,
/// no upgrades) or on the save given, the game and the bot seeded alike, until a result screen shows.
/// </summary>
public static class BotPlay
{
    /// <summary>The frame length the headless runs use; the window's frames are of about this length too.</summary>
    public const double FrameSeconds = 1.0 / 60;

    /// <summary>Game time after which a level that has shown no result is given up as unfinished.</summary>
    public const double MaxGameSeconds = 1200;

    private const int FramesBetweenResultChecks = 15;

    /// <param name="sub">The sub-level counted from 1.</param>
    /// <param name="texts">The game's texts with the level data to play; the built-in ones when null.</param>
    /// <param name="watch">Called with the game and the bot before the first move, to follow the play.</param>
    /// <param name="save">The save to play on (it is changed by the play); a fresh one when null.</param>
    public static BotResult Level(int level, int sub, BotSkill skill, int seed, ITextResources? texts = null, Action<HeadlessGame, AutoPlayer>? watch = null, ISettingsStore? save = null)
    {
        var game = new HeadlessGame(new HeadlessOptions
        {
            Seed = seed,
            Texts = texts,
            Settings = save,
            FrameSeconds = FrameSeconds,
            RegisterScenes = scenes =>
            {
                GameScenes.RegisterAll(scenes);
                scenes.Register(new LevelLaunchScene(level, sub));
            },
        });
        game.LoadScene(SceneNames.LevelLaunch);
        var coinsBefore = game.Settings.GetInt(GameConstants.totalCoins);
        var bot = new AutoPlayer(skill, seed);
        watch?.Invoke(game, bot);
        LevelSight? sight = null;
        var start = double.NaN;
        bool? outcome = null;
        for (var frame = 0; outcome is null; frame++)
        {
            bot.Update(game.World);
            game.Frame();
            if (frame % FramesBetweenResultChecks != 0)
            {
                continue;
            }

            sight = LevelSight.Of(game.World, sight?.Table);
            if (sight is null)
            {
                continue;
            }

            if (double.IsNaN(start))
            {
                start = game.World.Clock.Current.Time;
            }

            outcome = sight.Outcome;
            if (game.World.Clock.Current.UnscaledTime - start > MaxGameSeconds)
            {
                break;
            }
        }

        var (amount, target) = sight?.Progress ?? (0, 0);
        return new BotResult(level, sub, skill.Name, seed, outcome == true, outcome is not null, amount, target, sight?.Table.currentTask ?? 0, game.World.Clock.Current.Time - start, bot.Taps, bot.Slips,
            game.Settings.GetInt(GameConstants.totalCoins) - coinsBefore);
    }
}
