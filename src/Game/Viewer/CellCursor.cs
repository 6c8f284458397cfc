namespace Ravodozevod.Game;

/// <summary>Places cells one after another. Headers and rows both use it, which is what keeps them aligned.</summary>
/// <param name="stacked">Downwards from the origin, each keeping its size; otherwise to the right, each as wide as its column.</param>
public sealed class CellCursor(bool stacked)
{
    public const int LineHeight = 60, RowHeight = 80, Gap = 20;

    int count, EndPos;

    public void Place(SceneObject cell, int width)
    {
        if (!stacked)
            cell.Get<UiRect>()!.Size = new Vector2(width, RowHeight);
        cell.LocalPosition = stacked ? new Vector3(0, -LineHeight * ++count, 0) : new Vector3(EndPos + width / 2f, 0, 0);
        cell.SetActive(true);
        EndPos += width + Gap;
    }
}
