namespace Lumette.Game.Match;

/// <summary>The battle lobby.</summary>
public sealed class UIBattleModel : DynamicLoading
{
    public const string LayoutKey = LayoutFolder + "IUBattleModelCanvas";

    public Task InitTopic(IEnumerable<string> topics) => Task.CompletedTask;

    public void ShowBattleMode() => Node.Active = true;
}
