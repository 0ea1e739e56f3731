namespace Fryhaven.Platform.Saving;

/// <summary>Another running copy of the game holds the save in this data folder.</summary>
public sealed class SaveInUseException : Exception
{
    public SaveInUseException()
    {
    }

    public SaveInUseException(string message)
        : base(message)
    {
    }

    public SaveInUseException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    public static SaveInUseException For(string dataDir, Exception cause) =>
        new($"Fryhaven is already running with the save in {dataDir}. Close the other window first.", cause);
}
