/*
 * Drives the settings page: it brings the dialog in, passes switch taps to the sound controller
 * and keeps the language caption current. SettingsLayout builds the nodes and fills the public
 * fields; OnFirstFrame then sets the label, actions and buttons and ends by calling ShowSetting.
 * UILanguageElement calls back into SetLanguageName when a language is chosen.
 */
using Lumette.Game.Monetization;
using Lumette.Services;

namespace Lumette.Game.Home;

/// <summary>The settings page.</summary>
public sealed class SettingController : Component
{
    /// <summary>
    /// The dialog grows to 0.8 inside a parent that SettingsLayout scales by 1 / 0.8 = 1.25, so it
    /// ends at full size.
    /// </summary>
    public const float PanelScale = 0.8f;

    public Image background = null!;
    public Node puMainSetting = null!;
    public SwitchButton btnVibration = null!;
    public SwitchButton btnSound = null!;
    public SwitchButton btnMusic = null!;
    public ToneButton btnLanguage = null!;
    public Node btnRestore = null!;
    public Node btnDebug = null!;
    public UILanguageController puSelectLanguage = null!;
    public Label txtVersion = null!;

    public static SettingController? instance => Singleton.Of<SettingController>();

    private static ServiceSettings Pages => App.Service<ServiceSettings>();

    public static void TermsClick() => Open(Pages.TermsPage);

    public static void PrivacyClick() => Open(Pages.PrivacyPage);

    /// <summary>
    /// Leads to the store page; the support form is opened by QvCustomerCare.OpenFeedBack.
    /// </summary>
    public static void SendFeedBack() => Open(Pages.StorePage);

    public static void RestorePurchaseClick() => IAPController.instances.RestorePurchases();

    public static void OpenDebug() => DebugTool.instance?.ShowUI();

    public static void UnlockAllLevel() => App.Current.Quit();

    public void ShowSetting()
    {
        SetLanguageName(LanguageLoader.instace.GetLanguageName());
        background.Node.FadeTo(0.75f, 0.2f);
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_popup_open);
        puMainSetting.ScaleTo(PanelScale, 0.45f, Ease.OutBack);
        // Starts the desk ahead of a tap on the support button, since OpenFeedBack only logs an
        // error while the desk is not ready.
        QvCustomerCare.instance.InitSupport();
    }

    public void SetLanguageName(string name) => btnLanguage.Caption.Text = name;

    public void ShowLanguagePopup() => puSelectLanguage.Open();

    public void HideLanguagePopup() => puSelectLanguage.ClosePopUp(false);

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnFirstFrame()
    {
        txtVersion.Text = QvNativeCode.VersionLabel;
        // A switch reports "on" but the controller takes "mute", hence the negation: switching on
        // sends false.
        btnSound.switchAction = isOn => SoundController.instance.SetMuteSFX(!isOn);
        btnMusic.switchAction = isOn => SoundController.instance.SetMuteBGM(!isOn);
        btnRestore.Active = false;
        btnDebug.Active = DebugTool.instance is not null;
        ShowSetting();
    }

    private static void Open(string address) => App.Service<IDevice>().OpenLink(address);
}
