namespace Fryhaven.Engine.Services;

/// <summary>Ends the program the way the player's own quit would.</summary>
public interface IQuit
{
    void Quit();
}
