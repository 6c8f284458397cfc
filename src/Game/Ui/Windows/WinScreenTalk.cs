namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The full-screen caption.</summary>
public sealed class WinScreenTalk : Behaviour
{
    public void Show(int talkNum) { }
}
