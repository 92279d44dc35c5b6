/*
 * Builds the painting and everything on it, and hands the moving or changing parts to the map
 * controller. Build makes the plane, the legs and the landmarks first, then places them in one
 * tree whose order decides what covers what. A city is split in two, a landmark low in the tree
 * and a name plate near its top, and both parts share one CityIcon. Positions count from the
 * painting's top left corner, so y is negative going down.
 */
namespace Lumette.Game.Home;

/// <summary>The painted map with all that stands, sails and flies on it.</summary>
internal static class MapPainting
{
    /// <summary>
    /// The last open leg ends here and the dotted leg to the next city starts here, so moving it
    /// keeps the two joined.
    /// </summary>
    private static readonly Vector2 Airstrip = new(452, -448);

    public static Node Build(MapUIAssistant map)
    {
        var transport = map.transport = new TransportAssistant();
        // The plane's stops lie 24 above the cities' places.
        Vector2[] stops = [.. City.Open.Select(city => city.Place + new Vector2(0, 24))];
        // InitTransport indexes this array, so 0 is its one valid id.
        transport.transports = [Plane()];
        // Written by hand for three open cities: stops[2] needs the third, and a further open city
        // needs a leg and a bend of its own.
        transport.legs =
        [
            Leg(stops[0], new(410, -970), stops[1]),
            Leg(stops[1], new(470, -590), stops[2]),
            Leg(stops[2], new(310, -400), Airstrip),
        ];
        // Made before the tree, since Stop and Name both look up map.cities[i] by the order of
        // City.Open.
        map.cities = [.. City.Open.Select(Landmark)];

        // The cities' names are written at one size, whichever has the longest.
        var cityNames = new TextSizeGroup();

        // Everything is placed from the painting's top left corner.
        return Kit.Picture(Art.Map.Islands).Named("Islands").Holding(Kit.Group("Places",
            Kit.Picture(Art.Map.Boat).Scaled(0.8f).At(560, -640).Swaying(bob: 3, rock: 4),
            Kit.Picture(Art.Map.Boat).Scaled(0.6f).Mirrored().At(436, -250).Swaying(bob: 2, rock: 5, seconds: 3),
            Kit.Picture(Art.Map.Whale).Scaled(0.9f).At(668, -915).Swaying(bob: 4, rock: 3, seconds: 3.4f),
            Kit.Picture(Art.Map.Boat).At(390, -1150).Swaying(bob: 3, rock: 4, seconds: 2.8f),
            Kit.Group("Route", [.. transport.legs]),
            Leg(Airstrip, new(450, -300), City.Next.Place + new Vector2(0, 20), isOpen: false),
            Kit.Group("Cities", [.. City.Open.Select((city, i) => Stop(map, city, map.cities[i]))]),
            NextCity(map),
            Cloud(690, -180, 0.5f, seconds: 6),
            Kit.Picture(Art.Map.Balloon).At(350, -196).Swaying(bob: 9, rock: 2, seconds: 4.5f),
            map.newCityEffect = Effects.Burst(130, 16),
            transport.Holding(transport.transports[0]),
            map.finishCityEffect = Effects.Burst(220, 36),
            // Above the sparkles and the plane, so that nothing lands on a city's name.
            Kit.Group("Names", [.. City.Open.Select((city, i) => Name(map, cityNames, city, map.cities[i]))])
        ).At(Anchor.TopLeft, 0, 0)).Node;
    }

    /// <summary>
    /// Leaves completeIcon unset; for open cities Name fills it in when it builds the plate.
    /// </summary>
    private static CityIcon Landmark(City city)
    {
        var icon = new CityIcon(city.IconKey);
        // The picture is pivoted at its bottom edge, so it stands on the same spot whatever its
        // height.
        return icon.Holding(
            icon.border = Kit.Picture(Art.Map.Ring).Scaled(1.12f).At(0, -82),
            icon.sprite = new Image().Sized(240, 220).Pivoted(Anchor.Bottom).At(0, -110));
    }

