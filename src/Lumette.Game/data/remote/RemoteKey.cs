using Lumette.Services;

namespace Lumette.Game.Data;

/// <summary>One remote value: its key, the default to register for it, and where a fetched value goes.</summary>
internal sealed record RemoteKey(string Name, object Default, Action<IRemoteConfig> Apply)
{
    /// <summary>A whole number; a fraction is cut off towards zero.</summary>
    public static RemoteKey Of(string name, int current, Action<int> set) =>
        new(name, current, remote => set((int)remote.GetDouble(name)));

    public static RemoteKey Of(string name, float current, Action<float> set) =>
        new(name, current, remote => set((float)remote.GetDouble(name)));

    public static RemoteKey Of(string name, bool current, Action<bool> set) =>
        new(name, current, remote => set(remote.GetBool(name)));

    public static RemoteKey Of(string name, string current, Action<string> set) =>
        new(name, current, remote => set(remote.GetString(name)));
}
