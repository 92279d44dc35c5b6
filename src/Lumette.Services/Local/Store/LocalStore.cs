/*
 * Plays a shop over a local ledger: Initialize registers the products, Buy asks the player through
 * StoreSheet, and Settle records the payment before announcing it. A payment stays unconfirmed
 * until Confirm is called, and each successful Initialize delivers such payments again.
 * ServiceConditions decides along the way which steps fail and how long they take.
 */
namespace Lumette.Services.Local;

/// <summary>A store that charges nothing, and otherwise keeps a real store's promises.</summary>
internal sealed class LocalStore : IStore
{
    /// <summary>
    /// Empty until Initialize has succeeded; until then no product is available and Buy reports
    /// ProductUnavailable.
    /// </summary>
    private IReadOnlyList<StoreProduct> products = [];

    public event Action? Initialized;

    public event Action<string>? InitializationFailed;

    public event Action<Purchase>? PurchaseCompleted;

    public event Action<string>? PurchaseFailed;

    public bool CanRestore => OperatingSystem.IsMacOS() || ServiceConditions.Current.StoreRestores;

    private Ledger Ledger => field ??= new Ledger();

    public void Initialize(string environment, IReadOnlyList<StoreProduct> products) => Later.Run(() =>
    {
        if (ServiceConditions.Current.StoreFailsToStart)
        {
            InitializationFailed?.Invoke("PurchasingUnavailable");
            return;
        }

        // Set before the events, so that their handlers already find the products available.
        this.products = products;
        Initialized?.Invoke();
        Deliver(Ledger.Unconfirmed);
    });

    public bool IsAvailable(string productId) => Find(productId) != null;

    public void Buy(string productId)
    {
        if (Find(productId) is { } product)
            StoreSheet.Open(product.Describe(), accepted => Settle(productId, accepted));
        else
            Later.Run(() => PurchaseFailed?.Invoke("ProductUnavailable"));
    }

    public void Confirm(Purchase purchase) => Ledger.Confirm(purchase);

    public void Restore(Action<bool, string> completed) => Later.Run(ServiceConditions.Current.PurchaseSeconds, () =>
    {
        if (ServiceConditions.Current.Offline)
        {
            completed(false, "");
            return;
        }

        // Confirmed payments count here too. One whose product is no longer registered has no kind
        // to compare, and is left out.
        var lasting = Ledger.Purchases.Where(p => Find(p.ProductId)?.Kind == ProductKind.NonConsumable).ToList();
        Deliver(lasting);
        completed(true, string.Join(", ", lasting.Select(purchase => purchase.ProductId)));
    });

    private StoreProduct? Find(string productId) => products.FirstOrDefault(product => product.Id == productId);

    private void Settle(string productId, bool accepted)
    {
        var conditions = ServiceConditions.Current;
        // Charge comes last in the condition, so nothing is written down when the payment is to
        // fail anyway. The record precedes the delay: if the game ends while waiting, the payment
        // is still unconfirmed and arrives with the next Initialize.
        if (!accepted)
            PurchaseFailed?.Invoke("UserCancelled");
        else if (conditions.Offline || conditions.PurchasesFail || Ledger.Charge(productId) is not { } purchase)
            PurchaseFailed?.Invoke("PaymentDeclined");
        else
            Later.Run(conditions.PurchaseSeconds, () => PurchaseCompleted?.Invoke(purchase));
    }

    private void Deliver(IEnumerable<Purchase> purchases)
    {
        foreach (var purchase in purchases.ToList())
            PurchaseCompleted?.Invoke(purchase);
    }
}
