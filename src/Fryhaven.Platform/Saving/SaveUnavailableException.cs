namespace Fryhaven.Platform.Saving;

/// <summary>
/// The save cannot be opened because of where it lives (a read-only folder, a full disk, a folder where the save
/// should be), not because of what it holds. Nothing in the data folder was changed. <see cref="Exception.Message"/>
/// says what is wrong and where, in words for the player.
/// </summary>
public sealed class SaveUnavailableException : Exception
{
    public SaveUnavailableException()
    {
    }

    public SaveUnavailableException(string message)
        : base(message)
    {
    }

    public SaveUnavailableException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
