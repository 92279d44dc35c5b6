using System.Globalization;

namespace Lumette.Game.Core;

/// <summary>What every screen uses: the clock, texts, random picks, pictures and two animations.</summary>
public static class TGlobal
{
    /// <summary>The state of one day of the check-in.</summary>
    public enum DailyRewardDayStatus
    {
        Pending,
        CurrentDay,
        Rewarded,
        NextDay,
    }

    /// <summary>Whole seconds since 1970 on the local clock.</summary>
    public static int GetUnixTime() => UnixDateTime.ToUnixTime(UnixDateTime.Now);

    /// <summary>"45s" or "2m5s"; hours are not shown.</summary>
    public static string ConvertTimeToString(float seconds)
    {
        var span = Span(seconds);
        return seconds >= 60 ? $"{span.Minutes}m{span.Seconds}s" : $"{span.Seconds}s";
    }

    /// <summary>The time in a time-span format. Less than a minute is shown as one.</summary>
    public static string SecondToHour(float seconds, string format) =>
        Span(seconds is > 0 and < 60 ? 60 : seconds).ToString(format, CultureInfo.InvariantCulture);

    /// <summary>"09:59".</summary>
    public static string SecondToMin(float seconds) => Span(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>"05h:07m".</summary>
    public static string SecondToHourAndMin(float seconds) => $"{Span(seconds).Hours:D2}h:{Span(seconds).Minutes:D2}m";

    /// <summary>
    /// A text of the chosen language, with the variable in place of every "XXX". A text that the language lacks reads
    /// as a note of its table, or of no table when there is none of that name.
    /// </summary>
    public static string GetLocalizedString(TextKey key, string? variable = null)
    {
        var strings = App.Current.Strings;
        if (strings.FindInLocale(key) is not { } text)
            return "GetEntry of table null " + (strings.HasTable(key.Table) ? key.Table : "");
        return string.IsNullOrEmpty(variable) ? text : text.Replace("XXX", variable, StringComparison.Ordinal);
    }

    public static string GetLocalizedString(string table, string key, string? variable = null) =>
        GetLocalizedString(new TextKey(table is "LV" or "lv" ? "LocalVariable" : table, key), variable);

    public static bool ContainsChineseCharacter(string text) =>
        text.Any(letter => letter is (>= '\u4E00' and <= '\u9FFF') or (>= '\u3400' and <= '\u4DBF'));

    public static string GetRandomName(bool withSurname) =>
        RandomNames.Pick(LoadingController.instances.usernames, withSurname);

    /// <summary>One of the numbers from x to y, both included, that is not excluded.</summary>
    public static int GetRandomNumberInRange(int x, int y, IEnumerable<int> excluded) =>
        Chance.Pick(Enumerable.Range(x, y - x + 1).Except(excluded).ToList());

    /// <summary>Draws up to <paramref name="maxValue"/> elements (0: all) out of the list, in random order.</summary>
    public static List<T> GetShuffleList<T>(List<T> list, int maxValue = 0)
    {
        int count = maxValue == 0 ? list.Count : Math.Min(maxValue, list.Count);
        list.Shuffle();
        var drawn = list.GetRange(0, count);
        list.RemoveRange(0, count);
        return drawn;
    }

    /// <summary>Also true while the interface is switched off, so that nothing in the room answers a tap then.</summary>
    public static bool IsPointerOverUIObject() => !UiInput.Enabled || UiInput.IsPointerOverUi;

    public static Texture ScaleTexture(Texture source, int width, int height) => Pictures.Scale(source, width, height);

    /// <summary>The part of a picture inside its transparent border.</summary>
    public static Texture Crop(Texture source) => Pictures.Crop(source);

    public static Sprite DuplicateSprite(Texture texture) => new(texture.Copy());

    /// <summary>Thins out a path: one point for each pair, and the last.</summary>
    public static Vector2[] RemoveDuplicateVector(IReadOnlyList<Vector2> points)
    {
        Pray.Log("First length " + points.Count);
        var thinned = points.Chunk(2).Where(pair => pair.Length == 2)
            .Select(pair => Vector2.Distance(pair[0], pair[1]) > 0.04f ? (pair[0] + pair[1]) / 2 : pair[0]);
        return [.. thinned, .. points.TakeLast(1)];
    }

    /// <summary>Flies a node between two world positions on a <see cref="CurvedFlight"/>.</summary>
    public static Tween FlyToTarget(
        Node node, Vector2 start, Vector2 end, float seconds, Action? done, bool randomBend, bool playSound)
    {
        if (playSound) SoundController.instance.LoadAddressableSFX(Configs.str_sfx_bullet_fly);
        node.Position = start.WithZ();
        var path = new CurvedFlight(start, end, randomBend ? CurvedFlight.RandomBend() : CurvedFlight.FixedBend);
        return path.Fly(node, seconds).Then(() => done?.Invoke());
    }

    /// <summary>Counts a label up to the target. A number that does not rise is shown at once.</summary>
    public static async Task RunNumberCount(Label label, int target, int start, float seconds)
    {
        for (float timer = 0; start < target && timer < seconds; timer += Time.Delta)
        {
            label.Text = Numbers.Text((int)(start + ((double)target - start) * timer / seconds));
            await Wait.NextFrame(owner: label);
        }

        label.Text = Numbers.Text(target);
    }

    private static TimeSpan Span(float seconds) => TimeSpan.FromSeconds(Math.Max(0, (double)seconds));
}
