namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The island of the selected map.</summary>
public sealed class MenuWorld_MapMesh : Behaviour
{
    public void Update_Map(int mapNum) { }
}
