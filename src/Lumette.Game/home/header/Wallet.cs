namespace Lumette.Game.Home;

/// <summary>Changes a balance through the header where there is one, and directly where there is none.</summary>
public static class Wallet
{
    public static void AddCash(int value, float duration) =>
        Change(HeaderUIManager.Coins, value, header => header.AddCash(value, duration));

    public static void AddStar(int value) => Change(HeaderUIManager.Stars, value, header => header.AddStar(value));

    public static void AddAndRun(int value, int type, float duration) =>
        Change(type, value, header => header.AddAndRunCurrency(value, type, duration));

    /// <summary>Stores the change, and returns the balances before and after it.</summary>
    /// <remarks>A balance neither wraps past the largest number it holds nor goes below zero.</remarks>
    internal static (int Old, int New) Store(int type, int value)
    {
        bool isCoins = type == HeaderUIManager.Coins;
        int old = isCoins ? Configs.Coin : Configs.Star;
        int balance = (int)Math.Clamp((long)old + value, 0, int.MaxValue);
        if (isCoins) Configs.Coin = balance;
        else Configs.Star = balance;
        return (old, balance);
    }

    private static void Change(int type, int value, Action<HeaderUIManager> throughHeader)
    {
        if (HeaderUIManager.instance is { } header)
        {
            throughHeader(header);
        }
        else
        {
            Store(type, value);
        }
    }
}
