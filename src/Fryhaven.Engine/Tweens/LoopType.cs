namespace Fryhaven.Engine.Tweens;

public enum LoopType
{
    /// <summary>Each loop runs from the start value to the end value again.</summary>
    Restart,

    /// <summary>Loops go back and forth: start to end, end to start, and so on.</summary>
    Yoyo,
}
