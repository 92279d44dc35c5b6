namespace Lumette.Services.Local;

/// <summary>The store's own record of every payment, kept apart from the game's save.</summary>
internal sealed class Ledger
{
    private const string FileName = "purchases.json";

    private List<Entry> entries = DataFiles.ReadList<Entry>(FileName);

    public IEnumerable<Purchase> Purchases => entries.Select(entry => entry.Purchase);

    public IEnumerable<Purchase> Unconfirmed => entries.Where(e => !e.Confirmed).Select(entry => entry.Purchase);

    /// <summary>Null when the payment could not be written down, and so was not taken.</summary>
    public Purchase? Charge(string productId)
    {
        // The time keeps the ids apart from those of a ledger that was lost while the save was not.
        var purchase = new Purchase($"{Time.Clock.GetUtcNow().ToUnixTimeMilliseconds()}-{entries.Count}", productId);
        return Save([.. entries, new Entry(purchase, Confirmed: false)]) ? purchase : null;
    }

    public void Confirm(Purchase purchase) =>
        Save([.. entries.Select(entry => entry.Purchase == purchase ? entry with { Confirmed = true } : entry)]);

    private bool Save(List<Entry> changed)
    {
        if (!DataFiles.Write(FileName, changed))
            return false;

        entries = changed;
        return true;
    }

    private sealed record Entry(Purchase Purchase, bool Confirmed);
}
