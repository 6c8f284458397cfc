/*
 * Holds a bone's move, turn and scale, which can be blended and then made into a matrix about the
 * bone's pivot.
 */
namespace Ravodozevod.Engine;

/// <summary>How far a bone has left its rest.</summary>
public record struct BonePose(Vector3 Move, Quaternion Turn, Vector3 Scale)
{
    public static readonly BonePose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) =>
        new(Vector3.Lerp(from.Move, to.Move, t), Quaternion.Lerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Scale, to.Scale, t));

    public readonly Matrix4x4 About(Vector3 pivot)
    {
        var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Turn);
        // Sends the pivot to pivot + Move: at height 1, scale 2 and no move, the translation is
        // -1, and 2 - 1 = 1.
        matrix.Translation = pivot + Move - Vector3.TransformNormal(pivot, matrix);
        return matrix;
    }
}
