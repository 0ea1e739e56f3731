using Fryhaven.Content.Sound.Clips.Music.Scoring;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Music;

/// <summary>A music track: a score that loops end to start, mastered 6 dB under the effects so they always cut through.</summary>
public abstract class MusicLoop(string name) : SoundClip(name)
{
    public const double UnderEffectsDb = 6;

    public override double LoudnessDb => EffectLoudnessDb - UnderEffectsDb;

    public override bool Loops => true;

    /// <summary>The piece as it is played.</summary>
    public abstract Score Write();

    protected sealed override Signal Compose() => Write().Render();
}
