namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The result of a stage or door run.</summary>
public sealed class MenuEndStage : Behaviour
{
    public void Show(bool complete) { }
}
