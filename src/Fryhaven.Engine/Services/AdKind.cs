/*
 * Tells IAdvertising.Load which format of ad a unit holds.
 */
namespace Fryhaven.Engine.Services;

public enum AdKind
{
    Banner,
    Interstitial,
    Rewarded,
}
