using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Tweens;

namespace Fryhaven.Game.Consumables.Candies;

/// <summary>Collecting the ready batch: its cupcakes fly to the stock, are added to it, and the next batch goes in.</summary>
public sealed partial class CupCakeHandler
{
    /// <summary>The scale of a flying cupcake under the collection point.</summary>
    public const float flyingScale = 0.4f;

    /// <summary>Each cupcake takes a random time in this range to reach the stock.</summary>
    public const float shortestFlight = 1f;
    public const float longestFlight = 4f;

    /// <summary>The stock's icon pulses up to the first scale and settles at the second as each cupcake lands.</summary>
    public const float collectionPulseScale = 0.8f;
    public const float collectionRestScale = 0.7f;
    public const float collectionPulseSeconds = 0.2f;

    /// <summary>However big a batch, no more than this many cupcakes are seen flying; all of them are added.</summary>
    public const int mostFlyingCupCakes = 60;

    /// <summary>The tap on the ready batch: its cupcakes are the player's and the next batch starts. Nothing happens unless a batch is ready.</summary>
    public void collectCupCakes()
    {
        if (Economy is not { } economy || !IsReady)
        {
            return;
        }

        Sound?.buttonSound(1);
        Sound?.upgradeItemSound(1);
        timerPart?.SetActive(true);
        cupCakeAppear?.SetActive(false);
        var delivery = economy.SET_GET_DELIVERY_CUPCAKE_OF_GAME;
        if (delivery < 1)
        {
            log.Warn($"The cupcake maker's batch reads {delivery} cupcakes; it delivers {economy.deliveryOfCupCakes}, as a new maker does.");
            delivery = economy.deliveryOfCupCakes;
        }

        for (var i = 0; i < Math.Min(delivery, mostFlyingCupCakes); i++)
        {
            FlyToStock();
        }

        economy.SET_GET_TOTAL_CUPCAKE_OF_GAME = delivery;
        showCupCakes();
        startCupCakeMaking();
    }

    private void FlyToStock()
    {
        if (cupCakeForCloning is not { } template || cupCakeForCollection is not { } point)
        {
            return;
        }

        var copy = template.Copy(point, template.Position);
        copy.SetActive(true);
        copy.LocalScale = new Vector2(flyingScale);
        var seconds = Random.Range(shortestFlight, longestFlight);
        copy.DoMove(point.Position, seconds).SetUnscaled().OnComplete(() =>
        {
            copy.Remove();
            Pulse(point);
        });
    }

    private void Pulse(SceneObject point)
    {
        Tweens.Kill(point);
        point.DoScale(collectionPulseScale, collectionPulseSeconds).SetUnscaled().OnComplete(() =>
            point.DoScale(collectionRestScale, collectionPulseSeconds).SetUnscaled());
    }
}
