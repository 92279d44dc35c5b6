using System.Globalization;
using Lumette.Services;

namespace Lumette.Game.Data;

/// <summary>
/// One remote value: its key, the default to register for it, and where a fetched value goes. A value that its
/// use cannot take is refused with a warning, and the value in force stays.
/// </summary>
internal sealed record RemoteKey(string Name, object Default, Action<IRemoteConfig> Apply)
{
    /// <summary>A whole number; a fraction is cut off towards zero.</summary>
    public static RemoteKey Of(string name, int current, Action<int> set, Bounds? bounds = null) =>
        new(name, current, remote =>
            Take(name, Math.Truncate(remote.GetDouble(name)), bounds, value => set((int)value)));

    public static RemoteKey Of(string name, float current, Action<float> set, Bounds? bounds = null) =>
        new(name, current, remote => Take(name, remote.GetDouble(name), bounds, value => set((float)value)));

    public static RemoteKey Of(string name, bool current, Action<bool> set) =>
        new(name, current, remote => set(remote.GetBool(name)));

    /// <param name="faultIn">What is wrong with a text, or null when it can be used.</param>
    public static RemoteKey Of(
        string name, string current, Action<string> set, Func<string, string?>? faultIn = null) =>
        new(name, current, remote =>
        {
            var text = remote.GetString(name);
            if (faultIn?.Invoke(text) is { } fault) Refuse(name, fault);
            else set(text);
        });

    public static string? Empty(string text) => text.Length == 0 ? "it is empty" : null;

    private static void Take(string name, double value, Bounds? bounds, Action<double> set)
    {
        var range = bounds ?? Bounds.Any;
        if (range.Holds(value)) set(value);
        else Refuse(name, string.Create(CultureInfo.InvariantCulture, $"it must be {range}, and is {value}"));
    }

    private static void Refuse(string name, string fault) =>
        Log.Warning($"The remote value of \"{name}\" is refused and the one in force kept: {fault}.");
}
