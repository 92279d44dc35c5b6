namespace Lumette.Game.Room;

/// <summary>Whether the chicken sits in a lit pan.</summary>
public enum BBQChickenState { None, Oven }

/// <summary>How far the chicken has come: raw, baking, paused, ripe or burnt.</summary>
public enum BBQChickenAction { Raw, Baking, PauseNuong, Ripe, ChayGa }

/// <summary>A chicken that bakes in a lit pan, also while the game is closed, burns, and is saved by a rinse.</summary>
public sealed class BBQChicken : Component, ITouchHandler, IContactHandler
{
    public const string ActionKey = "BBQChickenAction";
    public const string StartedKey = "BBQ_CHICKEN";
    public const string RemainingKey = "PAUSE_NUONG_GA";
    public const float bakingTime = 10;

    private const float BurnSeconds = 10;
    private const float HoldSeconds = 0.2f;
    private const float RinseSeconds = 2;

    // By their stored codes.
    private static readonly BBQChickenAction[] Actions =
    [
        BBQChickenAction.Raw, BBQChickenAction.Baking, BBQChickenAction.Ripe, BBQChickenAction.ChayGa,
        BBQChickenAction.PauseNuong,
    ];

    /// <summary>The steam of a lit pan.</summary>
    public Node frog = null!;

    /// <summary>The smoke of a burnt chicken.</summary>
    public Node frogChay = null!;

    /// <summary>The roast look, which fades in over the raw one.</summary>
    public SpriteRenderer gaNuong = null!;

    /// <summary>The burnt look, which fades in over that.</summary>
    public SpriteRenderer gaChay = null!;

    public BBQChickenState bBQChickenState;
    public float remainingTime = bakingTime;

    private bool isDangNuong;
    private bool canChay;
    private Tween? ieResetGa;
    private Tween? ieCheckChay;

    public static BBQChickenAction bbqAction
    {
        get => !Prefs.Has(ActionKey) ? BBQChickenAction.Raw
            : Prefs.GetInt(ActionKey) is >= 1 and <= 3 and var code ? Actions[code]
            : BBQChickenAction.PauseNuong;
        private set
        {
            if (value == BBQChickenAction.Raw) Prefs.Delete(ActionKey);
            else Prefs.SetInt(ActionKey, Array.IndexOf(Actions, value));
        }
    }

    /// <summary>Shows the stored action, with the baking that went on while no frames ran.</summary>
    public void CheckBBQChickenState()
    {
        bool isLit = this.GetInParents<OvenKitchen>() is { isTurnOn: true };
        bBQChickenState = isLit ? BBQChickenState.Oven : BBQChickenState.None;
        frog.Active = isLit;
        switch (bbqAction)
        {
            case BBQChickenAction.Baking when isLit && !isDangNuong:
                CatchUp();
                break;
            case BBQChickenAction.PauseNuong:
                PauseNuong();
                break;
            case BBQChickenAction.Ripe:
                NuongXong();
                break;
            case BBQChickenAction.ChayGa:
                StartChayGa();
                break;
        }
    }

    public void OnPress()
    {
        CheckBBQChickenState();
        TakeOffHeat();
        if (bbqAction != BBQChickenAction.Ripe) return;
        canChay = false;
        ieCheckChay = After(HoldSeconds, () => canChay = true);
    }

    /// <summary>It, or its pan, was put down.</summary>
    public void OnRelease()
    {
        ieCheckChay?.Kill();
        if (!IsShown) return;
        CheckBBQChickenState();
        if (bBQChickenState != BBQChickenState.Oven) TakeOffHeat();
        else if (bbqAction == BBQChickenAction.Raw) StartNuong();
        else if (bbqAction == BBQChickenAction.PauseNuong) TiepTucNuong();
        else if (bbqAction == BBQChickenAction.Ripe && canChay) StartChayGa();
    }

    public void OnContactEnter(Collider other)
    {
        if (other.Node.Name == RoomTags.WaterName && bbqAction == BBQChickenAction.ChayGa)
            ieResetGa = After(RinseSeconds, ResetGa);
    }

    public void OnContactExit(Collider other)
    {
        if (other.Node.Name == RoomTags.WaterName) ieResetGa?.Kill();
    }

    /// <summary>Makes it raw again.</summary>
    public void ResetGa()
    {
        bbqAction = BBQChickenAction.Raw;
        Node.Tag = RoomTags.Untagged;
        Prefs.Delete(StartedKey);
        isDangNuong = false;
        frogChay.Active = false;
        PauseChayGa();
        gaNuong.Alpha = 0;
        gaChay.FadeTo(0, 1);
    }

    /// <summary>Starts baking.</summary>
    public void StartNuong()
    {
        remainingTime = bakingTime;
        TiepTucNuong();
    }

    /// <summary>Goes on baking. The time left is stored with the moment, so that no second counts twice.</summary>
    public void TiepTucNuong()
    {
        Prefs.SetInt(StartedKey, TGlobal.GetUnixTime());
        Prefs.SetFloat(RemainingKey, remainingTime);
        bbqAction = BBQChickenAction.Baking;
        isDangNuong = true;
    }

    /// <summary>Stops baking, at the stored time left.</summary>
    public void PauseNuong()
    {
        remainingTime = Prefs.GetFloat(RemainingKey, remainingTime);
        bbqAction = BBQChickenAction.PauseNuong;
        isDangNuong = false;
        ShowRoast();
    }

    /// <summary>It is ripe, and can be eaten.</summary>
    public void NuongXong()
    {
        remainingTime = 0;
        Prefs.Delete(StartedKey);
        bbqAction = BBQChickenAction.Ripe;
        Node.Tag = RoomTags.Edible;
        isDangNuong = false;
        ShowRoast();
    }

    /// <summary>Starts to burn, or shows that it is burnt.</summary>
    public void StartChayGa()
    {
        canChay = false;
        PauseChayGa();
        if (bbqAction == BBQChickenAction.ChayGa) Burn();
        else gaChay.FadeTo(1, BurnSeconds).Then(Burn);
    }

    /// <summary>Stops burning.</summary>
    public void PauseChayGa() => gaChay.KillTweens();

    protected override void OnFrame()
    {
        if (!isDangNuong) return;
        remainingTime -= Time.Delta;
        if (remainingTime <= 0) NuongXong();
        else ShowRoast();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && isDangNuong) CatchUp();
    }

    protected override void OnShown() => Configs.OnInitRoomObtanceDone += CheckBBQChickenState;

    protected override void OnHidden() => Configs.OnInitRoomObtanceDone -= CheckBBQChickenState;

    private void CatchUp()
    {
        int now = TGlobal.GetUnixTime();
        int offlineTime = Math.Max(0, now - Prefs.GetInt(StartedKey, now));
        remainingTime = Math.Min(remainingTime, Prefs.GetFloat(RemainingKey, bakingTime) - offlineTime);
        if (remainingTime <= 0) NuongXong();
        else TiepTucNuong();
    }

    private void TakeOffHeat()
    {
        frog.Active = false;
        if (bbqAction == BBQChickenAction.Ripe) PauseChayGa();
        if (bbqAction != BBQChickenAction.Baking) return;
        if (isDangNuong) Prefs.SetFloat(RemainingKey, remainingTime);
        PauseNuong();
    }

    private void Burn()
    {
        bbqAction = BBQChickenAction.ChayGa;
        gaChay.Alpha = 1;
        frogChay.Active = true;
    }

    private void ShowRoast() => gaNuong.Alpha = 1 - Math.Clamp(remainingTime / bakingTime, 0, 1);
}
