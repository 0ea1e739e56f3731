namespace Fryhaven.Engine.Services;

/// <summary>
/// The advertising service: units are loaded by id, tested for readiness and shown. Callbacks come back
/// on the game's main thread.
/// </summary>
public interface IAdvertising
{
    void Initialize(Action onReady);

    /// <summary>Loads a unit; the callback gets null when the ad is ready, else the error text.</summary>
    void Load(string unitId, AdKind kind, Action<string?> onLoaded);

    bool IsReady(string unitId);

    /// <summary>Shows a loaded unit; onReward runs when a rewarded unit was watched to its end.</summary>
    void Show(string unitId, Action onClosed, Action? onReward = null);

    void HideBanner(string unitId);
}
