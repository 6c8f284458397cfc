/*
 * Colours the land and water materials from one row of InfoBgColor and switches between two water
 * objects by the stored graphic level. Both happen whenever the room is enabled; a setting changed
 * later shows only after UpdateWaterMesh runs again.
 */
namespace Ravodozevod.Game;

/// <summary>Gives a room its map's colours, and the water that suits the graphic level.</summary>
public sealed class Map_CtlMtl : Behaviour
{
    /// <summary>
    /// Index into four tables of InfoBgColor, so it needs an entry in each.
    /// </summary>
    public int MapNum { get; init; }
    public required Material[] Mtl_Bg { get; init; }
    public required Material[] Mtl_Water { get; init; }
    public required Info_BgColor InfoBgColor { get; init; }
    public required SceneObject Go_WaterGraphicLv_Height { get; init; }
    public required SceneObject Go_WaterGraphicLv_Low { get; init; }

    public void Update_Mtl()
    {
        foreach (var land in Mtl_Bg)
        {
            land.SetColor(ShaderNames.Color, InfoBgColor.Color_Ambient[MapNum]);
            land.SetFloat(ShaderNames.Saturation, InfoBgColor.Saturation[MapNum]);
        }
        foreach (var water in Mtl_Water)
        {
            water.SetColor(ShaderNames.Color, InfoBgColor.Color_Water[MapNum]);
            water.SetColor(ShaderNames.Foam, InfoBgColor.Color_Foam[MapNum]);
        }
    }

    public void UpdateWaterMesh()
    {
        int level = Preferences.Current.GetInt(Manager.KEY_GRAPHIC);
        // Levels 0 and 1 share the low water; any value outside 0 to 2 shows neither.
        Go_WaterGraphicLv_Low.SetActive(level is 0 or 1);
        Go_WaterGraphicLv_Height.SetActive(level == 2);
    }

    protected override void OnEnable()
    {
        Update_Mtl();
        UpdateWaterMesh();
    }
}
