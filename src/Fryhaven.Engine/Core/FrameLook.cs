using System.Runtime.CompilerServices;
using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Effects;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Engine.Core;

/// <summary>
/// What a frame would draw, boiled down for a host that idles where nothing moves: a fingerprint of every shown
/// object's place, pictures, colours, fills, texts and clip areas (two frames with the same fingerprint draw the same),
/// and whether anything is under way that will change the picture by itself (a tween, a timed routine, a playing clip,
/// particles or a trail, a scene loading).
/// </summary>
public readonly record struct FrameLook(int Fingerprint, bool Moving)
{
    /// <summary>The look of a frame known to move, taken without walking the world.</summary>
    public static FrameLook Astir { get; } = new(0, Moving: true);

    /// <summary>Whether a tween, a timed routine or a scene load is under way: the frame moves, whatever it draws.</summary>
    public static bool Busy(World world) => world.Tweens.Count > 0 || world.Routines.Count > 0 || world.Scenes.CurrentLoad is not null;

    /// <summary>Looks at the world as it stands after its step; walks what the renderer walks, and allocates nothing.</summary>
    public static FrameLook Of(World world)
    {
        var moving = Busy(world);
        var hash = new HashCode();
        foreach (var o in world.VisibleInDrawOrder())
        {
            hash.Add(RuntimeHelpers.GetHashCode(o));
            hash.Add(o.Parent is null ? 0 : RuntimeHelpers.GetHashCode(o.Parent));
            hash.Add(o.LocalPosition);
            hash.Add(o.LocalRotation);
            hash.Add(o.LocalScale);
            foreach (var c in o.Components)
            {
                moving |= Look(c, ref hash);
            }
        }

        return new FrameLook(hash.ToHashCode(), moving);
    }

    // Adds what the component draws to the hash; true when it moves by itself.
    private static bool Look(Component c, ref HashCode hash)
    {
        hash.Add(c.Enabled);
        switch (c)
        {
            case Picture picture:
                hash.Add(picture.Sprite is null ? 0 : RuntimeHelpers.GetHashCode(picture.Sprite));
                hash.Add(picture.Color);
                hash.Add(picture.Fill);
                hash.Add(picture.FillAmount);
                hash.Add(picture.FillOrigin);
                hash.Add(picture.FillClockwise);
                AddShape(picture, ref hash);
                return false;
            case TextLabel label:
                hash.Add(label.Text);
                hash.Add(label.FontSize);
                hash.Add(label.Color);
                hash.Add(label.Align);
                hash.Add(label.VerticalAlign);
                hash.Add(label.Wrap);
                hash.Add(label.OutlineWidth);
                hash.Add(label.OutlineColor);
                AddShape(label, ref hash);
                return false;
            case ClipArea clip:
                hash.Add(clip.Size);
                return false;
            case Animator animator:
                return c.Enabled && animator.PlayingClip is not null;
            case ParticleEmitter emitter:
                return c.Enabled && (emitter.Emitting || emitter.Particles.Count > 0);
            case Trail trail:
                return c.Enabled && trail.Points.Count > 0;
            default:
                return false;
        }
    }

    private static void AddShape(Widget widget, ref HashCode hash)
    {
        hash.Add(widget.Size);
        hash.Add(widget.Pivot);
    }
}
