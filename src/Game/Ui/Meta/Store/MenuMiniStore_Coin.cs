/*
 * Opens the shared quick-shop window on the coin tiles, passing on the caller's close action.
 */
namespace Ravodozevod.Game;

/// <summary>The quick shop for coins.</summary>
public sealed class MenuMiniStore_Coin : MenuMiniStore
{
    public required MenuStore_CashBox[] CashBox_Money { get; init; }

    public void Show(Action? acClose) => Open(CashBox_Money, acClose);
}
