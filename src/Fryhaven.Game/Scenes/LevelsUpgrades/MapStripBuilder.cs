/*
 * Builds the map strip from the tables in MapData and the measures in MapLayout. Build works from
 * back to front: backgrounds and signs, the dotted path, the stones, the gift boxes and last the
 * board for what comes next. The order also carries data, since a gift box takes its stones out of
 * Levels, which must be filled by then. Stones start with their buttons off and their extras
 * hidden, and the components receive references to those parts so that they can change them later.
 * Call Build once, as it makes new scene objects when it runs.
 */
using System.Globalization;
using System.Numerics;
using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Effects;
using Fryhaven.Engine.Style;
using Fryhaven.Game.Consumables.Gifts;
using Fryhaven.Game.Progression.Map;
using MapLevel = Fryhaven.Game.Progression.Map.Level;
using Fryhaven.Game.Scenes.Level;
using L = Fryhaven.Game.Scenes.LevelsUpgrades.MapLayout;

namespace Fryhaven.Game.Scenes.LevelsUpgrades;

/// <summary>Makes the map's strip: the stretches' backgrounds and signs, the path, the 120 level stones and the gift boxes.</summary>
public sealed class MapStripBuilder(LevelParts parts, SceneObject strip, LevelManager manager, SceneObject keyTarget)
{
    /// <summary>
    /// Level n is at index n - 1. The entries are null until Build has filled them.
    /// </summary>
    public MapLevel[] Levels { get; } = new MapLevel[MapData.LevelCount];

    /// <summary>
    /// Empty until Build has run, then in the order of MapData.Gifts.
    /// </summary>
    public Gift[] Gifts { get; private set; } = [];

    public void Build()
    {
        Backgrounds();
        Path();
        for (var n = 1; n <= MapData.LevelCount; n++)
        {
            Levels[n - 1] = Stone(n);
        }

        // Needs the finished Levels: Gift looks up its stones there and moves them under the box.
        Gifts = [.. MapData.Gifts.Select(Gift)];
        ComingUpBoard();
    }

    private void Backgrounds()
    {
        for (var i = 0; i < MapData.Stretches.Length; i++)
        {
            var (top, bottom) = L.StretchBand(i);
            // Rounds up so that the band is covered to its top. A band 2.5 screens high gets three
            // tiles, laid from the bottom upward, and the last one reaches half a screen past the
            // top.
            var tiles = (int)MathF.Ceiling((bottom - top) / L.ScreenHeight);
            for (var t = 0; t < tiles; t++)
            {
                var y = bottom - (L.ScreenHeight / 2) - (t * L.ScreenHeight);
                parts.Picture($"Stretch{i + 1}Tile{t + 1}", strip, L.StretchPictures[i], new Vector2(L.ScreenWidth / 2, y));
            }
        }

        // A loop of its own, after the last tile, because what is made later is drawn in front and
        // a later tile could cover a sign.
        foreach (var stretch in MapData.Stretches)
        {
            // Takes the height from the stretch's first stone but x from the path's centre, so the
            // sign does not shift sideways with that stone.
            var at = L.LevelPosition(stretch.FirstLevel) with { X = L.PathCentreX };
            var sign = parts.Picture($"Sign{stretch.Table + 1}", strip, L.SignPicture, at + L.SignOffsetBelowFirst).Owner;
            parts.Label("Title", sign, Vector2.Zero, L.SignTextSize, Rgba.Of(Palette.Cream), stretch.Title);
        }
    }

    private void ComingUpBoard()
    {
        var at = L.LevelPosition(Progression.Map.UpgradesAndLevelUI.boardLevel) + L.ComingUpBoardOffset;
        var board = parts.Button("ComingUpBoard", strip, L.SignPicture, at);
        board.Owner.LocalScale = new Vector2(L.ComingUpBoardScale);
        parts.Label("Title", board.Owner, Vector2.Zero, L.ComingUpBoardTextSize, Rgba.Of(Palette.Cream), L.ComingUpBoardText);
        // The managers are looked up at the click, not now, so they may be set after Build. While
        // one of them is null, a click does nothing.
        board.AddListener(() => manager.levelAndUpgradeManager?.upgradesAndLevelUI?.clickOnComingUpBoard());
    }

    private void Path()
    {
        var path = parts.Marker("Path", strip, Vector2.Zero);
        // Stops one short of the last level, as a pass joins stone n to stone n + 1.
        for (var n = 1; n < MapData.LevelCount; n++)
        {
            var from = L.LevelPosition(n);
            var to = L.LevelPosition(n + 1);
            for (var d = 1; d <= L.PathDotsBetweenStones; d++)
            {
                // Dividing by dots + 1 keeps the dots off the stones: four dots would stand at
                // 0.2, 0.4, 0.6 and 0.8 of the way. Without the cast to float, whole-number
                // division would put them all on the first stone.
                parts.Picture($"Dot{n}_{d}", path, L.PathDotPicture, Vector2.Lerp(from, to, d / (float)(L.PathDotsBetweenStones + 1)));
            }
        }
    }

