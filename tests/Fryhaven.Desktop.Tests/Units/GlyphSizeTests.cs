using System.Numerics;
using Fryhaven.Desktop.Text;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.TestSupport.Map;

namespace Fryhaven.Desktop.Tests.Units;

/// <summary>The pixel size a label is rasterised at, and that a dialog's pop asks the font for no new sizes.</summary>
public sealed class GlyphSizeTests
{
    /// <summary>The world scale now, the chain from the label's object up (its scale, whether a tween scales it), the scale it rests at.</summary>
    public static TheoryData<float, (Vector2, bool)[], float> Chains => new()
    {
        { 0.5f, [(new Vector2(0.5f), false), (Vector2.One, false)], 0.5f },
        // Nothing scaling: the world scale is taken as it is (it also holds what the chain cannot, like a mirror's sign).
        { 2f, [(new Vector2(-2f, 2f), false)], 2f },
        // A dialog popping to 1.2 with its label at 0.8: the label rests at 0.8.
        { 0.96f, [(new Vector2(0.8f), false), (new Vector2(1.2f), true)], 0.8f },
        // Popping from nothing: the label still has a size to be made at.
        { 0f, [(Vector2.One, false), (Vector2.Zero, true)], 1f },
        // The label's own object punching, under a parent at half size.
        { 0.65f, [(new Vector2(1.3f), true), (new Vector2(0.5f), false)], 0.5f },
        // Two scaling objects in the chain both count at 1; others still count.
        { 0.3f, [(new Vector2(1.5f), true), (new Vector2(0.25f, 1f), false), (new Vector2(0.8f), true)], 0.5f },
    };

    public static TheoryData<float, float, float, int> Sizes => new()
    {
        { 40, 1, 1, 40 },
        { 40, 1, 2f / 3, 27 },
        { 36, 0.8f, 0.5f, 14 },
        { 10, 0.04f, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void AnObjectATweenIsScalingCountsAtItsRestingScale(float worldScale, (Vector2, bool)[] chain, float resting)
    {
        Assert.Equal(resting, GlyphSize.RestingScale(worldScale, chain), 4);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void ThePixelSizeIsTheFontSizeOnScreenRounded(float fontSize, float restingScale, float pixelsPerDesign, int pixels)
    {
        Assert.Equal(pixels, GlyphSize.Pixels(fontSize, restingScale, pixelsPerDesign));
    }

    // The target screen pops in (up to 1.2 and back to 1): asked at each frame for the sizes its labels are drawn
    // at, the font is asked for no size after the first frame. Drawn at the scale of the moment, the same labels
    // would have asked for many, so the pop did scale them.
    [Fact]
    public void ALabelDrawnEveryFrameWhileItsDialogPopsInAsksForNoNewGlyphSizeAfterTheFirstFrame()
    {
        var map = MapScreen.Open();
        var game = map.Game;
        const float PixelsPerDesign = 2f / 3;
        using var fonts = new FontLibrary(FontLibrary.DefaultPath);
        var momentary = new HashSet<int>();

        map.Ui.showTargetScreen();
        var screen = map.Ui.targetScreen!.Owner;
        int? afterFirstFrame = null;
        var labelsSeen = 0;
        for (var frame = 0; frame * game.Options.FrameSeconds < MapScreen.PopSeconds; frame++)
        {
            game.Frame();
            var labels = screen.SelfAndDescendants().Select(o => o.GetComponent<TextLabel>())
                .Where(l => l is { Enabled: true, Owner.ActiveInHierarchy: true } && l.Text.Length > 0).Select(l => l!).ToList();
            labelsSeen = Math.Max(labelsSeen, labels.Count);
            foreach (var label in labels)
            {
                fonts.At(GlyphSize.Of(label, PixelsPerDesign, game.World.Tweens));
                momentary.Add(GlyphSize.Pixels(label.FontSize, MathF.Sqrt(MathF.Abs(label.Owner.WorldMatrix.GetDeterminant())), PixelsPerDesign));
            }

            afterFirstFrame ??= fonts.SizesAsked;
        }

        Assert.True(labelsSeen >= 3, $"the target screen showed {labelsSeen} labels");
        Assert.True(momentary.Count > afterFirstFrame + 5, $"drawn at the moment's scale the labels would ask for {momentary.Count} sizes");
        Assert.Equal(afterFirstFrame, fonts.SizesAsked);
        Assert.False(game.World.Tweens.IsScaling(screen), "the pop should be over");
    }
}
