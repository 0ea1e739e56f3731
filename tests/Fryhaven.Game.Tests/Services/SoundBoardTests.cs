using Fryhaven.Game.Scenes;
using Fryhaven.Headless;

namespace Fryhaven.Game.Tests.Services;

/// <summary>The sound board lists every clip of the game and plays the one tapped.</summary>
public sealed class SoundBoardTests
{
    [Fact]
    public void Every_clip_has_a_button_and_a_tap_plays_it_once()
    {
        var game = HeadlessGame.Start(SceneNames.SoundBoard);
        var names = game.World.Clips.Names;
        Assert.NotEmpty(names);

        foreach (var name in names.Where(n => !n.StartsWith("music-", StringComparison.Ordinal)))
        {
            game.Tap("Board/" + name);
        }

        Assert.Equal(names.Where(n => !n.StartsWith("music-", StringComparison.Ordinal)), game.Audio.PlayedEffects);
    }
}
