using Fryhaven.Engine.Services;

namespace Fryhaven.TestSupport;

/// <summary>An advertising service whose every unit is ready and watched to the end at once; it counts the videos shown.</summary>
public sealed class ReadyAds : IAdvertising
{
    public int Shown { get; private set; }

    public void Initialize(Action onReady) => onReady();

    public void Load(string unitId, AdKind kind, Action<string?> onLoaded) => onLoaded(null);

    public bool IsReady(string unitId) => true;

    public void Show(string unitId, Action onClosed, Action? onReward = null)
    {
        Shown++;
        onReward?.Invoke();
        onClosed();
    }

    public void HideBanner(string unitId)
    {
    }
}