    private static Button Stop(MapUIAssistant map, City city, CityIcon icon) =>
        Place(city, () => map.ShowLevelPage(city), icon);

    private static Button Name(MapUIAssistant map, TextSizeGroup names, City city, CityIcon icon)
    {
        var name = Kit.Label(Theme.On(Theme.Rose, 26), city.Name);
        name.SizeGroup = names;
        var plate = Kit.Plate(name, 206).Holding(
            icon.completeIcon = Kit.Icon(Art.Ui.IconStar, 44).At(Anchor.Left, 0, 6));
        // The plate's centre is 118 below that of the city's touch area, and a tap on either opens
        // the same page.
        return Kit.Pressable(plate, () => map.ShowLevelPage(city))
            .Named(city.Id + "Name").At(city.Place.X, city.Place.Y + 80 - 118);
    }

    private static Button NextCity(MapUIAssistant map)
    {
        void Open() => map.ShowPanelLevelComingSoon().Forget();
        var icon = Landmark(City.Next);
        // The next city keeps its ring, as Landmark always makes one, but the ring is made
        // invisible.
        icon.border.Faded(0);
        var sign = Kit.Button(Theme.Lilac, City.Next.Name, Open, 240, 62, Art.Ui.IconLock).Named("ComingSoonButton");
        map.btnLevelCommingSoon = sign.At(0, -116).Node;
        return Place(City.Next, Open, icon, Cloud(-96, -72, 0.4f, seconds: 5), Cloud(100, -62, 0.34f, seconds: 4), sign);
    }

    /// <summary>
    /// The 220 square is centred 80 above the city's place, so it reaches from 30 below it to 190
    /// above.
    /// </summary>
    private static Button Place(City city, Action onClick, params ReadOnlySpan<IElement> parts) =>
        Kit.Pressable(Box.TouchArea().Sized(220, 220).Holding(parts), onClick)
            .Named(city.Id).At(city.Place.X, city.Place.Y + 80);

    private static Image Cloud(float x, float y, float size, float seconds) =>
        Kit.Icon(Art.Ui.Cloud, 440 * size).At(x, y).Faded(0.92f).Swaying(bob: 5, seconds: seconds);

    /// <summary>
    /// An open leg has long scrolling dashes. A closed one has dashes of 1 at width 7, which read
    /// as dots, and stands still.
    /// </summary>
    private static PlaneLine Leg(Vector2 start, Vector2 bend, Vector2 end, bool isOpen = true)
    {
        var dashes = isOpen
            ? new DashedLine { Color = Theme.Rose.Shade, Width = 7, Dash = 11, Gap = 15 }
            : new DashedLine { Color = Color.White, Width = 7, Dash = 1, Gap = 15 };
        return new PlaneLine(start, bend, end) { line = dashes, scrollX = isOpen ? 2 : 0 }.With(dashes);
    }

    private static TransportController Plane()
    {
        // Starts transparent; TransportAppear fades it in.
        var plane = new TransportController { body = new Image(Art.Map.Plane) { Alpha = 0 }.Sized(96, 96) };
        // The scale goes from 1 to 1.25 at 0.6 s and back to 1 at 1.2 s, so the loop closes
        // without a jump.
        var airborne = new Clip("Airborne", 1.2f, loops: true).Scale(plane.body, new((0, 1), (0.6f, 1.25f), (1.2f, 1)));
        plane.animator = new Animator(airborne);
        // The sparkles trail 70 behind the nose's direction. They are the body's sibling, so they
        // turn with the plane but do not pulse with it.
        plane.runEffects = [Effects.Twinkles(40, 60, perSecond: 30).At(0, -70).Node];
        return plane.With(plane.animator).Named("Plane").Holding(plane.runEffects[0], plane.body);
    }
}
