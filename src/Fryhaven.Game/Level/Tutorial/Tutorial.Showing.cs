using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Level.Customers;
using Fryhaven.Game.Ui;

namespace Fryhaven.Game.Level.Tutorial;

/// <summary>The hints asked for, the one of them on screen, and how it shows: over what it points at, clear of its customers.</summary>
public sealed partial class Tutorial
{
    private readonly List<TutorialHint> hints = [];
    private Dialog[] dialogs = [];
    private int baseLayer;
    private RoutineHandle? tapping;

    /// <summary>The hint on screen now, or none (nothing asked, or every hint waits behind a dialog).</summary>
    public TutorialHint? ShownHint { get; private set; }

    /// <summary>Every hint not yet done with, in the order of their turns' asking; the one on screen among them.</summary>
    public IReadOnlyList<TutorialHint> Hints => hints;

    protected override void Start() => FindDialogs();

    /// <summary>A dialog may open or close at any moment: the hint on screen follows every frame.</summary>
    protected override void Update() => Refresh();

    /// <summary>A later step of a dish takes the earlier one's place in line; the same hint asked again keeps its place.</summary>
    private void Ask(TutorialHint hint)
    {
        var earlier = hints.FindIndex(h => (hint.Dish is not null && h.Dish == hint.Dish) || h.SameAs(hint));
        if (earlier < 0)
        {
            hints.Add(hint);
        }
        else if (!hints[earlier].SameAs(hint))
        {
            if (hints[earlier] == ShownHint)
            {
                Hide();
            }

            hints[earlier] = hint;
        }

        FindDialogs();
        Refresh();
    }

    private void FindDialogs() => dialogs = [.. Owner.Scene?.AllObjects().SelectMany(o => o.GetComponents<Dialog>()) ?? []];

    /// <summary>Shows the first hint free to show, the chef's words before the hand alone, or nothing.</summary>
    private void Refresh()
    {
        if (hints.Count == 0 && ShownHint is null)
        {
            return;
        }

        hints.RemoveAll(h => h.Target is { IsRemoved: true });
        var next = FirstFree(withWords: true) ?? FirstFree(withWords: false);
        if (next == ShownHint && (next is null || IsPointable(next) == (hand?.ActiveSelf ?? false)))
        {
            FollowTarget();
            return;
        }

        Hide();
        if (next is not null)
        {
            Show(next);
        }
    }

    /// <summary>
    /// A hint is free to show while the dialog holding its object (if any) is open and no other dialog is on screen
    /// above it. Words show even when their object is hidden; the hand alone waits for its object.
    /// </summary>
    private bool IsFree(TutorialHint hint)
    {
        if (!Owner.ActiveInHierarchy)
        {
            return false;
        }

        if (hint.Target is { } target && ((hint.Text is null && !target.ActiveInHierarchy) || target.GetComponentInParent<Dialog>() is { IsOpen: false }))
        {
            return false;
        }

        foreach (var d in dialogs)
        {
            if (!d.IsRemoved && d.Owner.ActiveInHierarchy && (hint.Target is null || !IsWithin(hint.Target, d.Owner)))
            {
                return false;
            }
        }

        return true;
    }

    // The first hint free to show among those with words (or those without), in the order they were asked for. A plain
    // loop: this runs every frame while a hint waits.
    private TutorialHint? FirstFree(bool withWords)
    {
        foreach (var hint in hints)
        {
            if ((hint.Text is not null) == withWords && IsFree(hint))
            {
                return hint;
            }
        }

        return null;
    }

    /// <summary>The hand and the highlight go only on an object that is shown.</summary>
    private static bool IsPointable(TutorialHint hint) => hint.Target is { ActiveInHierarchy: true, IsRemoved: false };

