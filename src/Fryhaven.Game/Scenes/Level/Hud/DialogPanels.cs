using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Style;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Ui;
using L = Fryhaven.Game.Scenes.Level.Hud.HudLayout;

namespace Fryhaven.Game.Scenes.Level.Hud;

/// <summary>The parts every dialog of the game is made of: the panel with its ribbon and title, the body text, the close button, the stock badge.</summary>
public static class DialogPanels
{
    /// <summary>The usual dialog, hidden: the plain panel with the title on its ribbon.</summary>
    public static Dialog Panel(LevelParts parts, SceneObject parent, string name, string title) =>
        Framed(parts, parent, name, title, L.DialogFrame).Dialog;

    /// <summary>A dialog of any frame, hidden, with its title; the title label is for dialogs that change it later.</summary>
    public static (Dialog Dialog, TextLabel Title) Framed(LevelParts parts, SceneObject parent, string name, string title, DialogFrame frame)
    {
        var dialog = parts.Dialog(name, parent, frame.Panel);
        if (frame.Ribbon is not null)
        {
            parts.Picture("Ribbon", dialog.Owner, frame.Ribbon, frame.RibbonOffset, scale: frame.RibbonScale);
        }

        return (dialog, parts.Label("Title", dialog.Owner, frame.TitleOffset, frame.TitleSize, L.TitleColour, title));
    }

    /// <summary>How many the player owns, on a round badge at the icon's corner.</summary>
    public static TextLabel StockBadge(LevelParts parts, Dialog dialog)
    {
        var badge = parts.Picture("StockBadge", dialog.Owner, L.StockBadgePicture, L.StockOffset);
        return parts.Label("Stock", badge.Owner, L.StockTextOffset, L.StockTextSize, Rgba.Of(Palette.White));
    }

    public static TextLabel Body(LevelParts parts, Dialog dialog, string text)
    {
        var label = parts.Label("Body", dialog.Owner, L.BodyOffset, L.BodySize, L.BodyColour, text, outlined: false);
        label.Wrap = true;
        label.Size = new Vector2(760, 160);
        return label;
    }

    /// <summary>The buttons along the usual dialog's foot: a lone one shown sits centred, two stand left and right.</summary>
    public static ButtonRow Buttons(Dialog dialog, params Button[] buttons) =>
        ButtonRow.Of(dialog.Owner, L.MiddleButtonOffset, L.RightButtonOffset.X - L.LeftButtonOffset.X, [.. buttons.Select(b => b.Owner)]);

    /// <summary>The close button at its frame's top-right corner (the usual dialog's when no frame is named).</summary>
    public static Button CloseButton(LevelParts parts, Dialog dialog, bool oncePerShowing, DialogFrame? frame = null)
    {
        frame ??= L.DialogFrame;
        var close = parts.Button("Close", dialog.Owner, L.CloseButton, frame.CloseOffset, oncePerShowing: oncePerShowing);
        close.Owner.LocalScale = new Vector2(frame.CloseScale);
        return close;
    }
}
