/*
 * Edits one line of text while the world holds the focus. Focus stores this field in the world's
 * single FocusedField, so focusing one field displaces another. Typing, Backspace and the Text
 * setter all end in SetText, which applies the limit and raises ValueChanged.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Input;

namespace Fryhaven.Engine.Widgets;

/// <summary>
/// A one-line text entry: a tap focuses it, typed characters go to the focused field up to its character
/// limit (0: none), and every change reports the new text.
/// </summary>
public sealed class InputField : Component, ITapHandler
{
    private string text = "";

    public string Text
    {
        get => text;
        set => SetText(value ?? "");
    }

    /// <summary>
    /// A lowered limit cuts existing text only at the next edit.
    /// </summary>
    public int CharacterLimit { get; set; }

    public string Placeholder { get; set; } = "";

    public bool Interactable { get; set; } = true;

    public bool IsFocused => IsAttached && Owner.Scene?.World.FocusedField == this;

    public event Action<string>? ValueChanged;

    public void Focus()
    {
        if (Interactable && Owner.Scene?.World is { } world)
        {
            world.FocusedField = this;
        }
    }

    internal void Type(char c)
    {
        if (!char.IsControl(c))
        {
            SetText(text + c);
        }
    }

    internal void Backspace()
    {
        if (text.Length > 0)
        {
            SetText(text[..^1]);
        }
    }

    void ITapHandler.OnTap(Vector2 point) => Focus();

    protected override void OnHidden()
    {
        // The check keeps a hidden field from clearing another field's focus.
        if (IsFocused)
        {
            World.FocusedField = null;
        }
    }

    private void SetText(string value)
    {
        // With a limit of 3, "abcd" becomes "abc"; typing into a full field therefore changes
        // nothing and raises no event.
        if (CharacterLimit > 0 && value.Length > CharacterLimit)
        {
            value = value[..CharacterLimit];
        }

        if (value == text)
        {
            return;
        }

        text = value;
        ValueChanged?.Invoke(text);
    }
}
