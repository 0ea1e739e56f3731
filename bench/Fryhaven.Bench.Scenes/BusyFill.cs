/*
 * Fill choices kept apart from the engine's FillMethod, which BusyScene maps them to.
 */
namespace Fryhaven.Bench.Scenes;

public enum BusyFill
{
    None,
    Horizontal,
    Radial,
}
