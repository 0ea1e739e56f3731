namespace Fryhaven.Engine.Services;

/// <summary>An advertising service with no ads: nothing ever loads, so nothing is ever shown.</summary>
public sealed class NoAdvertising : IAdvertising
{
    public void Initialize(Action onReady) => onReady();

    public void Load(string unitId, AdKind kind, Action<string?> onLoaded) => onLoaded("No ads in this build.");

    public bool IsReady(string unitId) => false;

    public void Show(string unitId, Action onClosed, Action? onReward = null) => onClosed();

    public void HideBanner(string unitId)
    {
    }
}
