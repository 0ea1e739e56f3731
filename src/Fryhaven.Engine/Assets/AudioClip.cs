namespace Fryhaven.Engine.Assets;

/// <summary>
/// A named piece of sound: mono 16-bit PCM at a sample rate. Music tracks are clips that loop end to start.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, int sampleRate, short[] samples)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(sampleRate, 0);
        Name = name;
        SampleRate = sampleRate;
        Samples = samples;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public short[] Samples { get; }

    public double DurationSeconds => (double)Samples.Length / SampleRate;
}
