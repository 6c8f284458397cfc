/*
 * Pairs a model with a scale, a yaw in degrees and a position, applied in that order to its points
 * and shadows.
 */
namespace Ravodozevod.Engine;

/// <summary>A model standing somewhere in merged scenery.</summary>
public readonly record struct Placement(Model Model, Vector3 Position, float Yaw, Vector3 Scale)
{
    public Placement(Model model, Vector3 position, float yaw = 0, float scale = 1) : this(model, position, yaw, new Vector3(scale)) { }

    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateRotationY(Yaw * Maths.DegToRad) * Matrix4x4.CreateTranslation(Position);

    /// <summary>
    /// The radius follows x alone, and a mirroring negative scale still gives a positive one.
    /// </summary>
    public Blob Place(Blob shadow) => new(Vector3.Transform(shadow.Center, Matrix), shadow.Radius * MathF.Abs(Scale.X));
}
