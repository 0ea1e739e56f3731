namespace Fryhaven.Engine.Services;

/// <summary>
/// Receives one line per notable event (a tap, a scene change, a dialog), words separated by single spaces,
/// so a test outside the process can follow the game.
/// </summary>
public interface IEventSink
{
    void Write(string line);
}
