/*
 * Checks where world points land on the canvas, whose origin is at the centre with x to the right
 * and y upwards. Each case puts a camera into a fresh world and converts one point, with no step
 * in between.
 */
namespace Ravodozevod.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(0, 1, 0, 0, 1, 0)]
    [InlineData(0, 0, 1, 0, 0, 1)]
    [InlineData(0, 0, 0, 1, 0, 1)]
    [InlineData(-45, 1, 0, 1, 1, 0)]
    [InlineData(-45, -1, 0, 1, 0, 1)]
    public void TheScreenIsLeftHanded(float yaw, float x, float y, float z, int right, int up)
    {
        using var world = new World();
        var camera = world.Root.AddChild("Camera").Add(new Camera());
        // Looking down at 45 degrees, a point further away appears higher, so +z goes up. At a yaw
        // of -45 the view runs along (-1, 0, 1), and (1, 0, 1) lies to the right.
        camera.Aim(Vector3.Zero, pitch: 45, yaw, distance: 20);

        var shown = camera.WorldToCanvas(new Vector3(x, y, z));

        // Rounding first keeps tiny float errors from counting as a direction.
        Assert.Equal((right, up), (Math.Sign(MathF.Round(shown.X)), Math.Sign(MathF.Round(shown.Y))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePictureFillsTheCanvasAboutItsShiftedCentre(bool orthographic)
    {
        using var world = new World();
        var camera = world.Root.AddChild("Camera").Add(new Camera { FieldOfView = 90, Orthographic = orthographic, Shift = new(0, 100) });

        // At 90 degrees a point as high as it is deep lies on the upper edge, 960 from the centre,
        // and the shift adds 100. The orthographic view gives the same by its default size.
        ArtFixture.AssertNear(new(960, 1060, 0), new(camera.WorldToCanvas(new Vector3(5)), 0));
    }
}
