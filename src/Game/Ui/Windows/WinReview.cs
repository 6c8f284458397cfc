/*
 * Asks for a rating and logs the opening, the answer or the dismissal. Both rating buttons go
 * through Rate, which sets Tuto_Review, saves and closes; five stars then also opens the store
 * page. BtnClose_Win leaves Tuto_Review untouched.
 */
using static Ravodozevod.Game.KIV_Analytics;

namespace Ravodozevod.Game;

/// <summary>Asks for a rating, and sends a player who gives five stars to the game's store page.</summary>
public sealed class WinReview : Behaviour
{
    public void Show()
    {
        // Lowered on opening, so the request raised by a boss's first clear is spent even if no
        // rating follows.
        Manager.Instance.bCheckReview = false;
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Open_Win);
        Object.SetActive(true);
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.OpenWin_Review);
    }

    public void Btn_4() => Rate("1~4");

    public void Btn_5()
    {
        Rate("5");
        App.OpenStorePage();
    }

    public void BtnClose_Win()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Close_Win);
        Object.SetActive(false);
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.CloseWin_Review);
    }

    void Rate(string stars)
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Btn_Middle, 1, 0);
        Manager.Instance.SetInfo(IDINFO.Tuto_Review, 1);
        Manager.Instance.Save();
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.Review, stars);
        Object.SetActive(false);
    }
}
