using System.Text.RegularExpressions;
using Lumette.Game.DressUp;
using Lumette.Services.Local;

namespace Lumette.Testing;

/// <summary>Plays at random and mistreats the game, under a <see cref="Referee"/>. A seed repeats its run exactly.</summary>
public sealed class Monkey
{
    private const int RememberedMoves = 12;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    // What leads on through a match. A curious monkey, left to itself, would seldom see one to its end.
    private static readonly string[] MainRoad =
        ["PlayButton", "StartButton", "ReviewButton", "SubmitButton", "NoThanksButton", "HomeButton"];

    private static readonly string[] Typings = ["Ana", "<color=#ff0000>x", "مرحبا 12", "   ", "名字😀", new('W', 40)];

    private readonly Driver game;
    private readonly Random random;
    private readonly Referee referee;
    private readonly Dictionary<string, int> uses = [];
    private readonly Dictionary<string, TimeSpan> arrivals = [];
    private readonly Queue<string> lastMoves = [];
    private readonly (float Weight, Action Make)[] moves;

    private Monkey(Driver game, int seed)
    {
        (this.game, random, referee) = (game, new(seed), new(game));

        // Some monkeys are calm enough to get through whole matches; others never leave the game in peace.
        var mischief = seed / StartingSaves.All.Length % 3 * 0.5f + 0.15f;
        moves =
        [
            (100, UseAControl), (12, FollowTheMainRoad), (6, TapAnywhere), (6, DragAnywhere), (2, TurnTheWheel), (4, Rest),
            (4 * mischief, PressBack), (mischief, Minimise), (0.7f * mischief, Restart),
            (0.7f * mischief, JumpTheClock), (mischief, TroubleTheServices),
        ];
    }

    /// <summary>Plays one seed. It throws, with the last moves, if the game broke a rule.</summary>
    public static void Play(int seed, float minutes, Coverage? coverage = null)
    {
        var (start, save) = StartingSaves.All[seed % StartingSaves.All.Length];
        using var game = Driver.Start(save, seed, developer: StartingSaves.IsDeveloper(seed));
        if (StartingSaves.RemoteFor(seed) is { } remote) game.WithRemote(remote);
        PlayOn(game, seed, minutes, coverage, $"the {start} save");
    }

    /// <summary>Plays one seed for some minutes more on a game that has been started already.</summary>
    public static void PlayOn(Driver game, int seed, float minutes, Coverage? coverage = null, string start = "its save")
    {
        var monkey = new Monkey(game.ShowingAdverts(), seed);
        try
        {
            for (var end = game.Played + TimeSpan.FromMinutes(minutes); game.Played < end;)
            {
                monkey.Move();
                coverage?.Note(game);
            }
        }
        catch (Exception fault)
        {
            throw game.Failure($"Seed {seed}, from {start}, {game.Played:mm\\:ss} in: {fault.Message}\nAfter: {string.Join("; ", monkey.lastMoves)}");
        }
    }

    private void Move()
    {
        if (game.App.ExitCode is not null) Restart();

        if (game.App.Input.WantsText && random.Next(2) == 0) game.Type(Typings[random.Next(Typings.Length)]);
        Weighted(moves, move => move.Weight).Make();

        // Now and then the next move comes at once, which is how double taps and interruptions happen.
        game.Frames(random.Next(5) == 0 ? 1 : random.Next(8, 50));

        // The developer's panel can wipe the save and quit, which is no loss.
        if (game.IsDeveloper && game.App.ExitCode is not null) referee.Forget();
        referee.Check();
    }

