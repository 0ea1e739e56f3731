namespace Fryhaven.Desktop.Hosting;

/// <summary>The save cannot be played on at all (another copy of the game has it, or it could not be opened); the message says so to the player.</summary>
internal sealed class SaveRefusedException(string message) : Exception(message);
