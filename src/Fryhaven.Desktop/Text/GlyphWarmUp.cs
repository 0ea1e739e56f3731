using System.Text;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Fryhaven.Desktop.Text;

/// <summary>
/// Makes, while a scene loads, the glyphs its labels will be drawn with: every label of the built scene, those on
/// dialogs not shown yet too, at the size it rests at on screen, plain and stroked as it is drawn, with the digits
/// besides (counts and prices are filled in as a dialog opens). A dialog's first frame then finds its glyphs on the
/// glyph page instead of rasterising and uploading dozens of them while it pops in.
/// </summary>
internal sealed class GlyphWarmUp(FontLibrary fonts, GraphicsDevice device, Func<float> pixelsPerDesign)
{
    private const string Digits = "0123456789";

    private readonly NoQuads nowhere = new(device);

    /// <summary>Makes the glyphs of every label among the objects; returns how many sizes (plain or stroked) that took.</summary>
    public int Warm(IEnumerable<SceneObject> objects)
    {
        var plan = Plan(objects, pixelsPerDesign());
        foreach (var ((pixels, stroke), characters) in plan)
        {
            var font = fonts.At(pixels);
            if (stroke > 0)
            {
                font.DrawText(nowhere, characters, XnaVector2.Zero, XnaColor.White, effect: FontSystemEffect.Stroked, effectAmount: stroke);
            }
            else
            {
                font.DrawText(nowhere, characters, XnaVector2.Zero, XnaColor.White);
            }
        }

        return plan.Count;
    }

    /// <summary>
    /// The glyphs the labels among the objects need, by pixel size and stroke width (0 for the plain ones): each
    /// size's characters once, digits included, without spaces.
    /// </summary>
    public static Dictionary<(int Pixels, int Stroke), string> Plan(IEnumerable<SceneObject> objects, float pixelsPerDesign)
    {
        var characters = new Dictionary<(int, int), HashSet<Rune>>();
        foreach (var o in objects)
        {
            foreach (var c in o.Components)
            {
                if (c is not TextLabel { FontSize: > 0 } label)
                {
                    continue;
                }

                var pixels = GlyphSize.AtRest(label, pixelsPerDesign);
                if (pixels < 1)
                {
                    continue;
                }

                Add(characters, (pixels, 0), label.Text);
                var stroke = GlyphSize.Stroke(label, pixels);
                if (stroke > 0 && label.OutlineColor.W > 0)
                {
                    Add(characters, (pixels, stroke), label.Text);
                }
            }
        }

        return characters.ToDictionary(kv => kv.Key, kv => Joined(kv.Value));
    }

    private static void Add(Dictionary<(int, int), HashSet<Rune>> characters, (int, int) size, string text)
    {
        if (!characters.TryGetValue(size, out var set))
        {
            set = [.. Digits.EnumerateRunes()];
            characters.Add(size, set);
        }

        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(rune))
            {
                set.Add(rune);
            }
        }
    }

    private static string Joined(HashSet<Rune> set)
    {
        var text = new StringBuilder(set.Count);
        foreach (var rune in set.Order())
        {
            text.Append(rune.ToString());
        }

        return text.ToString();
    }
}
