using Lumette.Game.Home;

namespace Lumette.Game.Match;

/// <summary>What a <see cref="Due"/> is paid in. The names are part of stored keys.</summary>
public enum Good { Coins, Stars, UnlimitedSeconds, Refills }

/// <summary>
/// A reward, or with a negative amount a price, that waits for an animation. It is paid exactly once: when its
/// moment comes, else when its owner is destroyed, else (it is on record in the store) at the next start.
/// </summary>
public sealed class Due
{
    private const string KeyPrefix = "OWED_";
    private const float CounterSeconds = 0.5f;

    private readonly Good good;
    private readonly CancellationTokenRegistration whenOwnerGoes;
    private bool isOpen = true;

    public Due(Component owner, Good good, int amount)
    {
        (this.good, Amount) = (good, amount);
        Record(good, amount);
        whenOwnerGoes = owner.Lifetime.Register(Pay);
    }

    public int Amount { get; }

    /// <summary>Pays what a game that was killed still owed.</summary>
    public static void SettleLastRun()
    {
        foreach (var good in Enum.GetValues<Good>())
        {
            var amount = Prefs.GetInt(KeyPrefix + good);
            Prefs.Delete(KeyPrefix + good);
            if (amount != 0) Apply(good, amount);
        }
    }

    public void Pay()
    {
        if (Close()) Apply(good, Amount);
    }

    /// <summary>Closes it unpaid, for a volley that takes the amount over in this same frame.</summary>
    /// <returns>The amount, or 0 if it has been paid already.</returns>
    public int HandOver() => Close() ? Amount : 0;

    private bool Close()
    {
        if (!isOpen) return false;
        isOpen = false;
        whenOwnerGoes.Unregister();
        Record(good, -Amount);
        return true;
    }

    private static void Record(Good good, int change)
    {
        var owed = Prefs.GetInt(KeyPrefix + good) + change;
        if (owed == 0) Prefs.Delete(KeyPrefix + good);
        else Prefs.SetInt(KeyPrefix + good, owed);
    }

    private static void Apply(Good good, int amount)
    {
        switch (good)
        {
            case Good.Coins: Wallet.AddCash(amount, CounterSeconds); break;
            case Good.Stars: Wallet.AddStar(amount); break;
            case Good.UnlimitedSeconds: EnergyController.instance.AddLimitlessEnergyTime(amount); break;
            case Good.Refills: EnergyController.instance.FillUpEnergy(); break;
        }
    }
}
