/*
 * Places a TextLabel's text within its height; labels start at Middle.
 */
namespace Fryhaven.Engine.Widgets;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
