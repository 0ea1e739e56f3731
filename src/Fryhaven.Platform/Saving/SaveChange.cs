namespace Fryhaven.Platform.Saving;

/// <summary>One key's new state for the save file: an integer, a text, or (neither) gone.</summary>
internal readonly record struct SaveChange(string Key, int? Int, string? Text)
{
    public bool IsDelete => Int is null && Text is null;

    public static SaveChange Of(string key, int value) => new(key, value, null);

    public static SaveChange Of(string key, string value) => new(key, null, value);

    public static SaveChange Deleted(string key) => new(key, null, null);
}
