using Lumette.Game.Home;

namespace Lumette.Game.Match;

/// <summary>A volley of coins that credits a reward or charges a price as they land.</summary>
public sealed class FlyingCoin : Volley
{
    /// <summary>Where the coins come from.</summary>
    public Node? coin;

    /// <summary>Shows the amount that has yet to leave, if there is such a label.</summary>
    public Label? txtCoin;

    public FlyingCoin() => waitTime = 0.75f;

    protected override Node? DefaultTarget => HeaderUIManager.instance?.targetCashVfx;

    public void ResetPosition()
    {
        if (coin is { IsDestroyed: false }) Node.Position = coin.Position;
        SetNewPos(Node.Position);
    }

    /// <summary>Credits a positive value or charges a negative one; <c>step</c> hears each share of a charge.</summary>
    public async Task FlyToTarget(Action? flyDone, int value, Action<int>? step = null)
    {
        await Fly(Good.Coins, value, payAtLaunch: false, Launched, Landed);
        flyDone?.Invoke();

        void Launched(int icon)
        {
            DrawFrom(coin, icon, hideWhenEmpty: value > 0);
            if (txtCoin is { IsDestroyed: false })
            {
                int left = icon == IconCount - 1 ? 0 : value - (icon + 1) * ShareOf(value, 0);
                txtCoin.Text = Numbers.Text(left);
                txtCoin.Node.Active = left > 0;
            }
        }

        void Landed(int share)
        {
            if (value < 0)
            {
                PulseTarget(0.1f, 0.075f);
                step?.Invoke(share);
            }
        }
    }
}
