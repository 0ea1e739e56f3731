namespace Fryhaven.Content.Sound.Clips.Voices;

/// <summary>
/// Who is talking: the pitch they speak around, how much smaller their mouth is than a grown man's (it raises
/// every resonance), how wide and bright the resonances are, how breathy they sound, their vibrato, and how
/// quickly they talk (below one is quicker).
/// </summary>
internal sealed record Speaker(
    string Name,
    double PitchHz,
    double FormantScale,
    double BandwidthScale,
    double TiltHz,
    double Breath,
    double Brightness,
    double Vibrato,
    double VibratoHz,
    double Tempo)
{
    public static readonly Speaker Male = new(
        "male", PitchHz: 128, FormantScale: 1, BandwidthScale: 1, TiltHz: 3000, Breath: 0.035, Brightness: 0.35, Vibrato: 0.012, VibratoHz: 5.4, Tempo: 1);

    /// <summary>Higher, with a smaller mouth, so every resonance sits higher and wider; a touch breathier and quicker.</summary>
    public static readonly Speaker Female = new(
        "female", PitchHz: 245, FormantScale: 1.17, BandwidthScale: 1.25, TiltHz: 4200, Breath: 0.05, Brightness: 0.5, Vibrato: 0.015, VibratoHz: 5.9, Tempo: 0.92);
}
