using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Input;

namespace Fryhaven.Game.Ui;

/// <summary>
/// A column of rows behind a clip area, moved by the wheel, the arrow keys and its two arrow buttons, one row a step,
/// gliding to each stop on real time. It keeps the scroll it is shown with while it is open, starts from the top each
/// time it is shown, and takes every scroll while shown, so what lies under its dialog never moves.
/// </summary>
public sealed class ScrollingList : Component, IScrollHandler
{
    /// <summary>How quickly the list glides to its stop: the share of the way left covered in a second is 1 − e^−rate.</summary>
    public const float glideRate = 14;

    public SceneObject? content;
    public SceneObject? upButton;
    public SceneObject? downButton;

    /// <summary>The content's place with nothing scrolled.</summary>
    public Vector2 top;
    public float viewHeight;
    public float contentHeight;
    public float rowHeight;

    private float target;
    private float offset;

    /// <summary>How far the content can move: nothing when it fits.</summary>
    public float Range => MathF.Max(0, contentHeight - viewHeight);

    public bool OnScroll(float steps)
    {
        ScrollBy(steps * rowHeight);
        return true;
    }

    public void RowUp() => ScrollBy(-rowHeight);

    public void RowDown() => ScrollBy(rowHeight);

    protected override void OnShown()
    {
        target = 0;
        offset = 0;
        Place();
    }

    protected override void Update()
    {
        if (offset == target)
        {
            return;
        }

        var left = target - offset;
        offset = MathF.Abs(left) < 0.5f ? target : offset + (left * (1 - MathF.Exp(-glideRate * (float)Time.UnscaledDeltaTime)));
        Place();
    }

    private void ScrollBy(float pixels)
    {
        target = Math.Clamp(target + pixels, 0, Range);
        ShowButtons();
    }

    private void Place()
    {
        content?.LocalPosition = top - new Vector2(0, offset);
        ShowButtons();
    }

    private void ShowButtons()
    {
        upButton?.SetActive(target > 0);
        downButton?.SetActive(target < Range);
    }
}
