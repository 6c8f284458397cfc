/*
 * Takes money, wave, stage, boss hit point and attack timer updates as plain calls; the bodies are
 * empty and no state is held, so a call returns at once and leaves the screen unchanged.
 */
namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The battle panel.</summary>
public sealed class MenuInGame : Behaviour
{
    public void Init(Manager_Map.MAPTYPE mapType) { }

    public void Update_Ui_Money() { }

    public void Update_Ui_Wave() { }

    public void HideStageNum() { }

    public void Update_StageNum() { }

    public void ShowBossHp(long shield, long hp) { }

    public void Update_Hpbar(long shield, float oldShieldShare, float shieldShare, long hp, float oldHpShare, float hpShare) { }

    public void HideBossHp() { }

    public void Update_AttackTimer(float duration) { }

    public void Hide_AttackTimer() { }
}
