/*
 * Names the side a partial fill starts from; Picture starts with Top.
 */
namespace Fryhaven.Engine.Widgets;

public enum FillOrigin
{
    Left,
    Right,
    Top,
    Bottom,
}
