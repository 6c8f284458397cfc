/*
 * Writes one direction vector into the listed materials when enabled, so later movement or turning
 * shows only after another enabling. The type picks which shader value receives it.
 */
namespace Ravodozevod.Game;

/// <summary>Lights materials from where its object stands, or against the way it faces.</summary>
public sealed class Mtl_SetLightDir : Behaviour
{
    public enum TYPE { Light = 0, Metal = 1, Shadow = 2, SubLightColor = 3 }

    public enum DIRTYPE { Pos = 0, Dir = 1 }

    public TYPE Type { get; init; }
    public DIRTYPE DirType { get; init; }
    public required Material[] Mtl_List { get; init; }
    public Vector4 CurrentDir { get; private set; }

    protected override void OnEnable()
    {
        CurrentDir = new(DirType == DIRTYPE.Dir ? -Object.Forward : Object.Position.Normalized(), 0);
        // Light uses the plain name; the others append theirs, so Metal writes to the name ending
        // in "_Metal". Renaming an enum member therefore changes the shader value addressed.
        string name = Type == TYPE.Light ? ShaderNames.LightDirection : $"{ShaderNames.LightDirection}_{Type}";
        foreach (var material in Mtl_List)
            material.SetVector(name, CurrentDir);
    }
}
