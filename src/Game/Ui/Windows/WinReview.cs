namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The request for a review.</summary>
public sealed class WinReview : Behaviour
{
    public void Show() { }
}
