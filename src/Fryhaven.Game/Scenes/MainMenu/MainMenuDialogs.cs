using Fryhaven.Engine.Core;
using Fryhaven.Game.Progression.Menu;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Hud;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using L = Fryhaven.Game.Scenes.MainMenu.MainMenuLayout;

namespace Fryhaven.Game.Scenes.MainMenu;

/// <summary>The main menu's dialogs: the privacy notice of the first start, the place not open yet, and the exit dialog.</summary>
public static class MainMenuDialogs
{
    /// <summary>The privacy notice with its accept button, hidden; the menu shows it on the first start.</summary>
    public static void Consent(LevelParts parts, SceneObject parent, Progression.Menu.MainMenu menu)
    {
        var notice = DialogPanels.Panel(parts, parent, L.ConsentName, L.ConsentTitle).Owner;
        var text = parts.Label("Body", notice, L.ConsentTextOffset, L.ConsentTextFontSize, H.BodyColour, L.ConsentText, outlined: false);
        text.Wrap = true;
        text.Size = L.ConsentTextSize;
        parts.Button(L.AcceptName, notice, H.GreenButton, H.MiddleButtonOffset, L.AcceptCaption, H.ButtonTextSize, oncePerShowing: true).AddListener(menu.clickOnAcceptButton);
        menu.consentDialogue = notice;
    }

    public static void NotOpen(LevelParts parts, SceneObject parent, Progression.Menu.MainMenu menu, MainMenuUI ui)
    {
        var dialog = DialogPanels.Panel(parts, parent, L.NotOpenName, L.NotOpenTitle);
        menu.notOpenText = DialogPanels.Body(parts, dialog, L.NotOpenText);
        parts.Button("Ok", dialog.Owner, H.GreenButton, H.MiddleButtonOffset, L.OkCaption, H.ButtonTextSize, oncePerShowing: true).AddListener(() => ui.clickOnCrossOfDialogues(dialog));
        menu.notOpenDialogue = dialog;
    }

    /// <summary>The dialog the back key opens, over everything else on the screen.</summary>
    public static void Exit(LevelParts parts, SceneObject parent, MainMenuUI ui)
    {
        var exit = DialogPanels.Panel(parts, parent, L.ExitName, L.ExitTitle);
        DialogPanels.Body(parts, exit, L.ExitText);
        parts.Button("Quit", exit.Owner, H.OrangeButton, H.LeftButtonOffset, L.QuitCaption, H.ButtonTextSize, oncePerShowing: true).AddListener(ui.clickOnQuitButton);
        parts.Button("PlayOn", exit.Owner, H.GreenButton, H.RightButtonOffset, L.PlayOnCaption, H.ButtonTextSize, oncePerShowing: true).AddListener(ui.clickOnPlayOn);
        ui.exitDialogue = exit;
    }
}
