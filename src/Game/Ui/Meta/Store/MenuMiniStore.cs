namespace Ravodozevod.Game;

/// <summary>A quick shop: the packs of one good, in a window over any screen.</summary>
public abstract class MenuMiniStore : Behaviour
{
    /// <summary>Runs when the shop closes.</summary>
    public Action? AC_Close { get; private set; }

    public void Btn_Close()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Close_Win);
        AC_Close?.Invoke();
        Object.SetActive(false);
    }

    protected void Open(MenuStore_CashBox[] tiles, Action? acClose)
    {
        AC_Close = acClose;
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Open_Win);
        Object.SetActive(true);
        MenuStore_CashBox.ShowGroup(tiles);
    }
}
