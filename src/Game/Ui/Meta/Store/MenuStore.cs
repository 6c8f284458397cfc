namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The store.</summary>
public sealed partial class MenuStore : Behaviour
{
    public void Show() { }

    public void Update_Pos(CtlScrollView.TYPE pos) { }
}
