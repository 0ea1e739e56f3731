using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Input;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Game.Progression.Map;

/// <summary>
/// Moves the map's strip with its scroll bar (0 shows the top, 1 the bottom), and the bar with the wheel, the arrow
/// keys and the arrow buttons.
/// </summary>
public sealed class MapScroller : Component, IScrollHandler
{
    public ScrollBar? bar;
    public SceneObject? content;

    /// <summary>How far the strip moves from the top to the bottom of the bar.</summary>
    public float range;

    /// <summary>The share of the bar one wheel step moves, and one arrow button.</summary>
    public float stepValue;
    public float pageValue;

    protected override void Awake()
    {
        bar?.ValueChanged += Place;
    }

    protected override void Start()
    {
        if (bar is not null)
        {
            Place(bar.Value);
        }
    }

    public bool OnScroll(float steps)
    {
        bar?.Value += steps * stepValue;
        return true;
    }

    public void PageUp() => bar?.Value -= pageValue;

    public void PageDown() => bar?.Value += pageValue;

    private void Place(float value) => content?.LocalPosition = new Vector2(0, -value * range);
}
