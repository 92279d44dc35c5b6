using Lumette.Game.Home;

namespace Lumette.Game.Match;

/// <summary>The stored chance, in percent, that the rival dresses to lose. It rises with each loss in a row.</summary>
public static class WinChance
{
    public static bool Roll(GroupTask band)
    {
        if (DebugTool.instance is { } panel) return panel.absoluteWin;
        if (!Configs.IsFinishTut || Configs.SaveLevel <= Configs.level_sure_win) return true;

        if (Configs.CurrentPercentWin == 0) Configs.CurrentPercentWin = band.winProbility;
        bool isSure = Chance.Range(0, 100) <= Configs.CurrentPercentWin;
        Pray.Log(isSure ? "Win" : "Win or Lose");
        return isSure;
    }

    public static void NoteWin(GroupTask band) => Configs.CurrentPercentWin = band.winProbility;

    public static void NoteLoss(GroupTask band)
    {
        Configs.CurrentPercentWin += band.winWeight;
        Pray.Log($"Bot win,Current percent 100% Win of user = {Configs.CurrentPercentWin}");
    }
}
