namespace Ravodozevod.Game;

/// <summary>Warns before a battle that the hero is too weak for, and lets the player fight anyway.</summary>
public sealed class WinWarning : Behaviour
{
    public required SceneObject Go_Attack { get; init; }
    public required SceneObject Go_HpDef { get; init; }

    public void Show()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Open_Win);
        Object.SetActive(true);
    }

    public void SetState_Attack(bool show) => Go_Attack.SetActive(show);

    public void SetState_HpDef(bool show) => Go_HpDef.SetActive(show);

    public void Btn_Close()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Close_Win);
        Object.SetActive(false);
    }

    public void Btn_Battle()
    {
        Manager.Instance.bBattleWarning = false;
        Manager.Instance.Btn_OnGamePlay();
        Object.SetActive(false);
    }
}
