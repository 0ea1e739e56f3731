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
    public static Dialog Panel(LevelParts parts, SceneObject hud, string name, string title)
    {
        var dialog = parts.Dialog(name, hud, L.PanelPicture);
        parts.Picture("Ribbon", dialog.Owner, L.RibbonPicture, L.RibbonOffset, scale: L.RibbonScale);
        parts.Label("Title", dialog.Owner, L.TitleOffset, L.TitleSize, L.TitleColour, title);
        return dialog;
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

    public static Button CloseButton(LevelParts parts, Dialog dialog, bool oncePerShowing)
    {
        var close = parts.Button("Close", dialog.Owner, L.CloseButton, L.CloseOffset, oncePerShowing: oncePerShowing);
        close.Owner.LocalScale = new Vector2(L.CloseScale);
        return close;
    }
}
