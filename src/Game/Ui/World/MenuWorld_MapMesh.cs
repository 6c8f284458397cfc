namespace Ravodozevod.Game;

/// <summary>The island of the selected map, on that map's water.</summary>
public sealed class MenuWorld_MapMesh : Behaviour
{
    public required SceneObject Root_MapMesh { get; init; }

    /// <summary>One island for each map that can be looked at.</summary>
    public required SceneObject[] Go_Map { get; init; }

    public required Material Mtl_Water { get; init; }
    public required Material Mtl_Back { get; init; }
    public required Info_BgColor InfoBgColor { get; init; }

    public void Update_Map(int mapNum)
    {
        Root_MapMesh.SetActive(false).SetActive(true);
        Info.SceneObjArray_Active(mapNum, Go_Map);
        Mtl_Water.SetColor(ShaderNames.Color, InfoBgColor.Color_Water[mapNum]);
        Mtl_Water.SetColor(ShaderNames.Foam, InfoBgColor.Color_Foam[mapNum]);
        Mtl_Back.SetColor(ShaderNames.Color, InfoBgColor.Color_Water[mapNum]);
    }
}
