namespace Ravodozevod.Scenes;

/// <summary>Makes objects block cells and rays, over a footprint of whole tiles about their origin.</summary>
static class Obstacles
{
    // Well above the height at which rays and shots travel.
    const float Height = 2.5f;

    public static SceneObject AddChildAt(this SceneObject parent, string name, Vector3 position)
    {
        var child = parent.AddChild(name);
        child.LocalPosition = position;
        return child;
    }

    /// <summary>One sample in the middle of each cell.</summary>
    public static Map_Block BlockCells(
        this SceneObject holder, int width, int depth, Manager_Map.CELLINFO kind = Manager_Map.CELLINFO.Block)
    {
        var span = new Vector2(width, depth) - new Vector2(Manager_Map.CellSize);
        var steps = new Point2((int)(span.X / Manager_Map.CellSize), (int)(span.Y / Manager_Map.CellSize));
        return holder.Add(new Map_Block { CellType = kind, PivotPos_Offset = span / 2, BlockSize = span, CellCount = steps });
    }

    public static BoxCollider AddBox(this SceneObject holder, float width, float depth, int layer = Layers.BG, string tag = Layers.TagBG) =>
        holder.Add(new BoxCollider { Layer = layer, Tag = tag, Size = new(width, Height, depth), Centre = Vector3.UnitY * Height / 2 });
}
