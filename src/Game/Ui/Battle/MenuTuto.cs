namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The talks and lessons of the first battle.</summary>
public sealed class MenuTuto : Behaviour
{
    public void Show() { }

    public void AddDashTest() { }

    public void AddTutoAttackTiming() { }
}
