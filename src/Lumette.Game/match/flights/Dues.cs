namespace Lumette.Game.Match;

/// <summary>Payments that wait for an animation, and must be made exactly once even if it never ends.</summary>
internal sealed class Dues
{
    private readonly List<Action> owed = [];

    /// <summary>Notes a payment. The result makes it, unless it has been made already.</summary>
    public Action Owe(Action payment)
    {
        Action? settle = null;
        settle = () =>
        {
            if (owed.Remove(settle!)) payment();
        };
        owed.Add(settle);
        return settle;
    }

    public void PayAll()
    {
        while (owed.Count > 0)
        {
            owed[0]();
        }
    }
}
