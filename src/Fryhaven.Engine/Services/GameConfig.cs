namespace Fryhaven.Engine.Services;

/// <summary>Settings given as they are: what the config file made of itself, or what a test sets. Nothing is set by default.</summary>
public sealed record GameConfig : IGameConfig
{
    public string? StorePageAddress { get; init; }

    public string? MoreGamesAddress { get; init; }
}
