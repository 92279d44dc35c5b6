namespace Lumette.Game.Home;

/// <summary>The player's name and avatar.</summary>
public static class UserInfo
{
    private const string NameKey = "USER_NAME";
    private const string AvatarKey = "USER_AVATAR";

    public static string UserName
    {
        get
        {
            if (!Prefs.Has(NameKey))
            {
                Prefs.SetString(NameKey, "Player_" + Numbers.Text(Chance.Range(100, 999)));
            }

            return Prefs.GetString(NameKey, "");
        }

        set => Prefs.SetString(NameKey, value);
    }

    /// <summary>The avatar's number, from 1.</summary>
    public static string avatar
    {
        get => Prefs.GetString(AvatarKey, "1");
        set => Prefs.SetString(AvatarKey, value);
    }

    /// <summary>The player's score in the last judged match.</summary>
    public static ref int Score => ref PerApp.Value(0);

    /// <summary>Whether the language or the player's name calls for the Chinese face. A name not yet given has none.</summary>
    public static bool NeedsChinaFont =>
        Configs.CurrentLanguage == "zh" || TGlobal.ContainsChineseCharacter(Prefs.GetString(NameKey, ""));

    /// <summary>Lets the Chinese face go, unless the language or the player's name needs it.</summary>
    public static void DropUnneededChinaFont()
    {
        if (!NeedsChinaFont) LanguageLoader.instace.RemoveChinaFont();
    }
}
