using Fryhaven.Content.Sound.Synthesis;
using Fryhaven.Engine.Assets;

namespace Fryhaven.Content.Sound;

/// <summary>
/// One sound of the game: a name and the recipe that synthesises it. Building masters the sound to the
/// clip's loudness under the -3 dBFS ceiling and turns it into an engine clip.
/// </summary>
public abstract class SoundClip
{
    /// <summary>Where every effect sits, so none jumps out of the set.</summary>
    public const double EffectLoudnessDb = -16;

    protected SoundClip(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    public string Name { get; }

    /// <summary>The gated loudness the clip is brought to. Music will sit about 6 dB under the effects.</summary>
    public virtual double LoudnessDb => EffectLoudnessDb;

    /// <summary>Whether the clip plays end to start over and over, like music; a loop's edges are not faded, as they meet.</summary>
    public virtual bool Loops => false;

    public AudioClip Build()
    {
        var signal = Loops ? Mastering.Level(Compose(), LoudnessDb) : Mastering.Finish(Compose(), LoudnessDb);
        return new AudioClip(Name, Signal.SampleRate, Mastering.ToPcm16(signal));
    }

    /// <summary>Synthesises the raw sound at any level; mastering sets the level afterwards.</summary>
    protected abstract Signal Compose();
}
