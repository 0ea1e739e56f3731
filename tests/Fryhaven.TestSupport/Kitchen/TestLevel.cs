using System.Text.Json.Nodes;

namespace Fryhaven.TestSupport.Kitchen;

/// <summary>
/// One sub-level of table 1 to play in the test kitchen, written into a complete level data document (the members
/// named as the level data names them). Only what a test changes needs saying: by default a customer-counted level
/// whose target is 40 coins.
/// </summary>
public sealed record TestLevel
{
    public int Level { get; init; } = 2;

    /// <summary>The sub-level index, from 0.</summary>
    public int SubLevel { get; init; }

    public int Time { get; init; }

    public int Coins { get; init; } = 40;

    public int Dishes { get; init; }

    public int Like { get; init; }

    public int CustomerTime { get; init; } = 30;

    public int SideTarget { get; init; }

    public int[] UnlockItems { get; init; } = [];

    public string[][] Customers { get; init; } = [["T1_A1"], ["T1_A1"], ["T1_A1"]];

    /// <summary>N customers, each ordering the same dishes.</summary>
    public static string[][] Same(int count, params string[] order) => [.. Enumerable.Range(0, count).Select(_ => order)];

    public string Document()
    {
        var document = LevelDataFixture.Document();
        var sub = LevelDataFixture.SubLevel(document, Level, SubLevel);
        sub[nameof(Time)] = Time;
        sub[nameof(Coins)] = Coins;
        sub[nameof(Dishes)] = Dishes;
        sub[nameof(Like)] = Like;
        sub["Customer Time"] = CustomerTime;
        sub["Side Target Number"] = SideTarget;
        sub["Unlock Items"] = new JsonArray([.. UnlockItems.Select(i => (JsonNode)i)]);
        sub[nameof(Customers)] = new JsonArray([.. Customers.Select(order => (JsonNode)new JsonArray([.. order.Select(d => (JsonNode)d)]))]);
        return LevelDataFixture.Text(document);
    }
}
