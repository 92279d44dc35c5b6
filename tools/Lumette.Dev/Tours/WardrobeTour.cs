/*
 * Follows one game through dressing, leafing through the book and returning home in the chosen
 * outfit.
 */
namespace Lumette.Dev.Tours;

/// <summary>The wardrobe and its book.</summary>
public sealed class WardrobeTour : ITour
{
    public void Take(Album album)
    {
        using var game = album.Start(Saves.AfterTutorials).OpenWardrobe();
        album.Shoot(game, "wardrobe-hint", 0.2f).PutOn("101500").PutOn("1900100").PutOn("3200200").PutOn("400102");
        album.Shoot(game.Tap("Item1500300"), "wardrobe");
        // The short settle catches the page in mid-turn; the wait follows before spread 2 is shot.
        album.Shoot(game.Tap("Book/Right"), "wardrobe-turning", 0.15f).Wait(0.5f);
        for (var spread = 2; spread <= 6; spread++) album.Shoot(game, $"wardrobe-spread-{spread}", 0).TurnPage();
        album.Shoot(game.GoBackHome(), "wardrobe-worn-at-home");
    }
}
