using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Music.Scoring;

/// <summary>
/// Sound on a loop: a buffer whose end runs on into its start. Whatever rings past the end is wrapped round to
/// the start, and a filter first hears the end of the loop so that it starts the real pass already carrying
/// what the end of the loop left in it; that way the seam sounds like any other moment of the music.
/// </summary>
public static class Loop
{
    public static void AddWrapped(float[] loop, float[] sound, int start, float gain)
    {
        var at = ((start % loop.Length) + loop.Length) % loop.Length;
        foreach (var sample in sound)
        {
            loop[at] += sample * gain;
            at = at + 1 == loop.Length ? 0 : at + 1;
        }
    }

    /// <summary>
    /// Filters the loop in place as if it had been playing forever: the filter first hears the last
    /// <paramref name="memorySeconds"/> of the loop, longer than anything it holds on to lasts, then the loop itself.
    /// </summary>
    public static void FilterAround(float[] loop, IFilter filter, double memorySeconds)
    {
        var warm = Math.Min(loop.Length, Signal.SamplesFor(memorySeconds));
        for (var i = loop.Length - warm; i < loop.Length; i++)
        {
            filter.Process(loop[i]);
        }

        for (var i = 0; i < loop.Length; i++)
        {
            loop[i] = filter.Process(loop[i]);
        }
    }
}
