namespace Lumette.Game.Data;

/// <summary>The wrapped content of groups_task.json.</summary>
public sealed class GroupTasks
{
    public GroupTask[] values = [];
}

/// <summary>A band of player levels, with its odds and its reward.</summary>
public sealed class GroupTask
{
    public int id;
    public int from;
    public int to;
    public int winProbility;
    public int winWeight;
    public float randomFactor;
    public int reward;
    public int currency;
}

/// <summary>The levels at which catalogue tabs unlock.</summary>
public sealed class LevelUnlockGroup
{
    public List<LevelUnLockType> values = [];

    public int LevelOf(string rowId) => UnlockRow.LevelOf(values, rowId);
}

/// <summary>The levels at which topics unlock.</summary>
public sealed class LevelUnlockTopicGroup
{
    public List<LevelUnLockTopic> values = [];

    public int LevelOf(string rowId) => UnlockRow.LevelOf(values, rowId);
}

/// <summary>A player level that content refers to by the row's id.</summary>
public abstract class UnlockRow
{
    public int id;
    public string name = "";
    public int level;

    /// <summary>The level of the first row with that id; 1 when there is none.</summary>
    internal static int LevelOf(IEnumerable<UnlockRow> rows, string rowId) =>
        rows.FirstOrDefault(row => Numbers.Text(row.id) == rowId)?.level ?? 1;
}

/// <summary>The unlock level of a group of tabs.</summary>
public sealed class LevelUnLockType : UnlockRow;

/// <summary>The unlock level of a group of topics.</summary>
public sealed class LevelUnLockTopic : UnlockRow;
