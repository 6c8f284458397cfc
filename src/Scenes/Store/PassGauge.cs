/*
 * Lays two rows of cells, 15 and 30, over the same width of one track; the caller picks a row
 * through Roots and lights its cells through Cells15 or Cells30.
 */
namespace Ravodozevod.Scenes;

/// <summary>The battle pass's two rows of energy cells, of which one is shown at a time.</summary>
sealed record PassGauge(SceneObject Object, SceneObject[] Roots, SceneObject[] Cells15, SceneObject[] Cells30)
{
    const float Border = 8;

    public static PassGauge Build(SceneObject parent, float width, float height)
    {
        var track = parent.Plate(width, height, Theme.Ink).Named("Gauge").Object;
        SceneObject[] roots = [track.Box("Short"), track.Box("Long")];
        return new PassGauge(track, roots, Cells(roots[0], 15), Cells(roots[1], 30));

        SceneObject[] Cells(SceneObject root, int count)
        {
            // With a width of 900, 30 cells get (900 - 32) / 30, about 28.9 each, and cell 0 sits
            // 14.5 pitches left of the centre.
            float pitch = (width - 4 * Border) / count;
            return [.. Enumerable.Range(0, count).Select(i =>
            {
                var socket = root.Solid(Theme.Panel, pitch * 0.8f, height - 2 * Border).At((i - (count - 1) / 2f) * pitch, 0).Object;
                var cell = socket.Solid(Color.White, 0, 0).Cover();
                cell.Gradient = (Color.Hex(0xFFF3A0), Color.Hex(0xFFAA1F));
                // The fill is returned, not its socket, so an unlit cell still shows an empty
                // socket.
                return cell.Object.PopIn(1.6f).Hidden();
            })];
        }
    }
}
