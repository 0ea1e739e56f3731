using Fryhaven.Engine.Core;
using L = Fryhaven.Game.Scenes.SoundBoard.SoundBoardLayout;

namespace Fryhaven.Game.Scenes.SoundBoard;

/// <summary>Plays what the sound board's buttons ask for: an effect once, a music track looping.</summary>
public sealed class SoundBoardPlayer : Component
{
    public void Play(string clipName)
    {
        if (World.Clips.Find(clipName) is not { } clip)
        {
            return;
        }

        if (clipName.StartsWith(L.MusicPrefix, StringComparison.Ordinal))
        {
            Services.Audio.PlayMusic(clip, 1);
        }
        else
        {
            Services.Audio.PlayEffect(clip, 1);
        }

        Services.Events.Write("sound " + clipName);
    }

    public void StopMusic() => Services.Audio.StopMusic();
}
