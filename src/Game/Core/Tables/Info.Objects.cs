namespace Ravodozevod.Game;

public static partial class Info
{
    public const int Colltype_Human_Bg_Road = 1 << Layers.CHR | CollType_Bg_Road;
    public const int CollType_Bg_BgBreak = 1 << Layers.BG | CollType_BgBreak;
    public const int CollType_BgBreak = 1 << Layers.BG_BREAK;
    public const int CollType_Bg_Road = 1 << Layers.BG | 1 << Layers.BG_ROAD;

    public static void TransformLocalReset(SceneObject target) =>
        (target.LocalPosition, target.LocalRotation, target.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>The first descendant of that name, depth first.</summary>
    public static SceneObject? GetFindTm(string name, SceneObject root) => root.Find(name);

    /// <summary>The corners of a flat box that is given relative to the pivot.</summary>
    public static (Vector2 Start, Vector2 End) GetAreaPos(Vector2 offset, Vector2 size, SceneObject pivot)
    {
        var centre = new Vector2(pivot.Position.X, pivot.Position.Y) + offset;
        return (centre - size / 2, centre + size / 2);
    }

    /// <summary>Shows the element with that index and hides all others.</summary>
    public static void SceneObjArray_Active(int number, IReadOnlyList<SceneObject?> objects)
    {
        for (int i = 0; i < objects.Count; i++)
            objects[i]?.SetActive(i == number);
    }
}
