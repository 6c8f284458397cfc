namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The offer to revive.</summary>
public sealed class MenuResurrection : Behaviour
{
    public void Show() => Manager.Instance.ShowStageComplete(false);
}
