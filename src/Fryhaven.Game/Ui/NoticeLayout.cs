/*
 * Supplies the names, pictures and measurements that NoticeDialogBuilder reads. The backdrop is
 * placed on the canvas in a 1920 by 1080 space, while the message and button offsets are relative
 * to the panel, their parent.
 */
using System.Numerics;

namespace Fryhaven.Game.Ui;

/// <summary>The notice dialog: a panel with a message and an OK button over a dimmed screen.</summary>
public static class NoticeLayout
{
    public const string BackdropName = "NoticeBackdrop";
    public const string DialogName = "NoticeDialog";
    public const string MessageName = "NoticeMessage";
    public const string OkName = "NoticeOk";
    public const string OkLabel = "OK";

    /// <summary>
    /// Half of ScreenSize on each axis (1920 / 2, 1080 / 2); change the two together.
    /// </summary>
    public static readonly Vector2 ScreenCentre = new(960, 540);
    public static readonly Vector2 ScreenSize = new(1920, 1080);
    public static readonly Vector4 Dim = new(0, 0, 0, 0.55f);
    public const string PanelPicture = "Panel";
    public static readonly Vector2 MessageOffset = new(0, -60);
    public static readonly Vector2 MessageSize = new(760, 340);
    public const float MessageFontSize = 40;
    public const string OkPicture = "ButtonGreen";
    public static readonly Vector2 OkOffset = new(0, 180);
    public const float OkLabelSize = 52;
}
