/*
 * Covers the player's profile and the settings tab: name, avatar, language, sound, support
 * request, social pages and the developer panel. Choices are made by tapping and typing, then read
 * back from the stored values and from the screen. Where a choice has to last, the game is
 * restarted and the value read again, which shows that it was saved and not just held in memory.
 * The avatar chooser tests work by time, because its scroll comes a moment after it opens or
 * closes.
 */
using Lumette.Game.Core;
using Lumette.Game.Home;
using Lumette.Game.Room;

namespace Lumette.Game.Tests.HomeFeatures;

public sealed class ProfileAndSettingsTests
{
    [Fact]
    public void A_name_is_kept_as_plain_text_of_at_most_sixteen_letters_and_a_short_one_is_refused()
    {
        using var game = Visits.AtHome().Tap("ProfileButton").Tap("EditNameButton");
        // The opening tag is 15 characters long, so a limit of sixteen leaves it and the R. The
        // tag stays as typed and is not taken for markup.
        game.PressKey(Key.SelectAll).PressKey(Key.Backspace).Type("<color=#ff0000>Rosalind</color>")
            .PressKey(Key.Enter).Wait(0.5f);
        Assert.Equal("<color=#ff0000>R", UserInfo.UserName);
        Assert.Equal("<color=#ff0000>R", NameOf(game));

        // Two letters are too few, so Enter leaves the stored name alone, and the restart shows
        // that the old one is still what was saved.
        game.Tap("EditNameButton").PressKey(Key.SelectAll).PressKey(Key.Backspace).Type("Al").Wait(0.2f);
        game.PressKey(Key.Enter).Wait(0.5f).Tap("Profile/CloseButton").Restart().WaitForHome();
        Assert.Equal("<color=#ff0000>R", NameOf(game.Tap("ProfileButton").Wait(0.5f)));
    }

    /// <summary>
    /// Finds the field anew at each call, since a restart builds another one.
    /// </summary>
    private static string NameOf(Driver game) => game.Find("NameField").Get<TextField>()!.Text;

    [Fact]
    public void A_chosen_avatar_shows_in_the_header_and_stays()
    {
        using var game = Visits.AtHome().Tap("ProfileButton").Tap("AvatarButton").Tap("Avatar5").Wait(0.5f);
        Assert.Equal("5", UserInfo.avatar);
        // The header is compared while the profile is still open, so it must follow the choice
        // without a reload.
        Assert.Equal(
            DynamicLoading.GetResourceSprite("avatar_5"), HeaderUserProfile.instance!.imgAvatar.Sprite);
        // Avatar9 is still locked for this player, so tapping it must not replace the choice.
        game.Tap("Avatar9").Wait(0.5f);
        Assert.Equal("5", UserInfo.avatar);
        game.Tap("Avatars/CloseButton").Tap("Profile/CloseButton").Restart().WaitForHome();
        Assert.Equal("5", UserInfo.avatar);
    }

    [Fact]
    public void A_locked_avatar_names_its_level_in_the_players_language()
    {
        using var game = Visits.AtHome(() =>
        {
            // Both values are stored before the first frame, so the game comes up in French
            // without a visit to the settings.
            Prefs.SetInt(LanguageLoader.FirstRunKey, 0);
            Configs.CurrentLanguage = "fr";
        }).Tap("ProfileButton").Tap("AvatarButton");
        // The levels are listed from zero, so Avatar9 has its level at index 8.
        Assert.Equal($"Niv. {Configs.LevelsUnlockAvatars[8]}", game.TextOf("Avatar9/UnlockLevel"));
    }

    [Fact]
    public void The_avatar_chooser_turns_to_the_chosen_avatar_half_a_second_after_it_opens_and_again_after_it_closes()
    {
        // Avatar 25 lies far enough down the grid that the chooser has to scroll to show it.
        using var game = Visits.AtHome(() => UserInfo.avatar = "25").Tap("ProfileButton").Tap("AvatarButton");
        var grid = ChooseAvatarGrid.instance!.grid;
        float scrolled = grid.MaxOffset.Y * 0.7f;
        // Guards the test itself: if the grid had next to nothing to scroll, the offsets compared
        // below could not be told apart.
        Assert.True(scrolled > 100, $"{scrolled}");
        // Nothing has moved yet on opening; the scroll is there only after the 0.6 seconds below,
        // which reach just past the half second.
        Assert.Equal(0, grid.Offset.Y);
        game.Wait(0.6f);
        Assert.Equal(scrolled, grid.Offset.Y, 1);

        // Back to the top, so that the second scroll can be seen. At 0.3 seconds after closing the
        // offset is still 0, and 0.6 seconds later it has returned.
        grid.JumpTo(default);
        game.Tap("Avatars/CloseButton").Wait(0.3f);
        Assert.Equal(0, grid.Offset.Y);
        game.Wait(0.6f);
        Assert.Equal(scrolled, grid.Offset.Y, 1);
    }

    [Fact]
    public void A_stored_avatar_that_is_no_number_leaves_the_chooser_where_it_is()
    {
        using var game = Visits.AtHome(() => UserInfo.avatar = "x").Tap("ProfileButton").Tap("AvatarButton");
        var grid = ChooseAvatarGrid.instance!.grid;
        // Halfway down is neither the top nor the place a valid avatar scrolls to in the test
        // above, so a jump to either would show.
        grid.JumpTo(grid.MaxOffset * 0.5f);
        var scrolled = grid.Offset;
        game.Wait(0.6f);
        Assert.Equal(scrolled, grid.Offset);
    }

