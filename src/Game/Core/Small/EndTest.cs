namespace Ravodozevod.Game;

/// <summary>A notice that does nothing but close.</summary>
public sealed class EndTest : Behaviour
{
    public void Btn_Close() => Object.SetActive(false);
}
