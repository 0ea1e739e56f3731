using System.Numerics;

namespace Fryhaven.Game.Scenes.Level.Hud;

/// <summary>
/// How a kind of dialog is framed: its panel picture; the title, on a ribbon or, with no ribbon, on the panel's own
/// header band; and where the close button sits and how large it is.
/// </summary>
public sealed record DialogFrame(string Panel, Vector2 TitleOffset, float TitleSize)
{
    public string? Ribbon { get; init; }

    public Vector2 RibbonOffset { get; init; }

    public float RibbonScale { get; init; } = 1;

    public Vector2 CloseOffset { get; init; }

    public float CloseScale { get; init; } = 1;
}
