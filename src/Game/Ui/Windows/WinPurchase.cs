using Ravodozevod.Services;
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>Stands in for a platform's payment sheet: names a product and asks whether the player wants it.</summary>
public sealed class WinPurchase : Behaviour
{
    public required Label Text_Name { get; init; }
    public required Image Img_Product { get; init; }
    public required Button Btn_Yes { get; init; }
    public required Button Btn_No { get; init; }

    SideTrade? sides;

    /// <summary>Obtains a product behind the lock screen, which is gone again when the answer is passed on.</summary>
    public static void Obtain(Product product, Action<bool> answered)
    {
        Manager.Instance.ActiveLockScreen(Manager.LockScreen.Stop, true);
        App.Services.Purchases.Buy(product, ok =>
        {
            Manager.Instance.ActiveLockScreen(Manager.LockScreen.Stop, false);
            answered(ok);
        });
    }

    public void Show(Product product)
    {
        Text_Name.Text = product.Name;
        Img_Product.Picture = product.Picture;
        KeepYesFromPress(World.Current.Ui.PressedAt);
        Object.SetActive(true);
    }

    /// <summary>
    /// The sheet stands over the middle of the canvas. Where the press that opened it lies on the spot of its yes, the two
    /// buttons trade sides, so that a second press there can only say no.
    /// </summary>
    void KeepYesFromPress(Vector2 press) => (sides ??= new SideTrade(Btn_Yes, Btn_No.Object)).KeepPaidFrom(press);

    public void Btn_Confirm() => Answer(true, SOUNDLIST.Btn_Middle);

    public void Btn_Cancel() => Answer(false, SOUNDLIST.Close_Win);

    void Answer(bool yes, SOUNDLIST sound)
    {
        Sound.Instance.PlayUi(sound);
        Object.SetActive(false);
        App.Services.PurchasePrompt.Answer(yes);
    }
}
