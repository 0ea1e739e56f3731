/*
 * Builds the page shown past the last restaurant, with one WorldsToComePage component collecting
 * the labels and button handlers. Build lays down the background and its dimming, adds the page
 * component, then the building site and the totals panel, and ends with WorldScreenBuilder for the
 * top row, dialogs and loading screen. Totals makes its rows from the layout's table and picks
 * their value labels out again by row name.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Scenes;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Progression.Map;
using Fryhaven.Game.Progression.Worlds;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Results;
using L = Fryhaven.Game.Scenes.Worlds.WorldsToComeLayout;
using S = Fryhaven.Game.Scenes.Worlds.WorldScreenLayout;

namespace Fryhaven.Game.Scenes.Worlds;

/// <summary>
/// "Level Map From Table 6": over the dimmed town, a building site for the restaurants to come and a panel with the
/// player's totals, the way back to the level map and the way home.
/// </summary>
public sealed class WorldsToComeScene : SceneDefinition
{
    public override string Name => SceneNames.WorldsToCome;

    public override IEnumerable<float> Build(Scene scene)
    {
        SharedObjects.Ensure(scene);
        scene.Create(nameof(MapArrival)).AddComponent<MapArrival>();
        var parts = new LevelParts(scene);
        var root = parts.Root(L.RootName, Layers.Interface);
        parts.Picture("Background", root, S.BackgroundPicture, S.ScreenCentre);
        // Covers the whole screen with a tint of 0.42 alpha, so the town still shows through.
        var dim = parts.Picture("Dim", root, L.DimPicture, LevelParts.ScreenCentre);
        dim.Size = LevelParts.ScreenSize;
        dim.Color = L.DimTint;
        var page = root.AddComponent(new WorldsToComePage());
        yield return 0.4f;

        var site = parts.Picture("Site", root, L.SitePicture, L.SitePosition).Owner;
        parts.Label("SignText", site, L.SignTextOffset, L.SignTextSize, L.SignTextColour, L.SignText);
        Totals(parts, root, page);
        yield return 0.7f;

        // The bars are left out because the totals panel already shows coins and gems; with them,
        // the builder would replace the coin and gem labels that Totals has set.
        WorldScreenBuilder.Build(parts, root, page, L.Title, withBars: false);
        yield return 1;
    }

    private static void Totals(LevelParts parts, SceneObject root, WorldsToComePage page)
    {
        var panel = parts.Picture(L.PanelName, root, L.PanelPicture, L.PanelPosition).Owner;
        parts.Label("Heading", panel, L.HeadingOffset, L.HeadingSize, L.TextColour, L.Heading, outlined: false);
        var body = parts.Label("Body", panel, L.BodyOffset, L.BodySize, L.TextColour, L.Body, outlined: false);
        body.Wrap = true;
        body.Size = L.BodyBox;

        // Value labels by row name, so the order of the rows can change without touching the
        // assignments after the loop.
        var values = new Dictionary<string, TextLabel>();
        for (var i = 0; i < L.Rows.Length; i++)
        {
            var (name, words, icon, iconScale) = L.Rows[i];
            // Rows step down by 54 from -118: the first is at -118, the second at -64 and the
            // fifth at 98.
            var row = parts.Marker(name, panel, L.FirstRowOffset + (L.RowStep * i));
            parts.Picture("Icon", row, icon, L.RowIconOffset, scale: iconScale);
            Boxed(parts.Label("Words", row, L.RowWordsOffset, L.RowTextSize, L.TextColour, words, outlined: false), L.RowWordsBox, TextAlign.Left);
            values[name] = Boxed(parts.Label("Value", row, L.RowValueOffset, L.RowTextSize, L.TextColour, outlined: false), L.RowValueBox, TextAlign.Right);
            // Lines only separate rows, so the last has none and five rows get four. The line's
            // offset of 27 is half the row step, midway to the next row.
            if (i < L.Rows.Length - 1)
            {
                var line = parts.Picture("Line", row, L.RowLinePicture, L.RowLineOffset);
                line.Size = L.RowLineSize;
                line.Color = L.RowLineTint;
            }
        }

        // Each name read here must be in the layout's rows; a missing one throws
        // KeyNotFoundException while the scene is built.
        page.levelsText = values[L.LevelsRow];
        page.starsText = values[L.StarsRow];
        page.keysText = values[L.KeysRow];
        page.textForCoins = [values[L.CoinsRow]];
        page.textForGems = [values[L.GemsRow]];
        parts.Button("Back", panel, L.BackPicture, L.BackOffset, L.BackCaption, L.BackCaptionSize).Squashing().AddListener(page.clickOnBackToMap);
    }

    /// <summary>
    /// Changes the label it is given and returns that same one, so a call can wrap the label's
    /// creation and still store it.
    /// </summary>
    private static TextLabel Boxed(TextLabel label, Vector2 box, TextAlign align)
    {
        label.Size = box;
        label.Align = align;
        return label;
    }
}
