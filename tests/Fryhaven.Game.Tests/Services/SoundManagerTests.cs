/*
 * Runs the SoundManager in a one-object scene and reads what reached the audio service: a list of
 * played effects and the current track. The private Start builds that game with either a short
 * list of clip names or the game's own clips. The switches are changed directly in the settings,
 * so the manager has to consult them on its next call.
 */
using Fryhaven.Engine.Assets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Services;
using Fryhaven.Headless;
using Fryhaven.TestSupport;
using Fryhaven.TestSupport.Consumables;

namespace Fryhaven.Game.Tests.Services;

public sealed class SoundManagerTests
{
    [Fact]
    public void Effects_follow_their_switch_and_draw_among_the_variants()
    {
        var (game, sound) = Start();
        // Forty draws make it very unlikely that one of three variants never comes up: with an
        // even draw, less than one chance in a million.
        for (var i = 0; i < 40; i++)
        {
            sound.buttonSound(1);
        }

        sound.loadOrderSound(1);
        Assert.Equal(["buttons", "buttons-2", "buttons-3"], game.Audio.PlayedEffects.Take(40).Distinct().Order());
        // "popUp-2" is in the clip list too, but this operation is expected to play the plain
        // clip.
        Assert.Equal("popUp", game.Audio.PlayedEffects[^1]);

        game.Settings.SetInt(GameConstants.soundStatus, 0);
        sound.buttonSound(1);
        // 40 button sounds and one pop-up make 41; the call with the sound off adds nothing.
        Assert.Equal(41, game.Audio.PlayedEffects.Count);
    }

    [Fact]
    public void Music_off_changes_the_track_without_playing_it_and_music_on_plays_the_new_one()
    {
        var (game, sound) = Start();
        // Sound is switched off first to show that music does not depend on that switch.
        game.Settings.SetInt(GameConstants.soundStatus, 0);
        sound.changeTrack(SoundManager.mainMenuMusic);
        Assert.Equal(SoundManager.mainMenuMusic, game.Audio.CurrentMusic?.Name);

        game.Settings.SetInt(GameConstants.musicStatus, 0);
        sound.changeTrack(SoundManager.gamePlayMusic[2]);
        // Nothing plays, yet the manager must remember the new track, since playMusic below is not
        // told which one to start.
        Assert.Null(game.Audio.CurrentMusic);
        game.Settings.SetInt(GameConstants.musicStatus, 1);
        sound.playMusic();
        Assert.Equal(SoundManager.gamePlayMusic[2], game.Audio.CurrentMusic?.Name);
    }

    /// <summary>
    /// Collects by reflection the public methods whose name ends in "Sound" and that take a single
    /// float, so a new one of that shape is tested without being listed.
    /// </summary>
    public static TheoryData<string> EffectOperations =>
        [.. typeof(SoundManager).GetMethods().Where(m => m.Name.EndsWith("Sound", StringComparison.Ordinal) && m.GetParameters() is [{ ParameterType: var p }] && p == typeof(float)).Select(m => m.Name)];

    [Theory]
    [MemberData(nameof(EffectOperations))]
    public void Every_effect_operation_plays_one_of_the_games_own_clips(string operation)
    {
        var (game, sound) = Start(HeadlessContent.Clips);

        // The lookup is by name alone, so an overload of one of these methods would make it
        // ambiguous and throw.
        typeof(SoundManager).GetMethod(operation)!.Invoke(sound, [1f]);

        Assert.Single(game.Audio.PlayedEffects);
    }

    [Fact]
    public void Every_music_track_is_one_of_the_games_own_clips()
    {
        string[] tracks = [SoundManager.mainMenuMusic, SoundManager.levelSelectionMusic, .. SoundManager.gamePlayMusic];

        Assert.All(tracks, track => Assert.NotNull(HeadlessContent.Clips.Find(track)));
    }

    /// <summary>
    /// The manager can be fetched only after the scene is loaded, because the scene creates it.
    /// </summary>
    private static (HeadlessGame, SoundManager) Start(IClipSource? clips = null)
    {
        var game = new HeadlessGame(new HeadlessOptions
        {
            Clips = clips ?? new NamedClips(["buttons", "buttons-2", "buttons-3", "popUp", "popUp-2", SoundManager.mainMenuMusic, .. SoundManager.gamePlayMusic]),
            RegisterScenes = s => s.Register(new InlineScene("Sound", scene => scene.Create("Sound").AddComponent<SoundManager>())),
        });
        game.LoadScene("Sound");
        return (game, game.World.Shared.Require<SoundManager>());
    }
}
