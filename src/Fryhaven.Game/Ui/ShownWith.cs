using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Ui;

/// <summary>
/// Keeps a picture shown exactly while another object is, for a frame drawn behind a bar that the game shows and hides
/// (the frame cannot be the bar's parent, or the bar's own picture would hide it). Sits on an object that stays shown.
/// </summary>
public sealed class ShownWith : Component
{
    public SceneObject? follower;
    public SceneObject? leader;

    protected override void Update()
    {
        if (follower is not null && leader is not null && follower.ActiveSelf != leader.ActiveSelf)
        {
            follower.SetActive(leader.ActiveSelf);
        }
    }
}
