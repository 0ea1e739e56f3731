namespace Fryhaven.TestSupport.Kitchen;

/// <summary>Plays a level's timeline: moments in game seconds since the level started.</summary>
public static class Timeline
{
    /// <summary>Plays the moments in time order.</summary>
    public static void Play(this TestKitchen kitchen, IEnumerable<Moment> moments)
    {
        foreach (var moment in moments.OrderBy(m => m.At))
        {
            kitchen.RunTo(moment.At);
            moment.Then(kitchen);
        }
    }

    public static Moment At(double seconds, Action<TestKitchen> then) => new(seconds, then);
}
