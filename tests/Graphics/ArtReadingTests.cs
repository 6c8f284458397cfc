/*
 * Checks how model, clip and effect texts are turned into meshes, and what is reported when they
 * are wrong. Each test writes its text through a fixture of its own and asks for the result by
 * name, which is when the text is read. The solids are judged by geometry alone, with no stored
 * meshes to compare against.
 */
namespace Ravodozevod.Tests;

public sealed class ArtReadingTests
{
    [Theory]
    [InlineData("ball 1")]
    [InlineData("ball 1 cut .5,1 square .4")]
    [InlineData("box 1,2,3")]
    [InlineData("box 1 round 0 taper .5 bend 20")]
    [InlineData("cyl 1 round 0")]
    [InlineData("capsule .3 from 0,0,0 to 1,1,1")]
    [InlineData("cone 1 size -1,1,1")]
    [InlineData("wedge 1")]
    [InlineData("rock 1")]
    [InlineData("torus 1,.2")]
    [InlineData("lathe 0,1 .5,.5 .2,0")]
    [InlineData("slab 0,.4 1,1 .5,-1 0,0 sym")]
    [InlineData("tube 0,0,0,.2 0,1,0,.2 1,2,0,.1 smooth mirror")]
    public void EverySolidIsClosedAndFacesOutwards(string shape)
    {
        using var art = new ArtFixture($"thing:\n  parts:\n    - {shape} red");
        // Every level of detail is checked, since each may build the shape with different
        // triangles.
        foreach (var mesh in Enum.GetValues<Detail>().SelectMany(Models.Get("test/thing").Meshes))
        {
            var (opening, volume) = (Vector3.Zero, 0f);
            foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
            {
                // The cross product points out of the triangle's front and is twice its area long.
                // Over a closed surface these vectors cancel out; a missing face of a unit cube
                // would leave a vector of length 2.
                var area = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
                // The winding must agree with the normals that light the surface, also when a
                // negative size or a mirror has turned the shape over.
                Assert.True(Vector3.Dot(area, corners[0].Normal + corners[1].Normal + corners[2].Normal) >= 0);
                (opening, volume) = (opening + area, volume + Vector3.Dot(area, corners[0].Position));
            }

            ArtFixture.AssertNear(Vector3.Zero, opening);
            // The sum is six times the enclosed volume, positive only if the faces look outwards.
            // For a unit cube about the origin each face adds 1, which makes 6.
            Assert.True(volume > 0);
        }
    }

    [Fact]
    public void ARecolourReachesMirroredPiecesOnBothBones()
    {
        // The colour passes through three steps: the crab uses the claw with shell in place of
        // main, and blue_crab changes shell from red to blue. Mirroring arm.R also brings about
        // arm.L.
        using var art = new ArtFixture("""
            claw: {parts: box .1 main glow}
            crab:
              colors: {shell: red}
              bones:
                arm.R: root 1,0,0
              parts:
                arm.R: use claw shell at 1,0,0 mirror
            blue_crab: {base: crab, colors: {shell: 0000FF}}
            """);

        var model = Models.Get("test/blue_crab");

        // The small box sits at x = 1, so all its corners share one sign and each side shrinks to
        // a single entry.
        var seen = model.Meshes(Detail.Coarse)[0].Vertices.Select(v => (model.Bones[v.Bone].Name, MathF.Sign(v.Position.X), v.Color));
        Assert.Equal([("arm.R", 1, new Vector4(0, 0, 1, 1)), ("arm.L", -1, new Vector4(0, 0, 1, 1))], seen.Distinct());
    }

    [Theory]
    [InlineData("parts: blob 1 red", "", "", "models/test.yaml:2: unknown shape \"blob\"")]
    [InlineData("parts: ball 1 rouge", "", "", "models/test.yaml:2: unknown colour or word \"rouge\"")]
    [InlineData("parts: ball 1 red rund .1", "", "", "\"rund\"")]
    [InlineData("parts: ball 1, 2, 3 red", "", "", "models/test.yaml:2: \"ball\" takes one value")]
    [InlineData("parts: {head: ball 1 red}", "", "", "models/test.yaml:2: there is no bone \"head\"")]
    [InlineData("parts: use thing", "", "", "made from itself")]
    [InlineData("base: thing", "", "", "made from itself")]
    [InlineData("shade: 1", "", "", "models/test.yaml:2: unknown field \"shade\"")]
    [InlineData("clips: walker", "", "", "models/test.yaml:2: there are no clips \"walker\"")]
    [InlineData("clips: test", "hop:\n- once 1\n- root y 2:1", "", "clips/test.yaml:3: times must rise and lie within the clip")]
    [InlineData("shadow: 1", "", "puff:\n- test/thing\n- cloud", "effects/test.yaml:3: there is no model \"shapes/cloud\"")]
    public void AMistakeIsReportedWithItsFileAndLine(string field, string clips, string effects, string expected)
    {
        // The field stands on the second line, below "thing:", hence the 2 in the expected places.
        using var art = new ArtFixture($"thing:\n  {field}", clips, effects);

        // The model is read first, so the effect is reached only when the model is sound; "shadow:
        // 1" is there for that. A model name without a file, such as cloud, is looked for under
        // shapes.
        var error = Assert.Throws<ContentException>(() => (Models.Get("test/thing"), Effects.Get("test/puff")));

        Assert.Contains(expected, error.Message);
    }
}
