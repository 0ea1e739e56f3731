using Fryhaven.Game.Scenes;
using Fryhaven.Headless;
using Xunit;

namespace Fryhaven.Game.Tests.Worlds;

/// <summary>The game's own scene list has the town's two screens, and each builds with the game's pictures.</summary>
public sealed class TownScenesTests
{
    [Theory]
    [InlineData(SceneNames.WorldMap)]
    [InlineData(SceneNames.WorldsToCome)]
    public void The_game_registers_the_town_screens_and_they_build(string name)
    {
        var game = HeadlessGame.Start(name);

        Assert.Equal(name, game.World.ActiveScene!.Name);
    }
}
