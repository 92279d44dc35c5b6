/*
 * Shows one slice's prize as a coin or star icon with its amount, and keeps the slice's data.
 */
namespace Lumette.Game.Home;

/// <summary>What a slice of the wheel says it pays.</summary>
public sealed class DailySpinElement : Component
{
    private static readonly Color OnDark = Color.Hex(0xFFE290);
    private static readonly Color OnLight = Color.Hex(0x361D06);

    public Node cash = null!;
    public Node gem = null!;
    public Label txtValue = null!;
    public DailySpinRewardData dailySpinReward = new();

    public void InitData(DailySpinRewardData slice, int index)
    {
        dailySpinReward = slice;
        cash.Active = slice.IsCoins;
        gem.Active = !cash.Active;
        txtValue.Text = Numbers.Text(slice.value);
        // Matches the faces SpinLayout deals out: even slices are rose or lilac, odd ones cream.
        txtValue.Color = index % 2 == 0 ? OnDark : OnLight;
    }
}
