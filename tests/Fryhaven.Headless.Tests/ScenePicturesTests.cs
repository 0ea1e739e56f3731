/*
 * Checks that the pictures a scene uses come from the atlas sheets meant for it. PicturesOf runs a
 * scene in a headless game and gathers picture names from a recording sprite source and from the
 * built objects. The tests then look each name up in the atlas and compare its page and sheet with
 * the table of scenes. Level entries are not scene names: Level splits them into numbers, and the
 * level is reached through the launch scene.
 */
using Fryhaven.Content;
using SheetNames = Fryhaven.Content.Pictures.SheetNames;
using Fryhaven.Engine.Effects;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Progression.Upgrades;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Scenes.SaveProblem;

namespace Fryhaven.Headless.Tests;

/// <summary>
/// The pictures are packed by the scenes that draw them, so a scene needs its own sheet or two and the shared one.
/// A scene's pictures are everything its built objects show (hidden dialogs included), every picture its code
/// looks up by name (the states a picture is switched to later, the particles), and the upgrade windows' items.
/// </summary>
public sealed class ScenePicturesTests
{
    /// <summary>
    /// Opened on first use and shared by the tests of this class, so the atlas is not loaded again
    /// for each scene.
    /// </summary>
    private static readonly Lazy<Content.Pictures.Atlas.PaintedAtlas> Atlas = new(() => ContentLibrary.OpenAtlas(null, null));

    /// <summary>
    /// Each row lists the scene's own sheets; the shared sheet is left out because it is allowed
    /// everywhere.
    /// </summary>
    public static TheoryData<string, string[]> Scenes => new()
    {
        { SceneNames.MainMenu, [SheetNames.Menu] },
        { SceneNames.SaveProblem, [SheetNames.Menu] },
        { SceneNames.LevelsUpgrades, [SheetNames.Map, SheetNames.Upgrades] },
        { SceneNames.WorldMap, [SheetNames.Worlds] },
        { SceneNames.WorldsToCome, [SheetNames.Worlds] },
        { "level 1-1", [SheetNames.Level, SheetNames.Table1] },
        { "level 8-2", [SheetNames.Level, SheetNames.Table1] },
        { "level 15-3", [SheetNames.Level, SheetNames.Table1] },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_draws_only_from_the_shared_pages_and_at_most_two_of_its_own(string scene, string[] sheets)
    {
        var drawn = PicturesOf(scene);

        var atlas = Atlas.Value;
        // Missing names are reported first, because the lines below take the lookup result as not
        // null and would fail without naming the picture.
        var unknown = drawn.Where(name => atlas.Find(name) is null).ToList();
        Assert.True(unknown.Count == 0, $"{scene} draws pictures the atlas does not have: {string.Join(", ", unknown)}.");
        var pages = drawn.Select(name => atlas.Pages[atlas.Find(name)!.Page]).ToList();
        // The pages were made from the same unchanged set in the same order, so Zip pairs each
        // picture with its own page.
        var elsewhere = drawn.Zip(pages).Where(p => p.Second.Sheet != SheetNames.Shared && !sheets.Contains(p.Second.Sheet)).Select(p => $"{p.First} ({p.Second.Sheet})").ToList();
        Assert.True(elsewhere.Count == 0, $"{scene} draws pictures from sheets it should not need: {string.Join(", ", elsewhere)}.");
        // The sets must match exactly, so a listed sheet that the scene no longer draws from fails
        // as well as an unlisted one.
        Assert.Equal(sheets.Order(StringComparer.Ordinal), pages.Select(page => page.Sheet).Where(sheet => sheet != SheetNames.Shared).Distinct().Order(StringComparer.Ordinal));
        // Counts pages, not sheets, as a sheet may have several. A scene with two sheets therefore
        // has room for one page of each.
        Assert.InRange(pages.Where(page => page.Sheet != SheetNames.Shared).Select(page => page.Index).Distinct().Count(), 1, 2);
    }

    [Fact]
    public void Every_sheet_is_drawn_by_some_scene_and_the_shared_one_by_every_scene()
    {
        var sheetsDrawn = Scenes.Select(row => (string)row[0]).ToDictionary(scene => scene, scene => PicturesOf(scene).Select(name => Atlas.Value.Pages[Atlas.Value.Find(name)!.Page].Sheet).ToHashSet());

        Assert.All(sheetsDrawn.Values, sheets => Assert.Contains(SheetNames.Shared, sheets));
        // A sheet in the library that none of the listed scenes draws from fails here; a new sheet
        // needs a scene in the table.
        Assert.Equal(ContentLibrary.Sheets.Select(sheet => sheet.Name).Order(StringComparer.Ordinal), sheetsDrawn.Values.SelectMany(s => s).Distinct().Order(StringComparer.Ordinal));
    }

    private static HashSet<string> PicturesOf(string scene)
    {
        // A fresh recorder for each call keeps one scene's names out of the next scene's result.
        var recorded = new RecordingSprites(ContentLibrary.Catalog);
        var game = new HeadlessGame(new HeadlessOptions
        {
            Sprites = recorded,
            RegisterScenes = scenes =>
            {
                GameScenes.RegisterAll(scenes);
                scenes.Register(new SaveProblemScene("The disk is full.", SceneNames.MainMenu));
                // The pattern does not match null, so the launch scene is registered just for
                // level entries.
                if (Level(scene) is var (level, sub))
                {
                    scenes.Register(new LevelLaunchScene(level, sub));
                }
            },
        });
        if (Level(scene) is not null)
        {
            game.LoadScene(SceneNames.LevelLaunch);
            // The launch scene leads on to the table, so wait until that is active; collecting
            // earlier would describe the launch scene.
            game.AdvanceUntil(() => game.World.ActiveScene?.Name == SceneNames.Table1, 60);
        }
        else
        {
            game.LoadScene(scene);
        }

        // Runs the scene a little further so that lookups made after it opens are recorded too.
        game.Advance(2);
        var names = recorded.Found.ToHashSet(StringComparer.Ordinal);
        foreach (var o in game.Scene.AllObjects())
        {
            // OfType drops the nulls of pictures that have no sprite.
            names.UnionWith(o.GetComponents<Picture>().Select(p => p.Sprite?.Name).OfType<string>());
            names.UnionWith(o.GetComponents<ParticleEmitter>().Select(e => e.Sprite?.Name).OfType<string>());
            foreach (var item in o.GetComponents<UpgradeItems>())
            {
                // The row also lists pictures for states that are not on show now, which neither
                // the recorder nor the objects need have met.
                names.UnionWith(item.upgradeRow.Pictures);
                names.UnionWith(item.upgradeRow.ProductPictures);
            }
        }

        return names;
    }

    /// <summary>
    /// Turns "level 8-2" into (8, 2) and gives null for a plain scene name. A level entry without
    /// both numbers throws.
    /// </summary>
    private static (int Level, int Sub)? Level(string scene)
    {
        if (!scene.StartsWith("level ", StringComparison.Ordinal))
        {
            return null;
        }

        var numbers = scene["level ".Length..].Split('-');
        return (int.Parse(numbers[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(numbers[1], System.Globalization.CultureInfo.InvariantCulture));
    }
}
