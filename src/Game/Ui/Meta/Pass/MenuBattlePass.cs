namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The battle pass.</summary>
public sealed partial class MenuBattlePass : Behaviour
{
    public void Show() { }

    public void Close() => Manager.ChangeType(Manager.TYPE.World);
}
