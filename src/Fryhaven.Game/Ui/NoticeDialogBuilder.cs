/*
 * Builds a backdrop holding a panel, a message and an OK button, then hands the dialog, label and
 * button to a StartupNotice, which fills in the text and opens and closes the dialog.
 */
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Style;
using Fryhaven.Engine.Widgets;
using L = Fryhaven.Game.Ui.NoticeLayout;

namespace Fryhaven.Game.Ui;

/// <summary>Adds the notice dialog to a scene's interface, hidden, with the component that shows it when needed.</summary>
public static class NoticeDialogBuilder
{
    public static StartupNotice Build(Scene scene, SceneObject canvas)
    {
        var ui = new UiBuilder(scene);
        var backdrop = ui.Rectangle(L.BackdropName, canvas, L.ScreenCentre, L.ScreenSize, L.Dim, takesTaps: true);
        var dialogObject = ui.Picture(L.DialogName, backdrop, L.PanelPicture, default);
        var message = ui.Label(L.MessageName, dialogObject, "", L.MessageOffset, L.MessageFontSize, Rgba.Of(Palette.OutlineBrown)).RequireComponent<TextLabel>();
        message.Size = L.MessageSize;
        message.Wrap = true;
        var ok = ui.Button(L.OkName, dialogObject, L.OkPicture, L.OkOffset, L.OkLabel, L.OkLabelSize).RequireComponent<Button>();
        // The dialog stays tappable while it pops, so this stops a second tap on OK from acting
        // again.
        ok.OncePerShowing = true;
        var dialog = dialogObject.AddComponent(new Dialog { Backdrop = backdrop });
        backdrop.SetActive(false);
        // Sits on the canvas, outside the hidden backdrop, to keep checking for notices while the
        // dialog is closed.
        return canvas.AddComponent(new StartupNotice { Dialog = dialog, Message = message, Ok = ok });
    }
}
