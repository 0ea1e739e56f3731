using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Style;
using Fryhaven.Engine.Widgets;
using L = Fryhaven.Game.Scenes.Level.Hud.HudLayout;

namespace Fryhaven.Game.Scenes.Level.Hud;

/// <summary>A counter of a top bar, the same on every screen: the pill, its icon at the left and the number.</summary>
public static class CounterPill
{
    /// <summary>Makes "NAMEBar" with "NAMEIcon" and "NAMEText"; gives the icon (for its pop or for flights to land on) and the number.</summary>
    public static (SceneObject Icon, TextLabel Text) Build(LevelParts parts, SceneObject parent, string name, string icon, Vector2 position)
    {
        var pill = parts.Picture(name + "Bar", parent, L.CounterPicture, position).Owner;
        var picture = parts.Picture(name + "Icon", pill, icon, L.BarIconOffset).Owner;
        return (picture, parts.Label(name + "Text", pill, L.BarTextOffset, L.NumberSize, Rgba.Of(Palette.Cream)));
    }
}
