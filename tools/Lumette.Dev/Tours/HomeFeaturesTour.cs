/*
 * Walks one game through the home's side features in a single chain, starting from a save prepared
 * by Regular. Shoot takes its picture first and returns the driver, so the taps written after it
 * close that page or open the next. Each page is closed before the next feature is opened, because
 * they are all reached from the same home.
 */
using Lumette.Game.Core;
using Lumette.Game.Home;
using Lumette.Game.Room;

namespace Lumette.Dev.Tours;

/// <summary>The check-in, the map and its wheel, the profile and the settings.</summary>
public sealed class HomeFeaturesTour : ITour
{
    public void Take(Album album)
    {
        using var game = album.Start(Regular, developer: true).WaitForHome();

        album.Shoot(game.Tap("DailyButton"), "check-in", 1.2f).Tap("Day3");
        album.Shoot(game.WaitFor("ClaimButton"), "check-in-gift").Tap("ClaimButton");
        album.Shoot(game, "check-in-claimed").Tap("CheckIn/CloseButton");

        album.Shoot(game.OpenMap(), "map", 1.6f).Tap("merrydale");
        album.Shoot(game, "map-postcard").Tap("LevelPage/CloseButton");
        album.Shoot(game, "map-landed", 1.5f).Tap("SpinButton");
        album.Shoot(game, "spin", 1.2f).Tap("FreeSpinButton");
        // The prize has to be accepted and the wheel left before LeaveMap can return to the home
        // for the profile.
        album.Shoot(game.WaitFor("OkButton"), "spin-won").Tap("OkButton").Tap("SpinWheel/BackButton").LeaveMap();

        album.Shoot(game.Tap("ProfileButton"), "profile").Tap("AvatarButton");
        album.Shoot(game.Tap("Avatar5"), "avatars").Tap("Avatars/CloseButton").Tap("SocialINS");
        album.Shoot(game, "social-page").Tap("SocialPage/CloseButton").Tap("Profile/CloseButton");

        album.Shoot(game.OpenTab(HomeTab.Settings).Tap("VibrationSwitch"), "settings").Tap("LanguageButton");
        album.Shoot(game, "languages").Tap("Languages/CloseButton").Tap("DeveloperButton");
        album.Shoot(game, "developer");
    }

    private static void Regular()
    {
        Saves.MidGame();
        (Configs.played_match, Configs.HighestScore) = (27, 96);
        // With days 1 and 2 claimed, the third is next, which is the one Take taps.
        CheckIn.MarkClaimed(1);
        CheckIn.MarkClaimed(2);
    }
}