    private void UseAControl()
    {
        if (Controls.InReach(game) is not [_, ..] controls) return;

        // It is curious: what it has used least, it likes best. The cells of a grid, the days of a calendar and the
        // like count as one, or a long list would hold it for good. Leaving is what it likes least, but never tires
        // of; and it gives a screen some time first, for what comes there only after a while.
        foreach (var gone in arrivals.Keys.Except(controls.Select(c => c.Name)).ToList()) arrivals.Remove(gone);
        foreach (var arrived in controls) arrivals.TryAdd(arrived.Name, game.Played);
        var families = controls.CountBy(c => Family(c.Name)).ToDictionary();
        float Liking(Control c) => c.Leaves
            ? (game.Played - arrivals[c.Name] < Patience ? 0 : 0.3f) / families[Family(c.Name)]
            : 1f / float.Pow(1 + uses.GetValueOrDefault(Family(c.Name)), 2) / families[Family(c.Name)];
        if (!controls.Any(c => Liking(c) > 0)) return;

        var control = Weighted(controls, Liking);
        uses[Family(control.Name)] = uses.GetValueOrDefault(Family(control.Name)) + 1;
        if (control.CanBeDragged && random.Next(3) > 0)
        {
            Carry(control);
            return;
        }

        Remember($"tap {control.Name}");
        game.TapAt(control.Point);
        if (random.Next(8) == 0) game.TapAt(control.Point);
    }

    private void FollowTheMainRoad()
    {
        if (random.Next(2) == 0 && Wearable() is [_, ..] thumbs)
        {
            var thumb = thumbs[random.Next(thumbs.Count)];
            Remember($"wear {thumb.item.id}");
            game.PickUp(thumb).MoveTo(new(375, 760)).Wait(0.1f).Release();
        }
        else if (Controls.InReach(game).Where(c => MainRoad.Any(name => c.Name.EndsWith($"/{name}"))).ToList() is [_, ..] road)
        {
            game.TapAt(Remembered("go on with", road[random.Next(road.Count)]).Point);
        }
    }

    // What a match offers that the model could put on at once: the judges want her dressed.
    private static List<VyFashionThumb> Wearable() =>
    [
        .. Stage.FindAll<VyFashionThumb>().Where(thumb =>
            (thumb.item.IsOwned || thumb.item.Price < 1) && thumb.CanBeTapped()),
    ];

    private void Carry(Control control)
    {
        var to = random.Next(2) == 0 ? Near(Screen.Centre + new Vector2(0, 60), 90) : Anywhere();
        Remember($"drag {control.Name} to {to:0}");
        game.Press(control.Point).MoveTo(control.Point + new Vector2(0, 30), 0.05f).MoveTo(to);
        for (var strokes = random.Next(3) == 0 ? 10 : 0; strokes > 0; strokes--) game.MoveTo(Near(to, 160), 0.15f);

        // With make-up in hand it sometimes colours in the whole drawing, as a player does who means to finish.
        if (DrawController.instance?.currentMask?.IsUnderWay == true && random.Next(2) == 0)
        {
            Remember("colour in");
            for (var stroke = 0; stroke < 10; stroke++) game.Stroke(stroke % 2 == 0 ? 0.08f : 0.92f, 0.15f + 0.07f * stroke);
        }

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

    private void Restart()
    {
        game.Under(new()).Restart(AWhile(), Remembered("restart, killed:", random.Next(2) == 0));
        referee.Restarted();
    }

    private void TroubleTheServices()
    {
        bool Sometimes() => random.Next(4) == 0;
        Remember("trouble the services");
        game.Under(new ServiceConditions
        {
            AdvertsFailToLoad = Sometimes(), AdvertsFailToDisplay = Sometimes(), RewardArrivesAfterClose = Sometimes(),
            RewardArrivesTwice = Sometimes(), PurchasesFail = Sometimes(), PurchaseSeconds = Sometimes() ? 6 : 0.4f,
        });

        // A pictures folder that cannot be made is a gallery that refuses its permission.
        var pictures = game.Host.PicturesFolder;
        if (Directory.Exists(pictures)) Directory.Delete(pictures, recursive: true);
        if (Sometimes()) File.WriteAllText(pictures, "");
        else File.Delete(pictures);
    }

    private static string Family(string name) => Regex.Replace(name, "[0-9]+", "#");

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
