/*
 * Builds a hidden full-screen loading screen and returns handles to the parts that change while
 * loading: the root, the bar's fill, the percentage and the tip. Build lays out the screen from
 * the layout's numbers, Dish adds the moving centrepiece, and Text makes each label with the
 * shared outline colour. The caller keeps the returned record to show the screen and drive the
 * bar; nothing here advances the progress or changes the tip.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Effects;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Scenes.Level.Results;
using Fryhaven.Game.Ui;
using L = Fryhaven.Game.Scenes.Level.Loading.LoadingScreenLayout;

namespace Fryhaven.Game.Scenes.Level.Loading;

/// <summary>
/// Makes the loading screen under an overlay object: the game's name on its ribbon, a dish (the counter's own, in a level) bobbing on its
/// plate in front of turning rays, the bar with its percentage and the tips. It takes every tap and stays hidden until a
/// scene change shows it.
/// </summary>
public static class LoadingScreenBuilder
{
    public static LoadingScreen Build(UiBuilder ui, SceneObject root, LoadingDish? dish = null)
    {
        var screen = root.Scene!.Create(L.RootName, root);
        // The backdrop takes taps itself, so they stop here while the screen is shown.
        ui.Picture("Background", screen, L.BackgroundPicture, L.BackgroundPosition).RequireComponent<Picture>().TakesTaps = true;

        var ribbon = ui.Picture("Ribbon", screen, L.RibbonPicture, L.RibbonPosition);
        ribbon.LocalScale = new Vector2(L.RibbonScale);
        // Size and outline are divided by the ribbon's scale because the label sits inside the
        // scaled ribbon: 96 / 1.25 = 76.8, which the ribbon enlarges back to 96. The offset is not
        // divided, so it grows with the ribbon.
        Text(ui, ribbon, "Title", L.Title, L.TitleOffset, L.TitleSize / L.RibbonScale, L.TitleColour, L.TitleOutline / L.RibbonScale);

        // Without a dish from the caller, the house dish is shown.
        Dish(ui, screen, dish ?? L.HouseDish);

        Text(ui, screen, "LoadingText", L.LoadingText, L.LoadingTextPosition, L.LoadingTextSize, L.TextColour, L.TextOutlineWidth);
        var bar = ui.Picture("LoadingBar", screen, L.FramePicture, L.BarPosition);
        var fill = ui.Picture("LoadingFill", bar, L.FillPicture, Vector2.Zero).RequireComponent<Picture>();
        // The fill is revealed from the left by its amount, 0 to begin with, in step with the
        // starting percentage text.
        fill.Fill = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0;
        var percent = Text(ui, bar, "LoadingPercent", L.StartPercent, L.PercentOffset, L.PercentSize, L.TextColour, L.TextOutlineWidth);

        var badge = ui.Picture("TipBadge", screen, L.TipBadgePicture, L.TipBadgePosition);
        badge.LocalScale = new Vector2(L.TipBadgeScale);
        Text(ui, badge, "TipHeading", L.TipHeading, L.TipHeadingOffset, L.TipHeadingSize / L.TipBadgeScale, L.TipHeadingColour, 0);
        var tip = Text(ui, screen, "LoadingTip", L.Tips[0], L.TipPosition, L.TipTextSize, L.TextColour, L.TextOutlineWidth);
        tip.Wrap = true;
        tip.Size = L.TipSize;

        // Only the new child is hidden, not the overlay object it hangs under. The record returned
        // below points at this child, so activating its root shows the screen.
        screen.SetActive(false);
        return new LoadingScreen(screen, fill, percent, tip);
    }

    /// <summary>
    /// Plate and food share one parent object, so that object's position, scale and bobbing move
    /// them as one.
    /// </summary>
    private static void Dish(UiBuilder ui, SceneObject screen, LoadingDish look)
    {
        var rays = ui.Picture("Rays", screen, L.RaysPicture, L.RaysPosition);
        rays.LocalScale = new Vector2(L.RaysScale);
        rays.RequireComponent<Picture>().Alpha = L.RaysAlpha;
        rays.AddComponent(new Turning { degreesPerSecond = L.RaysDegreesPerSecond });

        var dish = screen.Scene!.Create("Dish", screen);
        dish.LocalPosition = L.DishPosition;
        dish.LocalScale = new Vector2(L.DishScale);
        ui.Picture("Plate", dish, look.PlatePicture, Vector2.Zero);
        ui.Picture("Food", dish, look.FoodPicture, look.FoodOffset).LocalScale = new Vector2(look.FoodScale);
        // Bobbing takes the position it finds on waking as its rest position, so the dish is
        // placed before the component is added.
        dish.AddComponent(new Bobbing { height = L.DishBobHeight, seconds = L.DishBobSeconds });

        // The sparkle is a sibling of the dish, not a child, so it neither bobs nor takes on the
        // dish's scale. Its particles keep their colour while their alpha falls to 0. A missing
        // picture stops the build with an exception.
        var sparkle = screen.Scene.Create("Sparkle", screen);
        sparkle.LocalPosition = L.DishPosition;
        sparkle.AddComponent(new ParticleEmitter
        {
            Sprite = screen.Scene.World.Sprites.Find(L.SparklePicture)
                ?? throw new InvalidOperationException($"There is no picture named '{L.SparklePicture}'."),
            StartColor = L.SparkleColour,
            EndColor = L.SparkleColour with { W = 0 },
            StartSize = L.SparkleSize.Start,
            EndSize = L.SparkleSize.End,
            LifeMin = L.SparkleLife.Min,
            LifeMax = L.SparkleLife.Max,
            SpeedMin = L.SparkleSpeed.Min,
            SpeedMax = L.SparkleSpeed.Max,
            Gravity = Vector2.Zero,
            Rate = L.SparkleRate,
            Emitting = true,
        });
    }

    private static TextLabel Text(UiBuilder ui, SceneObject parent, string name, string text, Vector2 position, float size, Vector4 colour, float outline)
    {
        var label = ui.Label(name, parent, text, position, size, colour, outline).RequireComponent<TextLabel>();
        label.OutlineColor = L.TextOutline;
        return label;
    }
}
