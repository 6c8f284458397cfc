namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The main quest panel.</summary>
public sealed class MenuQuest : Behaviour
{
    public void UpdateQuest() { }

    public void Show() { }

    public void Update_Alarm() { }
}
