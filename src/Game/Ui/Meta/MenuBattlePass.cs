namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The battle pass.</summary>
public sealed class MenuBattlePass : Behaviour
{
    public void Show() { }

    public void Close() => Manager.Instance.ChangeType(Manager.TYPE.World);

    public static void UpdateBattleSeasonNum() { }

    public static int GetBattlePassSeasonNum() => Manager.Instance.GetInfo(IDINFO.BattlePass_SeasonNum);
}
