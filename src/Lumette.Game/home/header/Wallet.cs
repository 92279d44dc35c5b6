namespace Lumette.Game.Home;

/// <summary>Changes a balance through the header where there is one, and directly where there is none.</summary>
public static class Wallet
{
    public static void AddCash(int value, float duration) =>
        Change(HeaderUIManager.Coins, value, header => header.AddCash(value, duration));

    public static void AddStar(int value) => Change(HeaderUIManager.Stars, value, header => header.AddStar(value));

    public static void AddAndRun(int value, int type, float duration) =>
        Change(type, value, header => header.AddAndRunCurrency(value, type, duration));

    /// <summary>Stores the change, and returns the new balance.</summary>
    internal static int Store(int type, int value) =>
        type == HeaderUIManager.Coins ? Configs.Coin += value : Configs.Star += value;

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
