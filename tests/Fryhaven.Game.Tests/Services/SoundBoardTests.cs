/*
 * Opens the sound board scene headless and taps its buttons, which are found under "Board/" by
 * clip name. The prefix "music-" separates looping tracks from effects, and the audio service
 * keeps the two apart.
 */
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

        // Compares whole sequences, so a clip played twice, left out or out of order fails.
        Assert.Equal(names.Where(n => !n.StartsWith("music-", StringComparison.Ordinal)), game.Audio.PlayedEffects);
    }

    [Fact]
    public void A_music_button_loops_its_track_until_the_stop_button()
    {
        var game = HeadlessGame.Start(SceneNames.SoundBoard);
        var track = game.World.Clips.Names.First(n => n.StartsWith("music-", StringComparison.Ordinal));

        game.Tap("Board/" + track);
        Assert.Equal(track, game.Audio.CurrentMusic?.Name);
        // A track must not also turn up among the effects.
        Assert.Empty(game.Audio.PlayedEffects);

        game.Tap("Board/StopMusic");
        Assert.Null(game.Audio.CurrentMusic);
    }
}