    [Fact]
    public void A_new_language_relabels_what_is_on_screen_at_once_and_stays()
    {
        using var game = Visits.AtHome().OpenTab(HomeTab.Settings);
        // Kept to compare with later, so the test need not know the label's wording in either
        // language.
        string before = game.TextOf("Settings/SupportButton");
        game.Tap("LanguageButton").Tap("Languages/fr").Wait(0.5f);
        Assert.Equal("fr", Configs.CurrentLanguage);
        Assert.Equal("Français", game.TextOf("LanguageButton"));
        Assert.NotEqual(before, game.TextOf("Settings/SupportButton"));

        // The home tab was not in view when the language changed, and its labels must have changed
        // too.
        game.Tap("Languages/CloseButton").OpenTab(HomeTab.Home);
        Assert.Equal(("Jouer", "Plein"), (game.TextOf("PlayButton"), game.TextOf("Header/LivesFull")));

        game.Restart().WaitForHome();
        Assert.Equal("fr", Configs.CurrentLanguage);
    }

    [Fact]
    public void Music_and_sounds_switched_off_stay_off_after_a_restart()
    {
        using var game = Visits.AtHome().OpenTab(HomeTab.Settings).Tap("MusicSwitch").Tap("SoundSwitch").Wait(0.5f);
        Assert.True(SoundController.instance.bgmAudioSource.Mute);
        game.Restart().WaitForHome().Wait(1);
        // The controller is fetched again after the restart, so the mutes read here are those set
        // from the saved choice.
        var sound = SoundController.instance;
        Assert.Equal((true, true), (sound.bgmAudioSource.Mute, sound.sFXAudioSource.Mute));
        game.OpenTab(HomeTab.Settings).Tap("MusicSwitch").Wait(0.5f);
        // Music comes back on through its own switch, so the stored choice can also be undone.
        Assert.False(SoundController.instance.bgmAudioSource.Mute);
    }

    [Fact]
    public void A_support_request_is_saved_in_the_data_folder_and_the_player_is_told()
    {
        using var game = Visits.AtHome().OpenTab(HomeTab.Settings).Tap("SupportButton").WaitFor("SupportRequest");
        game.Type("The cat will not sit").Tap("SupportSave").WaitFor("ServiceNotice");
        // The request is read from the game's own data folder as raw text, so only the typed
        // sentence is checked, not the layout of the file.
        string saved = File.ReadAllText(Path.Combine(game.DataFolder, "support-requests.json"));
        Assert.Contains("The cat will not sit", saved);
    }

    [Fact]
    public void A_social_page_opens_in_the_browser_and_shows_the_name_to_look_for()
    {
        using var game = Visits.AtHome().Tap("ProfileButton").Tap("SocialINS").WaitFor("SocialPage/Address");
        var page = SocialsWebview.PageOf(SocialType.INS);
        string address = page.Address;
        Assert.Equal("@" + page.PageId, game.TextOf("SocialPage/Address"));
        // The tap on the icon has already opened the address once; OpenButton then opens the same
        // one again, which makes two.
        Assert.Equal([address], game.Host.OpenedUrls);
        game.Tap("SocialPage/OpenButton").Tap("SocialPage/CloseButton").WaitUntilGone("SocialPage");
        Assert.Equal([address, address], game.Host.OpenedUrls);
        // Opening the page a second time shows that closing it left the icon working.
        Assert.True(game.Tap("SocialINS").WaitFor("SocialPage/Address").Sees("SocialPage"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_finds_the_developer_panel(bool developer)
    {
        using var game = Driver.Start(Saves.MidGame, developer: developer).WaitForHome().OpenTab(HomeTab.Settings);
        Assert.Equal(developer, game.Sees("DeveloperButton"));
        if (developer) Assert.True(game.Tap("DeveloperButton").WaitFor("Developer").Sees("AlwaysWin"));
    }

    [Fact]
    public void The_developer_panel_adds_up_seconds_refuses_letters_and_skips_the_tutorial()
    {
        using var game = Driver.Start(Saves.MidGame, developer: true).WaitForHome()
            .OpenTab(HomeTab.Settings).Tap("DeveloperButton").WaitFor("Developer");
        // The field is still empty here, so the panel answers with its notice and adds nothing.
        game.Tap("AddSeconds").Wait(0.1f);
        Assert.Equal("Khong duoc de trong", game.TextOf("Developer/Notice"));
        // The letters in the middle add nothing and do not clear the sum: 3600 + 0 + 60 = 3660.
        foreach (string entry in new[] { "3600", "abc", "60" })
        {
            game.Tap("Developer/Seconds").PressKey(Key.SelectAll).PressKey(Key.Backspace).Type(entry).Tap("AddSeconds");
        }

        Assert.Equal(3660, DebugTool.testNextDay);
        Assert.Equal("Ok!Tong so giay da them la 3660 giay", game.TextOf("Developer/Notice"));
        Assert.False(game.Wait(3.1f).Sees("Developer/Notice"));

        var home = MenuController.instance;
        // Skipping loads home anew. Waiting for another MenuController first keeps WaitForHome
        // from being satisfied by the old screen.
        game.Tap("SkipTutorial").WaitUntil(() => MenuController.instance != home).WaitForHome();
        Assert.Equal((true, true, 2), (Configs.IsFinishTut, Configs.IsFinishTutGame, Configs.SaveLevel));
    }
}
