namespace Ravodozevod.Game;

/// <summary>What happens when the player arrives in the lobby after a run.</summary>
public sealed class Lobby : Behaviour
{
    public required WinScreenTalk sc_WinScreenTalk { get; init; }

    protected override void OnStart()
    {
        var manager = Manager.Instance;
        if (manager.LobbyAction == Manager.LOBBYACTION.ShadowDungeon)
            manager.Btn_OnGamePlay_ShadownDungeon();
        AdsScript.Instance.ShowBanner_MobAds();
        if (manager.GodTalk_Num < 0)
            Sound.Instance.PlayBgm(Sound.BGMLIST.Menu);
        else
            sc_WinScreenTalk.Show(0);
    }
}
