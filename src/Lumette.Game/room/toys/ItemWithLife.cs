namespace Lumette.Game.Room;

/// <summary>Something that lives for a time after it was last watered, also while the game is closed.</summary>
public class ItemWithLife : Component
{
    public const string BornKeyPrefix = "ItemWithLife_";

    /// <summary>In seconds.</summary>
    public int aliveTime = 60;

    /// <summary>Its name in the store, which no other plant of any room may share.</summary>
    public string id = "";

    public float remainingTime;
    public bool isAlive;

    protected string BornKey => BornKeyPrefix + id;

    public void WaterPlant()
    {
        remainingTime = aliveTime;
        if (isAlive) return;
        isAlive = true;
        Prefs.SetInt(BornKey, TGlobal.GetUnixTime());
        OnRevived();
    }

    protected virtual void OnDied() { }

    protected virtual void OnRevived() { }

    /// <summary>The seconds since it last came to life.</summary>
    protected virtual int Age() => TGlobal.GetUnixTime() - Prefs.GetInt(BornKey, TGlobal.GetUnixTime());

    protected override void OnFirstFrame()
    {
        isAlive = true;
        remainingTime = aliveTime - Age();
    }

    protected override void OnFrame()
    {
        if (!isAlive) return;
        remainingTime -= Time.Delta;
        if (remainingTime > 0) return;
        isAlive = false;
        OnDied();
    }
}
