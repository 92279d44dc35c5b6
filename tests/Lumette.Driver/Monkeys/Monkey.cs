using Lumette.Services.Local;

namespace Lumette.Testing;

/// <summary>Plays at random and mistreats the game, under a <see cref="Referee"/>. A seed repeats its run exactly.</summary>
public sealed class Monkey
{
    private const int RememberedMoves = 12;

    private static readonly Action?[] StartingSaves = [null, Saves.MidGame, Saves.Finished];
    private static readonly string[] Typings = ["Ana", "<color=#ff0000>x", "مرحبا 12", "   ", "名字😀", new('W', 40)];

    private readonly Driver game;
    private readonly Random random;
    private readonly Referee referee;
    private readonly Dictionary<string, int> uses = [];
    private readonly Queue<string> lastMoves = [];
    private readonly (float Weight, Action Make)[] moves;

    private Monkey(Driver game, int seed)
    {
        (this.game, random, referee) = (game, new(seed), new(game));

        // Some monkeys are calm enough to get through whole matches; others never leave the game in peace.
        var mischief = seed / StartingSaves.Length % 3 * 0.5f + 0.15f;
        moves =
        [
            (100, UseAControl), (6, TapAnywhere), (6, DragAnywhere), (2, TurnTheWheel), (4, Rest),
            (4 * mischief, PressBack), (mischief, Minimise), (0.7f * mischief, Restart),
            (0.7f * mischief, JumpTheClock), (mischief, TroubleTheServices),
        ];
    }

    /// <summary>Plays one seed. It throws, with the last moves, if the game broke a rule.</summary>
    public static void Play(int seed, float minutes, Coverage? coverage = null)
    {
        using var game = Driver.Start(StartingSaves[seed % StartingSaves.Length], seed).ShowingAdverts();
        var monkey = new Monkey(game, seed);
        try
        {
            while (game.Played.TotalMinutes < minutes)
            {
                monkey.Move();
                coverage?.Note(game);
            }
        }
        catch (Exception fault)
        {
            throw game.Failure($"Seed {seed}, {game.Played:mm\\:ss} in: {fault.Message}\nAfter: {string.Join("; ", monkey.lastMoves)}");
        }
    }

    private void Move()
    {
        if (game.App.ExitCode is not null) Restart();
        if (game.App.Input.WantsText && random.Next(2) == 0) game.Type(Typings[random.Next(Typings.Length)]);
        Weighted(moves, move => move.Weight).Make();

        // Now and then the next move comes at once, which is how double taps and interruptions happen.
        game.Frames(random.Next(5) == 0 ? 1 : random.Next(8, 50));
        referee.Check();
    }

    private void UseAControl()
    {
        if (Controls.InReach(game) is not [_, ..] controls) return;

        // It is curious: what it has used least, it likes best. Leaving is what it likes least.
        var control = Weighted(controls, c => (c.Leaves ? 0.3f : 1) / (1 + uses.GetValueOrDefault(c.Name)));
        uses[control.Name] = uses.GetValueOrDefault(control.Name) + 1;
        if (control.CanBeDragged && random.Next(3) > 0)
        {
            Carry(control);
            return;
        }

        Remember($"tap {control.Name}");
        game.TapAt(control.Point);
        if (random.Next(8) == 0) game.TapAt(control.Point);
    }

    private void Carry(Control control)
    {
        var to = random.Next(2) == 0 ? Near(Screen.Centre + new Vector2(0, 60), 90) : Anywhere();
        Remember($"drag {control.Name} to {to:0}");
        game.Press(control.Point).MoveTo(control.Point + new Vector2(0, 30), 0.05f).MoveTo(to);
        for (var strokes = random.Next(3) == 0 ? 10 : 0; strokes > 0; strokes--) game.MoveTo(Near(to, 160), 0.15f);
        if (random.Next(30) == 0) Minimise();
        game.Frames(random.Next(12)).Release();
    }

    private void TapAnywhere() => game.TapAt(Remembered("tap at", Anywhere()));

    private void DragAnywhere() => game.Swipe(Remembered("swipe from", Anywhere()), Anywhere());

    private void TurnTheWheel() => game.Scroll(Remembered("wheel at", Anywhere()), random.Next(-6, 7));

    private void Rest() => game.Wait(Remembered("rest", random.Next(1, 7)));

    private void PressBack() => game.PressKey(Remembered("key", Key.Back));

    private void Minimise() => game.Minimise(Remembered("minimise for", AWhile()));

    private void JumpTheClock() => game.MoveClock(Remembered("clock by", AWhile() * (random.Next(4) == 0 ? -1 : 1)));

    private void Restart() => game.Under(new()).Restart(AWhile(), Remembered("restart, killed:", random.Next(2) == 0));

    private void TroubleTheServices()
    {
        bool Sometimes() => random.Next(4) == 0;
        Remember("trouble the services");
        game.Under(new ServiceConditions
        {
            AdvertsFailToLoad = Sometimes(), AdvertsFailToDisplay = Sometimes(), RewardArrivesAfterClose = Sometimes(),
            RewardArrivesTwice = Sometimes(), PurchasesFail = Sometimes(), PurchaseSeconds = Sometimes() ? 6 : 0.4f,
        });
    }

    private TimeSpan AWhile() => TimeSpan.FromSeconds((int)Math.Pow(10, random.NextDouble() * 5.5));

    private Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private Vector2 Near(Vector2 point, float reach) => point + (Anywhere() / Screen.Size * 2 - Vector2.One) * reach;

    private T Weighted<T>(IReadOnlyList<T> choices, Func<T, float> weight)
    {
        var left = random.NextSingle() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (left -= weight(choice)) <= 0, choices[^1]);
    }

    private T Remembered<T>(string move, T detail)
    {
        Remember($"{move} {detail}");
        return detail;
    }

    private void Remember(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > RememberedMoves) lastMoves.Dequeue();
    }
}
