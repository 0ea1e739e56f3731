/*
 * Keeps one ready-tuned instance of each instrument, which the themes hand to their scores. A
 * setting left out of an initializer falls back to the default of its instrument type. Because the
 * themes share these instances, a change here is heard wherever the instrument plays:
 * ElectricBass, for one, carries both the breakfast and the diner theme. The drums keep nothing
 * between notes, as Drum.Play builds new samples from the settings and the tone's seed and
 * velocity.
 */
using Fryhaven.Content.Sound.Clips.Music.Instruments;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Music;

/// <summary>The game's band: every instrument the pieces are written for, set up once so the tracks sound like one record.</summary>
internal static class Band
{
    public static readonly Plucked AcousticGuitar = new() { Pluck = 2400, Ring = 1.6, Release = 0.09, Body = 3600 };

    public static readonly Plucked Ukulele = new() { Pluck = 2800, Ring = 0.9, Dulling = 0.45, Release = 0.07, Body = 3800 };

    public static readonly Plucked Harp = new() { Pluck = 1800, Ring = 2.2, Release = 0.6, Body = 3000 };

    public static readonly Plucked Pizzicato = new() { Pluck = 1600, Ring = 0.5, Release = 0.08, Body = 2600 };

    public static readonly Plucked UprightBass = new() { Pluck = 650, Ring = 1.3, Release = 0.1, Body = 1200, Fundamental = 0.5 };

    public static readonly Plucked ElectricBass = new() { Pluck = 1000, Ring = 2, Release = 0.06, Body = 1600, Fundamental = 0.45 };

    public static readonly Lead Fiddle = new()
    {
        Wave = Waveform.Saw, Overtones = 4, Ceiling = 3000, Attack = 0.045, Sustain = 0.8, Release = 0.1,
        VibratoCents = 14, VibratoHz = 5.8, VibratoDelay = 0.16,
    };

    public static readonly Lead Saxophone = new()
    {
        Wave = Waveform.Square, Overtones = 3, Ceiling = 2400, Attack = 0.035, Sustain = 0.85, Release = 0.09,
        VibratoCents = 11, VibratoHz = 5.2, VibratoDelay = 0.22, Breath = 0.05,
    };

    public static readonly Lead Flute = new()
    {
        Wave = Waveform.Triangle, Overtones = 2.5, Ceiling = 3000, Attack = 0.07, Sustain = 0.85, Release = 0.14,
        VibratoCents = 9, VibratoHz = 5, VibratoDelay = 0.25, Breath = 0.1,
    };

    /// <summary>
    /// Ceiling is left at the Lead default here, unlike in the other three leads.
    /// </summary>
    public static readonly Lead Whistle = new()
    {
        Wave = Waveform.Sine, Overtones = 2, Attack = 0.04, Sustain = 0.8, Release = 0.1,
        VibratoCents = 16, VibratoHz = 6, VibratoDelay = 0.12, Breath = 0.04,
    };

    public static readonly ElectricPiano TinePiano = new() { Tremolo = 0.15 };

    public static readonly Organ DinerOrgan = new() { Drawbars = [1, 0.6, 0.35, 0.2] };

    public static readonly Mallet Vibraphone = new()
    {
        Partials = [new(1, 1, 3), new(4, 0.12, 0.5), new(10, 0.03, 0.15)], Damper = 0.35, Tremolo = 0.25, TremoloHz = 5.2,
    };

    public static readonly Mallet Marimba = new() { Partials = [new(1, 1, 0.9), new(3.93, 0.22, 0.2), new(9.2, 0.05, 0.06)] };

    public static readonly Mallet Celesta = new() { Partials = [new(1, 1, 1.8), new(2, 0.3, 0.6), new(4.2, 0.08, 0.2)] };

    public static readonly Pad Strings = new() { Wave = Waveform.Saw, SpreadCents = 14, Cutoff = 1500, Attack = 0.45, Release = 0.9 };

    public static readonly Pad ReedOrgan = new() { Wave = Waveform.Square, Copies = 2, SpreadCents = 6, Cutoff = 1100, Attack = 0.15, Release = 0.4 };

    public static readonly Pad Choir = new() { Wave = Waveform.Triangle, SpreadCents = 16, Cutoff = 1000, Attack = 0.3, Release = 0.6 };

    public static readonly Pad WarmPad = new() { Wave = Waveform.Triangle, SpreadCents = 10, Cutoff = 1800, Attack = 0.5, Release = 1 };

    /// <summary>
    /// The skin falls by an equal ratio each sample, so halfway through the 0.05 s drop it is near
    /// 73 Hz, the geometric mean of 110 and 48, and then it holds at 48. The noise is only a 0.01 s
    /// tick at the front.
    /// </summary>
    public static readonly Drum Kick = new() { SkinHz = 110, SkinEndHz = 48, SkinDrop = 0.05, SkinRing = 0.3, Noise = 0.06, NoiseHz = 1200, NoiseRing = 0.01 };

    /// <summary>
    /// The noise outlasts the skin, 0.161 s against 0.091 s with the attack counted, so NoiseRing
    /// sets how long the hit is.
    /// </summary>
    public static readonly Drum Snare = new() { SkinHz = 220, SkinEndHz = 180, SkinDrop = 0.02, SkinRing = 0.09, Noise = 0.9, NoiseHz = 2200, NoiseQ = 0.7, NoiseRing = 0.16 };

    /// <summary>
    /// With SkinHz left at 0 no skin is rendered, so this is noise alone; the slower attack turns
    /// the hit into a swish.
    /// </summary>
    public static readonly Drum Brush = new() { Noise = 1, NoiseHz = 3000, NoiseQ = 0.6, NoiseRing = 0.2, Attack = 0.012 };

    public static readonly Drum Shaker = new() { Noise = 1, NoiseHz = 5000, NoiseQ = 1.1, NoiseRing = 0.06, Attack = 0.008 };

    public static readonly Drum HiHat = new() { Noise = 1, NoiseHz = 6500, NoiseQ = 1.4, NoiseRing = 0.045 };

    /// <summary>
    /// NoiseRing is ten times the hi-hat's, which makes this a wash instead of a tick.
    /// </summary>
    public static readonly Drum Ride = new() { Noise = 1, NoiseHz = 5200, NoiseQ = 2.5, NoiseRing = 0.45 };

    public static readonly Drum Tambourine = new() { Noise = 1, NoiseHz = 6000, NoiseQ = 3, NoiseRing = 0.14, Attack = 0.003 };

    /// <summary>
    /// Bursts start at 0, 0.011 and 0.022 s. The first two ring for only 0.011 s and the last for
    /// the full NoiseRing, so the clap lasts 0.143 s in all.
    /// </summary>
    public static readonly Drum Clap = new() { Noise = 1, NoiseHz = 1400, NoiseQ = 0.9, NoiseRing = 0.12, Bursts = 3 };

    public static readonly Drum Woodblock = new() { SkinHz = 900, SkinEndHz = 860, SkinDrop = 0.01, SkinRing = 0.06, Noise = 0.15, NoiseHz = 2000, NoiseRing = 0.01 };
}