    private static bool IsWithin(SceneObject o, SceneObject ancestor)
    {
        for (var at = o; at is not null; at = at.Parent)
        {
            if (at == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Puts a hint on screen, drawn above whatever holds its object: the highlight, the tapping hand, the words.</summary>
    private void Show(TutorialHint hint)
    {
        ShownHint = hint;
        Owner.Layer = hint.Target is { } target ? Math.Max(baseLayer, target.Root.Layer + 1) : baseLayer;
        if (hint.Highlighted && IsPointable(hint) && hint.Target is { } marked && bgForTutorial is { } highlight)
        {
            highlight.SetActive(true);
            highlight.Position = marked.Position;
        }

        if (IsPointable(hint) && hint.Target is { } pointed && hand is not null)
        {
            hand.SetActive(true);
            hand.Position = pointed.Position - fingertipOffset;
            tapping = StartRoutine(TapOn(pointed));
        }

        if (hint.Text is { } text && dialogueBar is { } bar)
        {
            textOfCharecter?.Text = text;
            bar.SetActive(true);
            if (dialogueBarPositions.Length > shownBarPosition)
            {
                var place = BarPlaceFor(hint);
                if (dialogueBarPositions[place].X != dialogueBarPositions[shownBarPosition].X)
                {
                    bar.LocalPosition = dialogueBarPositions[dialogueBarPositions[place].X < dialogueBarPositions[shownBarPosition].X ? 0 : 1];
                }

                bar.DoLocalMove(dialogueBarPositions[place], barSlideSeconds).SetUnscaled().OnComplete(() => bar.SetActive(true));
            }
        }
    }

    /// <summary>The hand and the highlight stay on their object as it moves (a dialog popping, say).</summary>
    private void FollowTarget()
    {
        if (ShownHint?.Target is not { } target || !IsPointable(ShownHint))
        {
            return;
        }

        hand?.Position = target.Position - fingertipOffset;
        if (bgForTutorial is { ActiveSelf: true } highlight)
        {
            highlight.Position = target.Position;
        }
    }

    /// <summary>Takes the hint off the screen, keeping it for later; the bar waits on one of its two sides, picked at random.</summary>
    private void Hide()
    {
        ShownHint = null;
        Owner.Layer = baseLayer;
        bgForTutorial?.SetActive(false);
        if (tapping is { } running)
        {
            StopRoutine(running);
            tapping = null;
        }

        if (hand is not null)
        {
            World.Tweens.Kill(hand);
            hand.LocalScale = Vector2.One;
            hand.SetActive(false);
        }

        if (dialogueBar is { } bar)
        {
            World.Tweens.Kill(bar);
            bar.SetActive(false);
            if (dialogueBarPositions.Length > 1)
            {
                bar.LocalPosition = dialogueBarPositions[Random.Range(0, 2)];
            }
        }
    }

    /// <summary>The bar's shown place (2 or a later one) that covers none of the customers at the counter who ordered the hint's dish.</summary>
    private int BarPlaceFor(TutorialHint hint)
    {
        var places = dialogueBarPositions.Skip(shownBarPosition).ToList();
        if (places.Count == 1 || dialogueBar?.GetComponent<Picture>() is not { } picture || hint.Dish is not { } dish
            || table?.customerManager is not { } customers)
        {
            return shownBarPosition;
        }

        var keepClear = customers.customerOnTableList
            .Where(c => !c.IsRemoved && c.Owner.ActiveInHierarchy && c.orderID.Contains(dish))
            .SelectMany(AreasOf)
            .ToList();
        return shownBarPosition + SpeechBarPlaces.Choose(places, picture.Size * picture.Owner.LossyScale, keepClear);
    }

    /// <summary>Where a customer is drawn: the body's pictures as they stand, and the order bubble as it is when open.</summary>
    private static IEnumerable<(Vector2 Min, Vector2 Max)> AreasOf(Customer customer)
    {
        var body = customer.body?.SelfAndDescendants().Where(o => o.ActiveInHierarchy).Select(o => o.GetComponent<Picture>()).OfType<Picture>() ?? [];
        foreach (var picture in body)
        {
            yield return Drawn(picture, picture.Owner.WorldMatrix);
        }

        if (customer.orderBox?.GetComponent<Picture>() is { } bubble)
        {
            var open = Matrix3x2.CreateTranslation(bubble.Owner.LocalPosition) * (bubble.Owner.Parent?.WorldMatrix ?? Matrix3x2.Identity);
            yield return Drawn(bubble, open);
        }
    }

    private static (Vector2 Min, Vector2 Max) Drawn(Widget widget, Matrix3x2 matrix)
    {
        var (min, max) = widget.LocalBounds;
        Vector2[] corners = [min, max, new(min.X, max.Y), new(max.X, min.Y)];
        var drawn = corners.Select(c => Vector2.Transform(c, matrix)).ToList();
        return (drawn.Aggregate(Vector2.Min), drawn.Aggregate(Vector2.Max));
    }

    private IEnumerable<Wait> TapOn(SceneObject target)
    {
        while (hand is not null)
        {
            hand.DoScale(tapScale, tapHalf).SetUnscaled();
            yield return Wait.ForSecondsUnscaled(tapHalf);
            if (!target.IsRemoved)
            {
                hand.Position = target.Position - fingertipOffset;
            }

            hand.DoScale(1, tapHalf).SetUnscaled();
            yield return Wait.ForSecondsUnscaled(tapHalf);
        }
    }
}
