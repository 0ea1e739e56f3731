/*
 * Builds the town map step by step, yielding 0.3, 0.6 and 1 as the parts are done. One WorldMap
 * component on the root receives the taps, and each restaurant's stop ends in a RestaurantSign
 * that holds the pieces which change with progress. The map is created first because the stops'
 * buttons call it, and WorldScreenBuilder finishes by filling in the same component's shared
 * fields.
 */
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Scenes;
using Fryhaven.Engine.Style;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Progression.Map;
using Fryhaven.Game.Progression.Worlds;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Loading;
using Fryhaven.Game.Scenes.Level.Results;
using L = Fryhaven.Game.Scenes.Worlds.WorldMapLayout;
using S = Fryhaven.Game.Scenes.Worlds.WorldScreenLayout;

namespace Fryhaven.Game.Scenes.Worlds;

/// <summary>
/// "Level Map From Table 1 to 4": the town map with the four restaurants along its road, each with its number, name,
/// levels and progress, a padlock while closed and a pin over the one where the next level is played.
/// </summary>
public sealed class WorldMapScene : SceneDefinition
{
    public override string Name => SceneNames.WorldMap;

    /// <summary>
    /// As an iterator this does nothing until it is enumerated, and each part is made only when the
    /// caller asks for the next value.
    /// </summary>
    public override IEnumerable<float> Build(Scene scene)
    {
        SharedObjects.Ensure(scene);
        scene.Create(nameof(MapArrival)).AddComponent<MapArrival>();
        var parts = new LevelParts(scene);
        var root = parts.Root(L.RootName, Layers.Interface);
        parts.Picture("Background", root, S.BackgroundPicture, S.ScreenCentre);
        var map = root.AddComponent(new WorldMap { closedTitle = L.ClosedTitle, closedMessage = L.ClosedMessage, closedIcon = parts.Sprite(L.ClosedIcon) });
        yield return 0.3f;

        var stops = parts.Marker(L.RestaurantsName, root, default);
        // The spread runs Stop for each restaurant right here, before the next yield. The signs
        // keep the order of the layout's array, so the index a tap sends is also the sign's place
        // in this list.
        map.restaurants = [.. L.Restaurants.Select((stop, index) => Stop(parts, stops, stop, index, map))];
        yield return 0.6f;

        WorldScreenBuilder.Build(parts, root, map, L.Title, withBars: true);
        yield return 1;
    }

    private static RestaurantSign Stop(LevelParts parts, SceneObject stops, RestaurantStop stop, int index, WorldMap map)
    {
        var o = parts.Marker(L.StopName(index + 1), stops, stop.Position);
        var front = parts.Button("Front", o, stop.FrontPicture, default).Squashing();
        // Taps send the index counted from 0, while the object name and the badge count from 1:
        // the stop "Restaurant1" sends 0. The sign below sends the same index, so either picture
        // opens the restaurant.
        front.AddListener(() => map.clickOnRestaurant(index));
        var number = parts.Picture("Number", front.Owner, L.NumberPicture, L.NumberOffset, scale: L.NumberScale);
        // The badge's scale also enlarges its text, so the size is divided by it first: 36 / 1.3
        // is about 27.7, which shows as 36.
        parts.Label("Text", number.Owner, L.NumberTextOffset, L.NumberSize / L.NumberScale, Rgba.Of(Palette.White), (index + 1).ToString());
        var padlock = parts.Picture("Lock", front.Owner, L.LockPicture, L.LockOffset, scale: L.LockScale);

        var sign = parts.Button("Sign", o, L.SignPicture, L.SignOffset).Squashing();
        sign.AddListener(() => map.clickOnRestaurant(index));
        var restaurant = stop.Restaurant;
        parts.Label("Name", sign.Owner, L.NameOffset, L.NameSize, L.NameColour, restaurant.Name, outlined: false);
        var levels = string.Format(L.LevelsText, restaurant.FirstLevel, restaurant.LastLevel);
        parts.Label("Levels", sign.Owner, L.LevelsOffset, L.LevelsSize, L.LevelsColour, levels, outlined: false);
        var bar = parts.Picture("Bar", sign.Owner, L.BarPicture, L.BarOffset);
        var fill = parts.Picture("Fill", bar.Owner, L.FillPicture, default);
        fill.Fill = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        // The bar starts empty and its label without text; both go to the RestaurantSign, which
        // has the restaurant's level range to work from.
        fill.FillAmount = 0;
        var progress = parts.Label("Progress", bar.Owner, L.ProgressOffset, L.ProgressSize, Rgba.Of(Palette.Cream));

        // The pin is made hidden at each stop, whereas the padlock above is not; the sign gets
        // both objects to switch.
        var pin = parts.Picture("Pin", o, L.PinPicture, L.PinOffset, shown: false);
        pin.Owner.AddComponent(new Bobbing { height = L.PinBob, seconds = L.PinBobSeconds });

        return o.AddComponent(new RestaurantSign
        {
            restaurant = restaurant,
            front = front.Owner.RequireComponent<Picture>(),
            progressFill = fill,
            progressText = progress,
            lockBadge = padlock.Owner,
            nextLevelMarker = pin.Owner,
            closedTint = L.ClosedTint,
        });
    }
}
