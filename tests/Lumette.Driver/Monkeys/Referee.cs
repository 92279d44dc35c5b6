using Lumette.Game.Core;
using Lumette.Game.Room;

namespace Lumette.Testing;

/// <summary>Holds the game to what must never happen. Logged errors are the driver's own business.</summary>
public sealed class Referee(Driver game)
{
    /// <summary>The beginnings of the stored keys that, once there, must never go: what was bought and won.</summary>
    public static readonly string[] KeptForGood = ["UnlockItem", "SAVE_DECOR_ITEM_", "IS_PREMIUM", "FINISH_"];

    private static readonly TimeSpan DeadEnd = TimeSpan.FromSeconds(30);

    // No price comes near it, so a balance that falls further between two checks has wrapped or been lost.
    private const long LargestSpend = 1_000_000;

    private HashSet<string> owned = [];
    private int[] boughtTasks = [];
    private int room;
    private TimeSpan lastInReach;
    private (int Coins, int Stars)? balances;

    public void Check()
    {
        // As stored, since the game reads a negative balance as none.
        var (coins, stars) = (Prefs.GetInt(Configs.CoinKey), Prefs.GetInt(Configs.StarKey));
        if (coins < 0 || stars < 0) Fail($"A balance has gone below zero or wrapped: {coins} coins, {stars} stars.");
        if (balances is var (coinsBefore, starsBefore)
            && ((long)coinsBefore - coins > LargestSpend || (long)starsBefore - stars > LargestSpend))
        {
            Fail($"A balance has wrapped or been lost: {coinsBefore} coins and {starsBefore} stars became {coins} and "
                + $"{stars}.");
        }

        balances = (coins, stars);

        var stillOwned = game.App.Store.Keys.Where(key => KeptForGood.Any(key.StartsWith)).ToHashSet();
        if (owned.Except(stillOwned).FirstOrDefault() is { } lost) Fail($"\"{lost}\" has disappeared.");
        owned = stillOwned;

        var (roomNow, boughtNow) = (Prefs.GetInt(DecorController.CURRENT_ROOM, 1), Stored.GetIntArray(RoomTaskController.TASK_BOUGHT));
        if (roomNow < room || (roomNow == room && boughtTasks.Except(boughtNow).Any())) Fail("A bought task has disappeared.");
        (room, boughtTasks) = (roomNow, boughtNow);

        if (Controls.InReach(game).Count > 0) lastInReach = game.Played;
        else if (game.Played - lastInReach > DeadEnd) Fail("A dead end: no control has taken input for 30 s.");
    }

    /// <summary>A new start has its loading ahead of it, which is no dead end, whatever came before.</summary>
    public void Restarted() => lastInReach = game.Played;

    /// <summary>Lets go of what it remembers, after the save was wiped on purpose.</summary>
    public void Forget() => (owned, boughtTasks, room, balances) = ([], [], 0, null);

    private static void Fail(string reason) => throw new InvalidOperationException(reason);
}
