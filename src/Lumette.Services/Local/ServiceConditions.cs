namespace Lumette.Services.Local;

/// <summary>
/// The trouble that the local services are to have, from the optional services.json in the data folder. The file can
/// be changed while the game runs; it is read again only when its time or size has changed.
/// </summary>
public sealed record ServiceConditions
{
    public const string FileName = "services.json";

    /// <summary>No network: adverts, consent, the store and remote configuration all fail.</summary>
    public bool Offline { get; init; }

    public bool AdvertsFailToStart { get; init; }

    public bool AdvertsFailToLoad { get; init; }

    public bool AdvertsFailToDisplay { get; init; }

    public float AdvertLoadSeconds { get; init; } = 0.25f;

    public IReadOnlyList<string>? CappedPlacements { get; init; }

    public bool RewardArrivesAfterClose { get; init; }

    public bool RewardArrivesTwice { get; init; }

    public bool StoreFailsToStart { get; init; }

    public bool PurchasesFail { get; init; }

    /// <summary>How long the store takes to report a payment that it has taken.</summary>
    public float PurchaseSeconds { get; init; } = 0.4f;

    /// <summary>Lets the store restore purchases on a platform whose store would not.</summary>
    public bool StoreRestores { get; init; }

    private static ref Snapshot Last => ref PerApp.Value(new Snapshot(null, new()));

    internal static ServiceConditions Current
    {
        get
        {
            ref var last = ref Last;
            var file = new FileInfo(DataFiles.PathOf(FileName));
            FileStamp? stamp = file.Exists ? new(file.LastWriteTimeUtc, file.Length) : null;
            if (stamp != last.Stamp) last = new(stamp, DataFiles.Read<ServiceConditions>(FileName) ?? new());
            return last.Conditions;
        }
    }

    private readonly record struct FileStamp(DateTime Written, long Length);

    private readonly record struct Snapshot(FileStamp? Stamp, ServiceConditions Conditions);
}
