using Fryhaven.Engine.Core;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Services;

namespace Fryhaven.Game.Level.Scoring;

/// <summary>
/// The combo: serves that follow each other within the window light one light each and earn a random bonus of up
/// to the lights lit minus one times the dish's price; every serve lengthens the next window by 2 s until all lights
/// are lit. When the ring runs empty with no further serve, the streak ends.
/// </summary>
public sealed class Combo : Component
{
    public const float secondsAddedPerServe = 2;

    public int comboCounter;
    public float comboTimer = 4;
    public float timeToIncrease;
    public int comboCoins;
    public Picture? animateCircle;
    public SceneObject[] comboCounterImages = [];

    private float ring;

    /// <summary>Counts one serve of a dish of that price; returns the combo step (lights lit minus one).</summary>
    public int doComboOn(int coins)
    {
        if (comboCounter < comboCounterImages.Length)
        {
            comboCounterImages[comboCounter].SetActive(true);
            comboCounter++;
            timeToIncrease += secondsAddedPerServe;
        }

        comboCoins += coins * Random.Range(0, comboCounter);
        RestartWindow();
        return Math.Max(0, comboCounter - 1);
    }

    /// <summary>The combo bonus earned in the level.</summary>
    public int getComboCoins() => comboCoins;

    protected override void Awake() => timeToIncrease = comboTimer;

    private void RestartWindow()
    {
        Tweens.Kill(this);
        this.Sound()?.comboActiveSound(0.3f);
        SetRing(1);
        Tweens.To(this, () => ring, SetRing, 0, timeToIncrease).SetEase(Ease.Linear).OnComplete(EndStreak);
    }

    private void SetRing(float value)
    {
        ring = value;
        if (animateCircle is not null)
        {
            animateCircle.FillAmount = value;
        }
    }

    private void EndStreak()
    {
        timeToIncrease = comboTimer;
        comboCounter = 0;
        foreach (var light in comboCounterImages)
        {
            light.SetActive(false);
        }
    }
}
