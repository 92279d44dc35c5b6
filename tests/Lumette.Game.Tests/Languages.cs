namespace Lumette.Game.Tests;

/// <summary>The languages the game is written in, for the tests that must hold in each.</summary>
public static class Languages
{
    public static TheoryData<string> All => ["en", "zh", "pt", "fr", "es", "vi", "ar", "id", "th"];
}
