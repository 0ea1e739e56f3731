using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Ui;

/// <summary>On each button of a <see cref="ButtonRow"/>: its showing or hiding lays the row out again.</summary>
public sealed class ButtonRowSeat : Component
{
    public ButtonRow? row;

    protected override void OnShown() => row?.Arrange();

    protected override void OnHidden() => row?.Arrange();
}
