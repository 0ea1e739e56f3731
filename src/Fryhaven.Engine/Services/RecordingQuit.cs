/*
 * Records a quit request in a flag that stays set once raised.
 */
namespace Fryhaven.Engine.Services;

public sealed class RecordingQuit : IQuit
{
    public bool Requested { get; private set; }

    public void Quit() => Requested = true;
}
