/*
 * Builds the HUD tree and returns the component that ties it together. The top bar comes first,
 * with the target bar, counter, combo, balances and pause button, and then four dialogs directly
 * under the HUD root. Their components are gathered in one TestLevelHud, along with the result
 * screens passed in, which must already exist. Two steps wait until the end: hiding the dialogs
 * and giving the timer its link back to the HUD.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Style;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Level.Scoring;
using L = Fryhaven.TestSupport.Kitchen.TestKitchenLayout;

namespace Fryhaven.TestSupport.Kitchen;

/// <summary>The test kitchen's HUD: the top bar with the target bar, the clock or counter and the combo, and the dialogs.</summary>
internal static class TestKitchenHud
{
    public static TestLevelHud Build(KitchenParts parts, GameComplete results)
    {
        // TestKitchen finds the HUD by this name, and likewise the counter's text and the combo by
        // theirs, so these names have to stay in step with the lookups there.
        var hud = parts.Root(L.HudName, Layers.Interface);
        var top = parts.Marker(L.TopBarName, hud, Vector2.Zero);

        var bar = parts.Marker("TargetBar", top, L.TargetBarPosition);
        var fill = parts.Picture("TargetFill", bar, L.TargetFillOffset, L.TargetFillSize);
        // Filled from the left, so the bar grows to the right as the filled share rises.
        fill.Fill = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        var sideFrame = parts.Box("SideTargetFrame", bar, L.SideTargetOffset, L.IconSize, Rgba.Of(Palette.WoodLight));
        // The initializer also creates the icon and the two labels while it fills the component
        // in. The sprite arrays hold only nulls: they have the length for indexing but bring no
        // pictures.
        var targeted = bar.AddComponent(new TargetedScript
        {
            targetedIcon = parts.Picture("TargetIcon", bar, L.TargetIconOffset, L.IconSize),
            fillBar = fill,
            targetCurrentText = parts.Label("TargetCurrent", bar, L.TargetCurrentOffset),
            targetTotalText = parts.Label("TargetTotal", bar, L.TargetTotalOffset),
            sideTargetFrame = sideFrame,
            sideTargetImage = parts.Picture("SideTarget", sideFrame, Vector2.Zero, L.IconSize),
            targetIconSprite = [null, null, null],
            sideTargetSprites = [null, null, null, null],
        });
        // A bare marker at the target bar's own position. The result is not kept, so whoever needs
        // this point has to find it by name.
        parts.Marker("HudTarget", bar, Vector2.Zero);

        var counter = parts.Marker("Counter", top, L.CounterPosition);
        var timer = counter.AddComponent(new TimerOrCustomer
        {
            customerOfTimer = parts.Picture("CounterIcon", counter, L.CounterIconOffset, L.IconSize),
            textOfTask = parts.Label("CounterText", counter, L.CounterTextOffset),
            customerOrTimerSprite = [null, null],
            timeToAdd = L.SecondsPerExtraTime,
        });

        var comboRoot = parts.Marker("Combo", top, L.ComboPosition);
        var ring = parts.Picture("ComboRing", comboRoot, Vector2.Zero, L.IconSize);
        // Radial, unlike the target bar: the ring is filled around its centre.
        ring.Fill = FillMethod.Radial360;
        // Each light starts hidden and sits one step further right than the one before. ToArray
        // creates them now, once, so the combo holds these same objects.
        var lights = Enumerable.Range(0, L.ComboLights)
            .Select(i => parts.Box($"ComboLight{i + 1}", comboRoot, L.FirstComboLightOffset + (L.ComboLightStep * i), L.ComboLightSize, Rgba.Of(Palette.Coin), shown: false))
            .ToArray();
        var combo = comboRoot.AddComponent(new Combo { comboTimer = L.ComboSeconds, animateCircle = ring, comboCounterImages = lights });

        var coins = parts.Label("CoinsBar", top, L.CoinsBarPosition);
        var gems = parts.Label("GemsBar", top, L.GemsBarPosition);
        // Made from a box and not with parts.Button, which would give it the large size and a
        // text. It cannot be pressed until something sets Interactable.
        var pause = parts.Box("PauseButton", top, L.PauseButtonPosition, L.SmallButtonSize, L.ButtonColour, takesTaps: true).AddComponent(new Button { Interactable = false });

        var warning = parts.Dialog("Warning", hud);
        var secondChance = parts.Dialog("SecondChance", hud);
        var rate = parts.Dialog("Rate", hud);
        var shop = parts.Dialog("Shop", hud);
        // Labels and buttons are attached to each dialog's Owner, the panel, so their offsets
        // count from the panel's centre and they show and hide with it. Button names are unique
        // across the dialogs because tests tap them by name.
        var component = hud.AddComponent(new TestLevelHud
        {
            targetedScript = targeted,
            timerOrCustomer = timer,
            combo = combo,
            gameComplete = results,
            gamePlayUI = top,
            coinsBar = coins,
            gemsBar = gems,
            pauseButton = pause,
            warningDialogue = warning,
            warningHeading = parts.Label("WarningHeading", warning.Owner, L.HeadingOffset),
            warningQuestion = parts.Label("WarningQuestion", warning.Owner, L.QuestionOffset),
            warningStock = parts.Label("WarningStock", warning.Owner, L.StockOffset),
            warningYes = parts.Button("WarningYes", warning.Owner, L.YesOffset, "Yes"),
            warningNo = parts.Button("WarningNo", warning.Owner, L.NoOffset, "No"),
            secondChanceDialogue = secondChance,
            secondChanceReason = parts.Label("SecondChanceReason", secondChance.Owner, L.QuestionOffset),
            secondChanceStock = parts.Label("SecondChanceStock", secondChance.Owner, L.StockOffset),
            secondChanceYes = parts.Button("SecondChanceYes", secondChance.Owner, L.YesOffset, "Yes"),
            secondChanceNo = parts.Button("SecondChanceNo", secondChance.Owner, L.NoOffset, "No"),
            rateDialogue = rate,
            rateNotNow = parts.Button("RateNotNow", rate.Owner, L.NoOffset, "Not now"),
            shopDialogue = shop,
            shopClose = parts.Button("ShopClose", shop.Owner, L.NoOffset, "Close"),
        });
        // Done after the panels are filled. Each panel is a child of its backdrop, so this one
        // switch hides the panel, its texts and its buttons.
        foreach (var dialog in new[] { warning, secondChance, rate, shop })
        {
            dialog.Backdrop!.SetActive(false);
        }

        // The timer and the HUD refer to each other. The HUD's initializer needs the finished
        // timer, so the link back can only be set here.
        timer.uiManager = component;
        return component;
    }
}
