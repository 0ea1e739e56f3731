namespace Fryhaven.Content.Sound.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,

    /// <summary>A square whose edges are band-limited, so it buzzes softly instead of fizzing.</summary>
    Square,

    /// <summary>A band-limited saw: bright, for brass and leads once filtered.</summary>
    Saw,
}
