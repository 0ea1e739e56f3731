/*
 * Checks how three kinds of widget keep their values within bounds: an input field's text length,
 * a dropdown's index, and the fractions of pictures and scroll bars. Widgets are attached to
 * objects in a TestWorld and then driven by queued input or by setting their properties, and
 * change events are gathered in lists so that their order and number can be compared too.
 */
using System.Numerics;
using Fryhaven.Engine.Input;
using Fryhaven.Engine.Widgets;
using Fryhaven.TestSupport;

namespace Fryhaven.Engine.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void An_input_field_takes_typing_when_tapped_up_to_its_limit_and_reports_each_change()
    {
        var t = new TestWorld();
        var o = t.Create("Message");
        o.LocalPosition = new Vector2(400, 400);
        var p = o.AddComponent<Picture>();
        p.Size = new Vector2(600, 80);
        p.TakesTaps = true;
        var field = o.AddComponent(new InputField { CharacterLimit = 5 });
        var changes = new List<string>();
        field.ValueChanged += changes.Add;

        // Typing before the field has been tapped is dropped.
        t.World.Enqueue(InputEvent.Text('x'));
        t.Step();
        Assert.Equal("", field.Text);

        // The press alone gives focus, and since events are handled in queue order, the letters
        // queued behind it in the same step already reach the field.
        t.World.Enqueue(InputEvent.PointerDown(new Vector2(400, 400)));
        foreach (var c in "Hello world")
        {
            t.World.Enqueue(InputEvent.Text(c));
        }

        t.World.Enqueue(InputEvent.Backspace);
        t.Step();
        Assert.True(field.IsFocused);
        Assert.Equal("Hell", field.Text);
        // The six letters past the limit of 5 raise no change, so the list goes straight from
        // Hello to the backspace.
        Assert.Equal(["H", "He", "Hel", "Hell", "Hello", "Hell"], changes);

        field.Text = "Much too long";
        Assert.Equal("Much ", field.Text);

        t.World.Enqueue(InputEvent.PointerDown(new Vector2(1500, 900)));
        t.Step();
        Assert.False(field.IsFocused);
    }

    /// <summary>
    /// Without options the index is -1. The first options move it to 0, 7 is cut to the last index
    /// 2, a shorter list brings it to 0, and an empty one to -1. Each move is reported once.
    /// </summary>
    [Fact]
    public void A_dropdown_keeps_its_index_inside_its_options()
    {
        var t = new TestWorld();
        var dropdown = t.Create("Language").AddComponent<Dropdown>();
        var changes = new List<int>();
        dropdown.ValueChanged += changes.Add;
        Assert.Equal(-1, dropdown.Value);
        dropdown.SetOptions(["English", "Português", "Deutsch"]);
        dropdown.Value = 7;
        Assert.Equal("Deutsch", dropdown.SelectedText);
        dropdown.SetOptions(["English"]);
        Assert.Equal(0, dropdown.Value);
        dropdown.SetOptions([]);
        Assert.Equal([0, 2, 0, -1], changes);
        Assert.Null(dropdown.SelectedText);
    }

    /// <summary>
    /// NaN needs its own case: it compares false with both bounds, so a plain clamp would let it
    /// through.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-2f, 0f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amounts_and_scroll_values_stay_between_0_and_1(float given, float kept)
    {
        var t = new TestWorld();
        var o = t.Create("Bar");
        var picture = o.AddComponent<Picture>();
        var scroll = o.AddComponent<ScrollBar>();
        picture.FillAmount = given;
        scroll.Value = given;
        Assert.Equal(kept, picture.FillAmount);
        Assert.Equal(kept, scroll.Value);
    }
}
