/*
 * Builds the level-complete screen and hands its pieces to a GameComplete. BuildComplete makes the
 * hidden screen, has Stars, Reward and Effects add their parts, then stores the objects and labels
 * that the result logic drives. It runs before Build adds the GameComplete to the root, so these
 * fields are already filled when the component is attached. Sprites, offsets and timings come from
 * ResultScreensLayout, where parallel arrays are read with one shared index and have to stay in
 * step.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Effects;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Level.Scoring;
using Fryhaven.Game.Ui;
using L = Fryhaven.Game.Scenes.Level.Results.ResultScreensLayout;

namespace Fryhaven.Game.Scenes.Level.Results;

/// <summary>The level-complete screen: rays and stars over the ribbon, the four rewards counting up, Next and the double-coins offer.</summary>
public static partial class ResultScreensBuilder
{
    /// <summary>Builds the screen into the result logic's fields; returns the label of the level's caption.</summary>
    private static TextLabel BuildComplete(UiBuilder ui, SceneObject root, GameComplete results)
    {
        var screen = Screen(ui, root, L.CompleteName);
        var rays = Picture(ui, screen, "Rays", L.RaysPicture, L.RaysOffset, L.RaysScale);
        rays.RequireComponent<Picture>().Alpha = L.RaysAlpha;
        rays.AddComponent(new Turning { degreesPerSecond = L.RaysDegreesPerSecond });

        Picture(ui, screen, "Panel", L.CompletePanelPicture, L.CompletePanelOffset);
        Ribbon(ui, screen, L.CompleteRibbonOffset, L.CompleteTitle);
        Stars(ui, screen);
        var caption = Text(ui, screen, "CompleteCaption", "", L.CompleteCaptionOffset, L.CaptionSize, L.CaptionColour);

        // RewardNames sets the number of pieces, so RewardOffsets and RewardCaptions need an entry
        // for each name. numbers[i] is the label inside pieces[i].
        var pieces = new SceneObject[L.RewardNames.Length];
        var numbers = new TextLabel[L.RewardNames.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            (pieces[i], numbers[i]) = Reward(ui, screen, i);
        }

        var next = TextButton(ui, screen, L.NextName, L.GreenButton, L.NextOffset, L.NextCaption, results.clickOnNext);
        var doubleCoins = TextButton(ui, screen, L.DoubleCoinsName, L.OrangeButton, L.DoubleCoinsOffset, L.DoubleCoinsCaption, results.askForDoubleCoins);
        // Relies on the button's caption being a descendant named "Label"; without one, this line
        // fails. The "x2" moves to x 44 to leave room for the coin at x -62.
        doubleCoins.Owner.FindDescendant("Label")!.LocalPosition = L.DoubleCoinsCaptionOffset;
        Picture(ui, doubleCoins.Owner, "Coin", L.DoubleCoinsIcon, L.DoubleCoinsIconOffset);
        // Both buttons are switched off separately from the screen, so opening the screen does not
        // reveal them; they appear only when activated through nextButtons.
        next.Owner.SetActive(false);
        doubleCoins.Owner.SetActive(false);
        // An empty object that only marks a place: x 0, midway between the two buttons at -200 and
        // 200, on the same height of 400.
        var nextAlone = screen.Scene!.Create("NextButtonPlace", screen);
        nextAlone.LocalPosition = L.NextAloneOffset;

        results.levelCompleteDialogue = screen;
        results.combinationOfReward = pieces;
        // The indexes follow the order of RewardNames: coins, gems, key, combo. Reordering that
        // array without changing these four lines would put counts on the wrong cards.
        results.totalCoinsText = numbers[0];
        results.gemsText = numbers[1];
        results.keyText = numbers[2];
        results.comboText = numbers[3];
        results.nextButtons = [next.Owner, doubleCoins.Owner];
        results.nextButtonPos = nextAlone;
        results.starsParticles = Effects(screen);
        return caption;
    }

    /// <summary>Three empty stars that fill one after another as the screen opens.</summary>
    private static void Stars(UiBuilder ui, SceneObject screen)
    {
        for (var i = 0; i < L.StarOffsets.Length; i++)
        {
            Picture(ui, screen, $"StarSocket{i + 1}", L.StarSocketPicture, L.StarOffsets[i], L.StarScales[i], L.StarTurns[i]);
            // The filled star gets the same offset, scale and turn as its socket, so it lands
            // exactly over it.
            var star = Picture(ui, screen, $"Star{i + 1}", L.StarPicture, L.StarOffsets[i], L.StarScales[i], L.StarTurns[i]);
            // Added after Picture has set the scale, because PopIn takes the scale it finds in
            // Awake as its resting size. The last star starts at 0.85 s and takes 0.45 s, so it
            // settles about 1.3 s after the screen opens.
            star.AddComponent(new PopIn { delay = L.StarDelays[i], seconds = L.StarPopSeconds });
        }
    }

    /// <summary>One reward piece: a card with the reward's icon (the combo lights for the combo), its number in the card's slot and its name under it; hidden until counted.</summary>
    private static (SceneObject Piece, TextLabel Number) Reward(UiBuilder ui, SceneObject screen, int index)
    {
        var piece = screen.Scene!.Create(L.RewardNames[index], screen);
        piece.LocalPosition = L.RewardOffsets[index];
        Picture(ui, piece, "Card", L.RewardCardPicture, Vector2.Zero, L.RewardCardScale);
        // RewardIcons has three entries for four rewards, so index 3, the combo, falls through to
        // the lights. A new reward with an icon must therefore come before the combo.
        if (index < L.RewardIcons.Length)
        {
            Picture(ui, piece, "Icon", L.RewardIcons[index], L.RewardIconOffset, L.RewardIconScale);
        }
        else
        {
            ComboLights(ui, piece);
        }

        var number = Text(ui, piece, L.RewardNames[index] + "Text", "0", L.RewardNumberOffset, L.NumberSize, L.NumberColour, L.NumberOutline);
        Text(ui, piece, "Name", L.RewardCaptions[index], L.RewardCaptionOffset, L.BodySize, L.BodyColour);
        piece.SetActive(false);
        return (piece, number);
    }

    /// <summary>
    /// Centres a row of lights on the spot where other pieces have their icon. With 4 lights 40
    /// apart, first is -(3 * 40) / 2 = -60, giving x offsets of -60, -20, 20 and 60.
    /// </summary>
    private static void ComboLights(UiBuilder ui, SceneObject piece)
    {
        var first = -(L.ComboLights - 1) * L.ComboLightStep / 2;
        for (var i = 0; i < L.ComboLights; i++)
        {
            var offset = L.RewardIconOffset + new Vector2(first + (i * L.ComboLightStep), 0);
            Picture(ui, piece, $"Light{i + 1}", L.ComboLightPicture, offset, L.ComboLightScale);
        }
    }

    /// <summary>The sparkle around the stars and the two showers of stars; the result screen switches them on.</summary>
    private static SceneObject[] Effects(SceneObject screen)
    {
        // The object is created before its emitter because Sprite looks the picture up through the
        // object's scene, and names the object's path in the exception if the picture is missing.
        var sparkle = screen.Scene!.Create("StarsSparkle", screen);
        sparkle.LocalPosition = L.SparkleOffset;
        sparkle.AddComponent(new ParticleEmitter
        {
            Sprite = Sprite(sparkle, L.SparklePicture),
            StartColor = L.SparkleColour,
            EndColor = L.SparkleColour with { W = 0 },
            StartSize = L.SparkleSize.Start,
            EndSize = L.SparkleSize.End,
            LifeMin = L.SparkleLife.Min,
            LifeMax = L.SparkleLife.Max,
            SpeedMin = L.SparkleSpeed.Min,
            SpeedMax = L.SparkleSpeed.Max,
            Gravity = L.SparkleGravity,
            Rate = L.SparkleRate,
            Emitting = true,
        });

        var effects = new List<SceneObject> { sparkle };
        for (var i = 0; i < L.ShowerOffsets.Length; i++)
        {
            // The showers start at y 560 from the centre, 20 pixels below the screen's bottom edge
            // at 540. Their directions, -68 and -112, lean 22 degrees inward from straight up.
            var shower = screen.Scene.Create($"StarsShower{i + 1}", screen);
            shower.LocalPosition = L.ShowerOffsets[i];
            shower.AddComponent(new ParticleEmitter
            {
                Sprite = Sprite(shower, L.StarPicture),
                StartColor = L.ShowerColour,
                EndColor = L.ShowerColour with { W = 0 },
                StartSize = L.ShowerSize.Start,
                EndSize = L.ShowerSize.End,
                LifeMin = L.ShowerLife.Min,
                LifeMax = L.ShowerLife.Max,
                SpeedMin = L.ShowerSpeed.Min,
                SpeedMax = L.ShowerSpeed.Max,
                Direction = L.ShowerDirections[i],
                Spread = L.ShowerSpread,
                Gravity = L.ShowerGravity,
            });
            // Unlike the sparkle, a shower is given no Rate; its stars come from this burst of 36
            // each time it is shown.
            shower.AddComponent(new BurstOnShow { count = L.ShowerCount });
            effects.Add(shower);
        }

        // Switched off only once their components are in place. A shower left active would burst
        // as soon as the screen opened instead of when the result logic turns it on.
        foreach (var effect in effects)
        {
            effect.SetActive(false);
        }

        // The sparkle is at index 0 and the showers follow in the order of ShowerOffsets.
        return [.. effects];
    }
}
