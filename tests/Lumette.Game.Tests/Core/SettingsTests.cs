/*
 * Checks the values that Configs derives or stores: the height kept free for a banner, flags and
 * balances, and texts cut to length.
 */
using Lumette.Game.Core;
using Lumette.Testing;

namespace Lumette.Game.Tests.Core;

public sealed class SettingsTests
{
    // The canvas is 750 pixels wide and stands for a phone of 320 dpi, two pixels to a banner unit.
    [Theory]
    [InlineData(0, 50, 110)]
    [InlineData(0, 30, 110)]
    [InlineData(0, 60, 130)]
    [InlineData(0, 120, 140)]
    [InlineData(750, 60, 70)]
    [InlineData(1500, 60, 40)]
    [InlineData(80, 60, 130)]
    [InlineData(93.75f, 90, 140)]
    public void The_banner_keeps_its_height_free_within_bounds(float width, float height, float expected)
    {
        // With no width given, 60 units make 120 pixels and ten more give 130; a banner 1500 wide
        // is halved to fit the canvas, so 60 gives 30 and ten, 40. Tall ones stop at 140.
        using var game = Driver.Start();
        (Configs.adaptiveBannerWidth, Configs.adaptiveBannerHeight) = (width, height);
        Assert.Equal(expected, Configs.bannerHeight, 3);

        Configs.isPremium = true;
        Assert.Equal(0, Configs.bannerHeight);
    }

    [Fact]
    public void Stored_flags_read_by_their_own_rule_and_balances_follow_a_remote_default_until_stored()
    {
        using var game = Driver.Start(() =>
        {
            Prefs.SetInt("IS_PREMIUM", 0);
            Prefs.SetInt("require_internet_to_play", 2);
        });
        // A stored 0 still reads as premium, since the key's presence decides, while a stored 2
        // does not switch the other flag on. Clearing premium therefore has to remove the key.
        Assert.Equal((true, false), (Configs.isPremium, Configs.require_internet_to_play));
        Configs.isPremium = false;
        Assert.False(Prefs.Has("IS_PREMIUM"));

        Configs.default_cash = 500;
        Assert.Equal(500, Configs.Coin);
        Configs.Coin = 20;
        Configs.default_cash = 900;
        Assert.Equal(20, Configs.Coin);
    }

    /// <summary>
    /// The length counts the characters kept, and the dots come on top: six letters cut at 3 become
    /// six characters again.
    /// </summary>
    [Theory]
    [InlineData("abcdef", 3, "abc...")]
    [InlineData("abc", 3, "abc")]
    [InlineData("", 3, "")]
    [InlineData(null, 3, "")]
    public void Long_texts_are_cut_for_analytics(string? text, int length, string expected) =>
        Assert.Equal(expected, Configs.Truncate(text, length));
}
