namespace Fryhaven.Engine.Services;

/// <summary>
/// The persistent store of the player's progress: 32-bit integers and strings by key. A write takes effect
/// at once (a crash right after it keeps it), unless it is part of a <see cref="Batch"/>; <see cref="Flush"/> makes
/// the store as compact and durable as the implementation can.
/// </summary>
public interface ISettingsStore
{
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void Flush();

    /// <summary>Keeps a copy of everything stored, to fall back on if the store is ever found damaged.</summary>
    void Backup();

    /// <summary>
    /// Stores the writes that <paramref name="writes"/> makes as one: once it has returned they are all kept, and when
    /// it throws, or the program dies before it returns, none of them is. Reads inside see its writes. A batch started
    /// inside another joins it. A flush or backup asked for inside a batch is done once the batch is stored.
    /// </summary>
    void Batch(Action writes);
}
