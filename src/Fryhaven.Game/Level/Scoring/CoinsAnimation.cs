using System.Numerics;
using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Input;
using Fryhaven.Game.Services;

namespace Fryhaven.Game.Level.Scoring;

/// <summary>A pile of coins: told to give coins, it throws them out; the first tap afterwards collects them with a sparkle.</summary>
public sealed class CoinsAnimation : Component, ITapHandler
{
    public SceneObject? coins;
    public SceneObject? coinsEffect;
    public Animator? coinsAnimator;
    public string coinsClip = "Give Coins";

    private bool isWaitingForTap;

    public void giveCoins()
    {
        this.Sound()?.coinsThroughSound(1);
        coins?.SetActive(true);
        coinsAnimator?.Play(coinsClip);
        isWaitingForTap = true;
    }

    public void OnTap(Vector2 point)
    {
        if (!isWaitingForTap)
        {
            return;
        }

        isWaitingForTap = false;
        coins?.SetActive(false);
        coinsEffect?.SetActive(true);
        this.Sound()?.coinsAddSound(1);
    }
}
