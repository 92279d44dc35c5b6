/*
 * Carries out the developer panel's commands by writing to Configs, Prefs and Wallet, then
 * refreshing whatever shows the changed value. Skipping the tutorial or a level reloads a scene
 * through Load, which hides the panel first. Commands that need neither the input field nor the
 * panel are static.
 */
using System.Globalization;

namespace Lumette.Game.Home;

/// <summary>The developer panel. The debug log and the keyboard shortcuts work only while it exists.</summary>
public sealed class DebugTool : Component
{
    private const string NextDayKey = "TestNextDayInt";
    private const float NoticeSeconds = 3;

    public PopUpAnimation panel = null!;
    public TextField ipfTimeAdd = null!;
    public Label txtTb = null!;

    /// <summary>While on, the player wins every battle.</summary>
    public bool absoluteWin;

    public static DebugTool? instance => Singleton.Of<DebugTool>();

    /// <summary>All the seconds that have been entered.</summary>
    public static int testNextDay
    {
        get => Prefs.GetInt(NextDayKey);
        set => Prefs.SetInt(NextDayKey, value);
    }

    public static void AddCurrency(int type) => Wallet.AddAndRun(5000, type, 0.75f);

    /// <summary>
    /// Writes the balance directly instead of through Wallet, so the header's text has to be
    /// refreshed by hand.
    /// </summary>
    public static void Set0Star()
    {
        Configs.Star = 0;
        HeaderUIManager.instance?.UpdateCurrencyUI();
    }

    /// <summary>
    /// Quits at once because values already read into memory, such as DatetimeController.startDate,
    /// survive the deletion until the app restarts.
    /// </summary>
    public static void ResetAllData()
    {
        Prefs.DeleteAll();
        App.Current.Quit();
    }

    /// <summary>
    /// Adds to the stored total instead of replacing it: entering 3600 twice gives 7200. Empty
    /// input shows a notice, and text that is not a whole number changes nothing.
    /// </summary>
    public void NextDayTestClick()
    {
        if (ipfTimeAdd.Text == "")
        {
            ShowTB("Khong duoc de trong");
        }
        else if (int.TryParse(ipfTimeAdd.Text, CultureInfo.InvariantCulture, out int seconds))
        {
            testNextDay += seconds;
            ShowTB($"Ok!Tong so giay da them la {Numbers.Text(testNextDay)} giay");
        }
    }

    /// <summary>
    /// Reloads the current scene so that it starts again with the new flags.
    /// </summary>
    public void SkipTutClick()
    {
        (Configs.IsFinishTut, Configs.IsFinishTutGame, Configs.SaveLevel) = (true, true, 2);
        Load(SceneLoader.ActiveName);
    }

    public void NextLevelClick()
    {
        Configs.SaveLevel++;
        Log.Info("NextLevelClick: " + Numbers.Text(Configs.SaveLevel));
        Load(SceneNames.Menu);
    }

    public void ShowUI() => panel.Open();

    public void Hide() => panel.ClosePopUp(false);

    public void ShowTB(string text)
    {
        (txtTb.Text, txtTb.Node.Active) = (text, true);
        After(NoticeSeconds, () => txtTb.Node.Active = false);
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    private void Load(string scene)
    {
        Hide();
        Configs.LoadScene(scene).Forget();
    }
}