    private MapLevel Stone(int n)
    {
        var at = L.LevelPosition(n);
        var o = parts.Marker(n.ToString(CultureInfo.InvariantCulture), strip, at);
        var circle = parts.Picture("Ring", o, L.RingPicture, L.RingOffset, shown: false).Owner;
        var button = parts.Button("Stone", o, L.StonePicture, Vector2.Zero);
        button.Interactable = false;
        var number = parts.Label("Number", o, L.NumberOffset, L.NumberSize, Rgba.Of(Palette.Cream), n.ToString(CultureInfo.InvariantCulture));
        var stars = parts.Marker("Stars", o, Vector2.Zero);
        // The stars share one name, so only their order under this parent, that of StarOffsets,
        // tells them apart.
        foreach (var offset in L.StarOffsets)
        {
            parts.Picture("Star", stars, L.StarPicture, offset, shown: false);
        }

        var key = parts.Picture("Key", o, L.KeyPicture, L.KeyOffset, shown: false, scale: L.KeyScale).Owner;
        // The first and last keys are the same pose, so a repeat joins without a jump.
        key.AddComponent<Animator>().AddClip(new AnimationClip(
            "KeyBob",
            true,
            new AnimationKey(0, Vector2.Zero, 0, 1),
            new AnimationKey(0.8f, new Vector2(0, -6), 0, 1),
            new AnimationKey(1.6f, Vector2.Zero, 0, 1)));
        // A still marker at the key's own offset, so its resting place is known even while the key
        // moves. It is entry 1 of keyMovePosition, after the target.
        var home = parts.Marker("KeyHome", o, L.KeyOffset);
        var marker = parts.Picture("Marker", o, L.MarkerPicture, L.MarkerOffset, shown: false).Owner;
        var sparkles = parts.Marker("Sparkles", o, Vector2.Zero);
        // The end colour has zero alpha, so a sparkle fades out as it shrinks. The negative y in
        // Gravity pulls it upward.
        sparkles.AddComponent(new ParticleEmitter
        {
            Sprite = parts.Sprite(L.SparklePicture),
            StartColor = L.SparkleColour,
            EndColor = L.SparkleColour with { W = 0 },
            StartSize = 26,
            EndSize = 6,
            LifeMin = 0.6f,
            LifeMax = 1.1f,
            SpeedMin = 40,
            SpeedMax = 110,
            Gravity = new Vector2(0, -40),
            Rate = 10,
            Emitting = true,
        });
        // The emitter is already set to emit; the inactive object is what holds it back.
        sparkles.SetActive(false);

        // The scroll value comes from the stone's place on the strip, so it stays right when a
        // gift box later becomes the stone's parent.
        var level = o.AddComponent(new MapLevel
        {
            levelManager = manager,
            starParent = stars,
            profilePic = marker,
            circle = circle,
            particles = sparkles,
            text = number.Owner,
            keyObject = key,
            keyMovePosition = [keyTarget, home],
            requiredKeys = MapData.RequiredKeys(n),
            slotKeys = MapData.SlotKeys(n),
            sceneName = MapData.SceneOf(n),
            valueOfScroll = L.ScrollValueOf(at),
            completeLevelStone = parts.Sprite(L.StoneDonePicture),
            unlockLevelStone = parts.Sprite(L.StoneNextPicture),
            lockImage = parts.Sprite(L.StonePicture),
            selfImage = button.Owner.RequireComponent<Engine.Widgets.Picture>(),
            button = button,
        });
        // Only a level with key slots gets a badge. For the others keyStatus is not set here, so
        // code that uses it must allow for that.
        if (level.slotKeys > 0)
        {
            var badge = parts.Picture("KeyBadge", o, L.KeyBadgePicture, L.KeyBadgeOffset).Owner;
            level.keyStatus = parts.Label("KeyStatus", badge, L.KeyBadgeTextOffset, L.KeyBadgeTextSize, Rgba.Of(Palette.Cream));
        }

        return level;
    }

    private Gift Gift(MapData.GiftBox box)
    {
        var at = L.GiftPosition(box);
        var o = parts.Marker($"Gift{box.Number}", strip, at);
        var boxPart = parts.Marker("Wrapped", o, Vector2.Zero);
        var picture = parts.Button("Box", boxPart, L.GiftClosedPicture, Vector2.Zero);
        var keys = parts.Label("Keys", boxPart, L.GiftKeysOffset, L.GiftKeysSize, Rgba.Of(Palette.Cream));
        // Both ends count: levels 11 to 15 give 15 - 11 + 1 = 5 numbers.
        var held = Enumerable.Range(box.FirstLevel, box.LastLevel - box.FirstLevel + 1).ToArray();
        foreach (var n in held)
        {
            var stone = Levels[n - 1].Owner;
            // Keeping the world position leaves the stone at its place on the path. Its new parent
            // is the gift, not the Wrapped part, so the box can be hidden without hiding the
            // stones.
            stone.SetParent(o, keepWorldPosition: true);
            stone.SetActive(false);
        }

        // levelPositions run in the order of levels and are relative to the gift: a stone at (700,
        // 500) with the gift at (600, 560) gives (100, -60).
        var gift = o.AddComponent(new Gift
        {
            levels = [.. held.Select(n => Levels[n - 1].Owner)],
            levelPositions = [.. held.Select(n => L.LevelPosition(n) - at)],
            keysRequired = box.KeysRequired,
            giftNumber = box.Number,
            keysText = keys,
            box = boxPart,
            boxImage = picture.Owner.RequireComponent<Engine.Widgets.Picture>(),
            openGiftSprite = parts.Sprite(L.GiftOpenPicture),
        });
        picture.AddListener(() => manager.levelAndUpgradeManager?.upgradesAndLevelUI?.giftInformationsShow(box.KeysRequired));
        return gift;
    }
}
