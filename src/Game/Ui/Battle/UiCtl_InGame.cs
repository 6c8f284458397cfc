/*
 * Gives the battle one place to send its calls for health bars, energy, damage texts and kill
 * numbers. The methods have empty bodies, so a call draws nothing, keeps no state and needs no
 * particular order.
 */
namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The pools of the floating bars and numbers.</summary>
public sealed class UiCtl_InGame : Behaviour
{
    /// <summary>
    /// Looked up through Manager on each access, so Manager.Instance has to exist before the first
    /// call.
    /// </summary>
    public static UiCtl_InGame Instance => Manager.Instance.sc_UiCtl_InGame;

    public void Spawn_Init() { }

    /// <summary>
    /// Shares come in pairs, old and new, beside the absolute amounts. The unitId is also all that
    /// HideHpBar receives.
    /// </summary>
    public void ShowHpBar(OBJTYPE type, long shield, float oldShieldShare, float shieldShare, long hp, float oldHpShare, float hpShare,
        SceneObject anchor, float height, int unitId, float size, bool tutorial)
    { }

    public void HideHpBar(int unitId) { }

    public void HideHpBarAll() { }

    public void AllHide() { }

    public void ShowHpBar_AttackTimer(int unitId, float duration) { }

    public void HideHpBar_AttackTimer(int unitId) { }

    public void ShowHpEnergy(int max, int current, bool all) { }

    public void ShowHpEnergyTimer(float amount, bool all) { }

    public void AllHideHpEnergy() { }

    public void AllHideEnergyTimer() { }

    public void ShowDamageText(Ui_DamageText.MOVETYPE moveType, string frontText, Vector3 position, long amount, Color color, float size) { }

    public void ShowAvoidText(Ui_DamageText.MOVETYPE moveType, string text, Vector3 position, int amount, Color color, float size) { }

    public void ShowKillNum(int killNum, Vector3 position, bool size) { }

    public void HideKillNumAll() { }

    public void ChangeColorKillNum(int killNum) { }
}
