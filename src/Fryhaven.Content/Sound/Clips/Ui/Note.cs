namespace Fryhaven.Content.Sound.Clips.Ui;

/// <summary>Equal-tempered pitches by note number: 60 is middle C, 69 the A at 440 Hz, 72 the C above middle C.</summary>
internal static class Note
{
    public static double Hz(double number) => 440 * Math.Pow(2, (number - 69) / 12);
}
