namespace Fryhaven.Platform.Saving;

/// <summary>A save file that exists but cannot be trusted: cut short, overwritten or damaged inside.</summary>
internal sealed class SaveUnreadableException : Exception
{
    public SaveUnreadableException()
    {
    }

    public SaveUnreadableException(string message)
        : base(message)
    {
    }

    public SaveUnreadableException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
