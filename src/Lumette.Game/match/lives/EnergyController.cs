using Lumette.Game.Home;

namespace Lumette.Game.Match;

/// <summary>The player's lives: they come back with time, also while the game is closed, or are unlimited.</summary>
public sealed class EnergyController : Component
{
    private const string CountKey = "CurrentEnergy";
    private const string IncreaseTimeKey = "LastEnergyIncreaseTime";
    private const string DecreaseTimeKey = "LastEnergyDecreaseTime";

    public int currentEnergy;

    /// <summary>When the wait for the next life began.</summary>
    public int lastEnergyIncreaseTime;

    private readonly UnlimitedWindow window = new();

    public event Action<int>? OnEnergyIncreased;

    public event Action<int>? OnEnergyDecreased;

    /// <summary>Raised each frame while a life is coming back, with the seconds waited so far.</summary>
    public event Action<int>? OnTimeChange;

    public event Action<float>? OnTimeLimitlessChange;

    public event Action? OnAddLimitlessTime;

    public event Action? OnEndLimitlessTime;

    public static EnergyController instance => Resident.Of<EnergyController>();

    /// <summary>The seconds of unlimited lives that are left.</summary>
    public float currentLimitlessEnergyTime
    {
        get => window.Remaining;
        set => window.Remaining = value;
    }

    public bool IsUnlimited => currentLimitlessEnergyTime > 0;

    public bool IsFull => currentEnergy >= Configs.maxEnergy;

    public bool CanPlay => currentEnergy > 0 || IsUnlimited;

    private static int Now => TGlobal.GetUnixTime();

    public bool DecreaseEnergy(int amount)
    {
        if (IsUnlimited || currentEnergy < amount) return IsUnlimited;
        if (IsFull) lastEnergyIncreaseTime = Now;
        currentEnergy -= amount;
        OnEnergyDecreased?.Invoke(currentEnergy);
        SaveEnergyData();
        return true;
    }

    public void FillUpEnergy()
    {
        lastEnergyIncreaseTime = Now;
        SetCount(Configs.maxEnergy);
    }

    public void AddLimitlessEnergyTime(int seconds)
    {
        window.Remaining += seconds;
        OnTimeLimitlessChange?.Invoke(window.Remaining);
        OnAddLimitlessTime?.Invoke();
    }

    /// <summary>Catches up with the clock: ages the unlimited window and credits the lives that are due.</summary>
    public void UpdateEnergyOffline()
    {
        UpdateWindow();
        if (!IsFull) CreditLivesDue();
    }

    public void SaveEnergyData()
    {
        SaveEnergyDecreaseTime();
        Prefs.SetInt(CountKey, currentEnergy);
        Prefs.SetInt(IncreaseTimeKey, lastEnergyIncreaseTime);
    }

    public void SaveEnergyDecreaseTime() => Prefs.SetInt(DecreaseTimeKey, lastEnergyIncreaseTime);

    protected override void OnCreated()
    {
        if (!Resident.KeepFirst(this)) return;
        currentEnergy = Math.Clamp(Prefs.GetInt(CountKey, Configs.maxEnergy), 0, Configs.maxEnergy);
        lastEnergyIncreaseTime = IsFull ? Now : Prefs.GetInt(DecreaseTimeKey, Now);
        UpdateEnergyOffline();
        SaveEnergyData();
    }

    // Everything is measured against the clock, so a frame after an hour's pause catches up like any other.
    protected override void OnFrame()
    {
        if (DebugTool.instance is not null) ApplyShortcuts();
        UpdateEnergyOffline();
        if (!IsFull && !IsUnlimited) OnTimeChange?.Invoke(Now - lastEnergyIncreaseTime);
    }

    private void ApplyShortcuts()
    {
        if (Keyboard.WasPressed(Key.P)) DecreaseEnergy(1);
        if (Keyboard.WasPressed(Key.L)) AddLimitlessEnergyTime(10);
    }

    private void UpdateWindow()
    {
        if (!window.IsOpen) return;
        window.Age();
        OnTimeLimitlessChange?.Invoke(window.Remaining);
        if (!window.IsOpen)
        {
            OnEndLimitlessTime?.Invoke();
            OnEnergyIncreased?.Invoke(currentEnergy);
        }
    }

    private void CreditLivesDue()
    {
        int waited = Now - lastEnergyIncreaseTime;
        if (waited < 0)
        {
            // The clock was set back: no life is given or taken, and the wait starts again.
            lastEnergyIncreaseTime = Now;
            SaveEnergyData();
        }
        else if (waited / Configs.energyRegenInterval is > 0 and int due)
        {
            lastEnergyIncreaseTime += due * Configs.energyRegenInterval;
            SetCount(Math.Min(currentEnergy + due, Configs.maxEnergy));
        }
    }

    private void SetCount(int count)
    {
        currentEnergy = count;
        SaveEnergyData();
        if (!IsUnlimited) OnEnergyIncreased?.Invoke(count);
    }
}
