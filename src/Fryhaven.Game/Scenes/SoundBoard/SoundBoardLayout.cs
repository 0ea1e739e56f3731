using System.Numerics;
using Fryhaven.Engine.Style;

namespace Fryhaven.Game.Scenes.SoundBoard;

/// <summary>The sound board: a grid of buttons, one per clip, in design pixels.</summary>
public static class SoundBoardLayout
{
    public const string BackgroundPicture = "Ui/LoadingBackground";
    public static readonly Vector2 ScreenCentre = new(960, 540);
    public const string Title = "Sound board";
    public static readonly Vector2 TitlePosition = new(960, 52);
    public const float TitleSize = 60;
    public static readonly Vector4 TitleColour = Rgba.Of(Palette.Cream);

    public const string EffectButton = "ButtonGreen";
    public const string MusicButton = "Ui/ButtonOrange";
    public const string StopButton = "Ui/ButtonBlue";
    public const float ButtonScale = 0.5f;
    public const float LabelSize = 40;
    public static readonly Vector2 FirstButton = new(105, 140);
    public static readonly Vector2 ButtonStep = new(190, 66);
    public const int Columns = 10;
    public const int Rows = 14;

    public const string StopName = "StopMusic";
    public const string StopCaption = "Stop music";
    public static readonly Vector2 StopPosition = new(1790, 52);

    /// <summary>Music tracks are named with this prefix; they play on the looping music channel.</summary>
    public const string MusicPrefix = "music-";
}
