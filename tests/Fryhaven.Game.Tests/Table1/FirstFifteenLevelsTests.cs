using Fryhaven.TestSupport.Level;

namespace Fryhaven.Game.Tests.Table1;

/// <summary>
/// Every sub-level of the steak counter's fifteen levels plays from its first customer to a result screen. The player
/// here is simple (one dish at a time, no upgrades) and declines every offer; whether each level can be won by a
/// skilled player is the balance check's business, not this test's.
/// </summary>
public sealed class FirstFifteenLevelsTests
{
    public static TheoryData<int, int> SubLevels()
    {
        var all = new TheoryData<int, int>();
        for (var level = 1; level <= 15; level++)
        {
            for (var sub = 1; sub <= 3; sub++)
            {
                all.Add(level, sub);
            }
        }

        return all;
    }

    [Theory]
    [MemberData(nameof(SubLevels))]
    public void Serving_every_order_one_by_one_reaches_a_result_screen(int level, int sub)
    {
        var played = Table1Level.Start(level, sub);
        var player = new Table1Player(played);

        for (var second = 0; second < 900 && Result(played) is null; second++)
        {
            player.ServeEveryoneWaiting();
            DeclineAnOffer(played);
            played.Advance(1);
        }

        var result = Result(played);
        Assert.NotNull(result);
        var won = result.StartsWith("result won ", StringComparison.Ordinal);
        Assert.Equal(won ? $"result won {level}-{sub} {played.Table.currentCoins}" : $"result failed {level}-{sub}", result);
        Assert.True(played.IsShown(won ? "Results/LevelComplete" : "Results/LevelFail"));
    }

    private static string? Result(Table1Level level) => level.Game.Events.Lines.FirstOrDefault(l => l.StartsWith("result ", StringComparison.Ordinal));

    private static void DeclineAnOffer(Table1Level level)
    {
        foreach (var offer in new[] { "Warning", "SecondChance" })
        {
            if (level.IsShown(Table1Level.Dialog(offer)))
            {
                level.Tap(Table1Level.Dialog(offer) + "/No");
            }
        }
    }
}
