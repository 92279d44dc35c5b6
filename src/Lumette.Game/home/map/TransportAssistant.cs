namespace Lumette.Game.Home;

/// <summary>Keeps the map's transports, and sends the first on its round of the cities.</summary>
public sealed class TransportAssistant : Component
{
    public TransportController[] transports = [];

    /// <summary>Leg k leads from city k to the next.</summary>
    public PlaneLine[] legs = [];

    public static TransportAssistant? instance => Singleton.Of<TransportAssistant>();

    public TransportController InitTransport(int id) => transports[id];

    protected override void OnCreated() => Resident.KeepFirst(this);
}
