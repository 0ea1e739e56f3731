using Fryhaven.Game.Scenes;
using Fryhaven.TestSupport.Worlds;
using Xunit;

namespace Fryhaven.Game.Tests.Worlds;

/// <summary>In a build without the level map or the main menu, the town's ways there say so and load nothing.</summary>
public sealed class MissingSceneTests
{
    public static TheoryData<string, string, string> Ways => new()
    {
        // the town screen, the button tapped, the place the message names
        { SceneNames.WorldMap, TownGame.Stop(1, "Front"), "The level map" },
        { SceneNames.WorldMap, "Town/Home", "The main menu" },
        { SceneNames.WorldsToCome, "ComingSoon/Totals/Back", "The level map" },
        { SceneNames.WorldsToCome, "ComingSoon/Home", "The main menu" },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_way_to_a_scene_this_build_lacks_shows_a_message_and_stays(string screen, string button, string place)
    {
        var town = TownGame.Open(screen, 120, withDestinations: false);

        town.Tap(button);
        town.Game.Advance(1);

        Assert.True(town.IsMessageOpen);
        Assert.Equal("Not open yet", town.MessageTitle);
        Assert.StartsWith(place + " ", town.MessageText, StringComparison.Ordinal);
        Assert.Equal(Game.Scenes.Worlds.WorldScreenLayout.MissingSceneIcon, town.MessageIcon);
        Assert.False(town.IsLoading);
        Assert.Equal(0, town.ScrollRequest);
        Assert.Equal(screen, town.ActiveScene);
        Assert.Contains(town.Game.Log.Lines, line => line.StartsWith("info ", StringComparison.Ordinal) && line.Contains("no scene", StringComparison.Ordinal));
    }
}
