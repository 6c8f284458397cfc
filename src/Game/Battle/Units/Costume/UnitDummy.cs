namespace Ravodozevod.Game;

/// <summary>A hero's figure outside a battle, as the bag shows it.</summary>
public sealed class UnitDummy : Behaviour
{
    public List<Renderer> Render_Mesh { get; } = [];

    public required Material mtl_idle { get; init; }

    public void Init_Mtl()
    {
        foreach (var renderer in Render_Mesh) renderer.Material = mtl_idle;
    }
}
