namespace Lumette.Game.Core;

/// <summary>The computer opponent of the current match.</summary>
public static class RivalInfo
{
    public static ref string RivalName => ref PerApp.Value("");

    public static ref string avatar => ref PerApp.Value("1");

    public static ref int Score => ref PerApp.Value(0);
}
