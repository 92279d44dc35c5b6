namespace Lumette.Game.Home;

/// <summary>Keeps the map's transports, and sends the first on its round of the cities.</summary>
public sealed class TransportAssistant : Component
{
    private const float TourSeconds = 2.6f;

    public TransportController[] transports = [];

    /// <summary>Leg k leads from city k to the next.</summary>
    public PlaneLine[] legs = [];

    public static TransportAssistant? instance => Singleton.Of<TransportAssistant>();

    public TransportController InitTransport(int id) => transports[id];

    /// <summary>Flies the whole route once, telling the index of each city as the plane is there.</summary>
    public async Task Tour(Action<int> reached)
    {
        var plane = InitTransport(0);
        Vector2[] route = [.. legs.SelectMany(leg => leg.listPosLine)];
        plane.At(route[0].X, route[0].Y).PlaneRotate(route[1]);
        await plane.TransportAppear();
        reached(0);

        var flight = plane.PlaneFly(route, () => plane.StopFlyAnimation().Forget(), TourSeconds);
        float secondsPerPixel = TourSeconds / legs.Sum(leg => leg.Length);
        for (int i = 0; i < legs.Length; i++)
        {
            await Delay(legs[i].Length * secondsPerPixel);
            reached(i + 1);
        }

        await flight;
    }

    protected override void OnCreated() => Resident.KeepFirst(this);
}
