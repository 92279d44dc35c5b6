/*
 * Shows the coin or star icon, flies it to the matching target in the header, and on arrival hides
 * it before calling finish.
 */
namespace Lumette.Game.Home;

/// <summary>Flies one coin or star to the header. The caller changes the balance.</summary>
public sealed class CurrencyVFXController : Component
{
    public Node vfxCash = null!;
    public Node vfxGem = null!;

    public void CurrencyFly(string type, Vector2 start, Action? finish = null)
    {
        bool coins = type == HeaderUIManager.CoinsText;
        var icon = coins ? vfxCash : vfxGem;
        var goal = coins ? HeaderUIManager.instance?.targetCashVfx : HeaderUIManager.instance?.targetGemVfx;
        icon.Active = true;
        // Without a header the goal falls back to the start point, so the flight still ends and
        // finish still runs.
        TGlobal.FlyToTarget(icon, start, goal?.Position.XY ?? start, 0.6f, Arrive, randomBend: true, playSound: true);

        void Arrive()
        {
            icon.Active = false;
            finish?.Invoke();
        }
    }
}
