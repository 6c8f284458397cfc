/*
 * Works out a camera's matrix, facing and light once, for the drawing code to share while it
 * culls, shades and picks a level of detail. The sphere and box tests look at the four sides of
 * the picture, not at the near and far planes.
 */
namespace Ravodozevod.Desktop;

/// <summary>What one camera sees this frame.</summary>
readonly struct Sight
{
    // From this many pixels to the unit, round shapes are worth their finer cut.
    const float FinePixels = 90;

    readonly Vector3 margins;
    readonly int pixelsHigh;

    public Sight(Camera camera, int pixelsHigh)
    {
        this.pixelsHigh = pixelsHigh;
        Camera = camera;
        Matrix = camera.ViewProjection;
        Rotation = camera.Object.Rotation;
        Forward = Rotation.Rotate(Vector3.UnitZ);
        // Just the camera's yaw turns the light, so it follows the view around without tipping as
        // the camera looks up or down.
        Light = Maths.Yaw(Maths.YawOf(Forward)).Rotate(camera.Lighting.Direction).Normalized();
        var columns = Matrix4x4.Transpose(Matrix);
        // Clip x is a point's dot product with column X, so that column's length is the most it
        // can change per unit moved; y and w likewise.
        margins = new Vector3(columns.X.AsVector3().Length(), columns.Y.AsVector3().Length(), columns.W.AsVector3().Length());
    }

    public Camera Camera { get; }
    public Matrix4x4 Matrix { get; }
    public Quaternion Rotation { get; }
    public Vector3 Forward { get; }

    /// <summary>Towards the light, in the world.</summary>
    public Vector3 Light { get; }

    public bool Sees(Renderer renderer) => (Camera.Layers >> renderer.Layer & 1) != 0;

    public bool Sees(Vector3 center, float radius)
    {
        var clip = Vector4.Transform(center, Matrix);
        float side = clip.W + radius * margins.Z * 0.3f;
        return MathF.Abs(clip.X) < side + radius * margins.X && MathF.Abs(clip.Y) < side + radius * margins.Y;
    }

    /// <summary>False when the whole box lies beyond one side of the picture.</summary>
    public bool Sees(Bounds box, in Matrix4x4 place)
    {
        var clip = Matrix4x4.Transpose(place * Matrix);
        return Reaches(box, clip.W + clip.X) && Reaches(box, clip.W - clip.X) && Reaches(box, clip.W + clip.Y)
            && Reaches(box, clip.W - clip.Y);
    }

    /// <summary>
    /// At 1080 pixels high, with 12 units seen at the point and a scale of 1, a unit covers 90
    /// pixels, which is just enough for Fine.
    /// </summary>
    public Detail DetailAt(Vector3 point, float scale) =>
        pixelsHigh * scale / Camera.HeightSeenAt(point) >= FinePixels ? Detail.Fine : Detail.Coarse;

    /// <summary>
    /// Tests the box's farthest point along the plane's normal: for plane (1, 0, 0, 1), a box
    /// centred on x = -1.5 and 2 wide gives -0.5 + 1, so it reaches.
    /// </summary>
    static bool Reaches(Bounds box, Vector4 plane) =>
        Vector4.Dot(plane, new Vector4(box.Center, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Size / 2) >= 0;
}
