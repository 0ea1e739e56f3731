using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Ui;

/// <summary>The tutorial's pointing hand, as the screens' hints (a boost's free first use, say) reach it.</summary>
public interface ITutorialHand
{
    /// <summary>Puts the tapping hand on an object.</summary>
    void MoveHandOnPositionAndClick(SceneObject position);

    /// <summary>Hides the hand, the highlight and the speech bar.</summary>
    void offTutorial();
}
