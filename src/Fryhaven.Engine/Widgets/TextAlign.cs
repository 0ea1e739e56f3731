/*
 * Places a TextLabel's text across its width; labels start at Center.
 */
namespace Fryhaven.Engine.Widgets;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
