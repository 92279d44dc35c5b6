/*
 * Shows a coin or star picture with the amount won, set before the popup opens so that no old
 * prize appears.
 */
namespace Lumette.Game.Home;

/// <summary>Shows what a spin has won.</summary>
public sealed class DailySpinRewardPanel : PopUpAnimation
{
    public Node cash = null!;
    public Node gem = null!;
    public Label txtReward = null!;

    public void Show(DailySpinRewardData slice)
    {
        cash.Active = slice.IsCoins;
        gem.Active = !cash.Active;
        txtReward.Text = "+" + Numbers.Text(slice.value);
        Open();
    }
}
