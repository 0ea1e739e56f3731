using System.Numerics;

namespace Fryhaven.Game.Scenes.SaveProblem;

/// <summary>The screen that says the save cannot be kept: the menu's street behind a dialog with the reason and two choices.</summary>
public static class SaveProblemLayout
{
    public const string RootName = "SaveProblem";
    public const string DialogName = "SaveProblemDialog";
    public const string Title = "Cannot save";
    public const string BackgroundPicture = "Menu/Background";
    public static readonly Vector2 ScreenCentre = new(960, 540);

    public const string Choices = "Play on without saving (nothing you do now will be kept), or quit and set it right first.";
    public const string BodyName = "Reason";
    public static readonly Vector2 BodyOffset = new(0, -35);
    public static readonly Vector2 BodySize = new(800, 330);
    public const float BodyFontSize = 32;

    public const string QuitName = "Quit";
    public const string QuitCaption = "Quit";
    public const string PlayName = "Play";
    public const string PlayCaption = "Play";
}
