namespace Fryhaven.Engine.Services;

/// <summary>
/// The settings of this installation that the game has no built-in value for, such as the pages its buttons open.
/// A setting that was not given, or was given badly, is null; an address is always an absolute http or https one.
/// </summary>
public interface IGameConfig
{
    /// <summary>The game's page in the store, which the rate-us dialog's like button opens.</summary>
    string? StorePageAddress { get; }

    /// <summary>The maker's page of other games, which the main menu's more-games button opens.</summary>
    string? MoreGamesAddress { get; }
}
