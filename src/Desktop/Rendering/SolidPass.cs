/*
 * Feeds models, particles and water to two shaders, toon and water. Begin binds toon and sets what
 * a whole pass shares; each Draw then adds its own look, bones and culling. Opacity stays as last
 * set, and DrawWater binds the other program, so call Begin again before opaque toon drawing that
 * follows DrawGhost or DrawWater. Culling is left as the last draw needed it, until
 * RestoreCulling.
 */
namespace Ravodozevod.Desktop;

/// <summary>Draws what hides the things behind it: toon-shaded models and particles, and the water.</summary>
sealed class SolidPass(MeshCache meshes) : IDisposable
{
    const int CullFront = 0, CullBack = 1;
    const float SilhouetteOpacity = 0.4f;
    static readonly Color DefaultWater = Color.Hex(0x2FB4D8), DefaultFoam = Color.Hex(0xDDF9FA);

    readonly ShaderProgram toon = new(SceneShaders.ToonVertex, SceneShaders.ToonFragment);
    readonly ShaderProgram water = new(SceneShaders.WaterVertex, SceneShaders.WaterFragment);
    /// <summary>
    /// Scratch space that SetBones overwrites for each draw, three rows to a bone; a pose of more
    /// than MostBones would run off its end.
    /// </summary>
    readonly Vector4[] boneRows = new Vector4[3 * Model.MostBones];
    readonly Material plain = new(), silhouette = new() { Flash = Color.Hex(0xCFF3FF) };

    public void Begin(in Sight sight)
    {
        var lighting = sight.Camera.Lighting;
        toon.Use();
        toon.Set("camera", sight.Matrix);
        toon.Set("opacity", Vector4.One);
        toon.Set("bands", lighting.Lit.ToVector(), lighting.Half.ToVector(), lighting.Shade.ToVector());
    }

    /// <summary>
    /// Scenery is always coarse and skips meshes out of sight; other models get detail by their
    /// size on screen, with place.Y's length as their scale, and draw all their meshes. A given
    /// material replaces the view's own, but not its tint.
    /// </summary>
    public void Draw(in Sight sight, ModelView view, Material? material = null)
    {
        var place = view.Matrix;
        SetLook(sight, material ?? view.Material, view.Tint);
        SetBones(view.Pose(), place);
        bool scenery = view.Model.IsScenery;
        var detail = scenery ? Detail.Coarse : sight.DetailAt(place.Translation, place.Y.Length());
        foreach (var mesh in view.Model.Meshes(detail))
            if (!scenery || sight.Sees(mesh.Bounds, place)) meshes.Draw(mesh);
    }

    /// <summary>
    /// Paints the models flat over everything and then properly, so that the flat paint is left just where they are hidden.
    /// </summary>
    public void DrawShowingThrough(in Sight sight, List<ModelView> views)
    {
        if (views.Count == 0) return;
        Blending.Set(Blending.Alpha, Blending.OneLessAlpha, outline: Blending.One);
        Rlgl.EnableColorBlend();
        // With the depth test off GL writes no depth either, so the flat paint can't block the
        // proper models drawn next. All the flat paint goes first, or one model's would cover
        // another already finished.
        Rlgl.DisableDepthTest();
        Begin(sight);
        toon.Set("opacity", new Vector4(SilhouetteOpacity));
        foreach (var view in views) Draw(sight, view, silhouette);

        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Begin(sight);
        foreach (var view in views) Draw(sight, view);
    }

    /// <summary>A solid model seen through. Its depth goes first, so that only its nearest surface shows.</summary>
    public void DrawGhost(in Sight sight, ModelView view)
    {
        // This sets blend factors but, unlike DrawShowingThrough, makes no call to enable
        // blending, so that is left to the caller.
        Blending.Set(Blending.Alpha, view.Material.Blend == Blend.Additive ? Blending.One : Blending.OneLessAlpha, outline: Blending.One);
        Begin(sight);
        // At zero opacity the blend leaves the colours as they were while depth is still written.
        // The second draw then passes the depth test just at the nearest surface.
        toon.Set("opacity", Vector4.Zero);
        Draw(sight, view);
        toon.Set("opacity", new Vector4(view.Material.Tint.A * view.Tint.A));
        Draw(sight, view);
    }

    public void Draw(in Sight sight, Batch particles)
    {
        SetLook(sight, plain, Color.White);
        // A single identity bone leaves the vertices where they are, so the particles must already
        // be in world space.
        SetBones([Matrix4x4.Identity], Matrix4x4.Identity);
        particles.Flush();
    }

    public void DrawWater(in Sight sight, ModelView view, float time)
    {
        var (material, place) = (view.Material, view.Matrix);
        CullHiddenSides(mirrored: false);
        water.Use();
        water.Set("camera", sight.Matrix);
        water.Set("place", place);
        water.Set("drift", new Vector4(material.GetFloat(ShaderNames.DriftX), material.GetFloat(ShaderNames.DriftY), 0, 0));
        water.Set(
            "water",
            material.GetColor(ShaderNames.Color, DefaultWater).ToVector(),
            material.GetColor(ShaderNames.Foam, DefaultFoam).ToVector(),
            new Vector4(time, material.GetFloat(ShaderNames.Shallows, 1), 0, 0));
        foreach (var mesh in view.Model.Meshes(Detail.Coarse))
            if (sight.Sees(mesh.Bounds, place)) meshes.Draw(mesh);
    }

    /// <summary>
    /// Call this after the pass, as its draws mostly leave GL culling front faces, which would hide
    /// the near sides of ordinary geometry.
    /// </summary>
    public static void RestoreCulling() => Rlgl.SetCullFace(CullBack);

    public void Dispose()
    {
        toon.Dispose();
        water.Dispose();
    }

    // The engine's triangles run clockwise, which GL takes for their backs.
    static void CullHiddenSides(bool mirrored) => Rlgl.SetCullFace(mirrored ? CullBack : CullFront);

    void SetLook(in Sight sight, Material material, Color tint)
    {
        var color = (tint * material.Tint).ToVector().AsVector3() * material.GetFloat(ShaderNames.Brightness, 1);
        // A material may bring its own light direction; otherwise the sight's applies.
        var light = material.GetVector(ShaderNames.LightDirection, sight.Light.AsVector4()).AsVector3();
        var mirror = (light - sight.Forward).Normalized();
        // The mirror direction lies halfway between the light and the viewer. With the light
        // straight behind the viewer the cross product is zero, and the tiny offset keeps it from
        // being normalised as such. Across and the last vector of the look complete the axes
        // around mirror.
        var across = (Vector3.Cross(mirror, -sight.Forward) + new Vector3(1e-9f)).Normalized();
        toon.Set(
            "look",
            new Vector4(color, material.GetFloat(ShaderNames.Saturation, 1)),
            material.Dye.ToVector(),
            material.Flash.ToVector(),
            material.Rim.ToVector(),
            new Vector4(light, material.Unlit ? 1 : 0),
            new Vector4(-sight.Forward, 0),
            material.GetVector(ShaderNames.Highlight) * material.GetFloat(ShaderNames.HighlightSwitch),
            new Vector4(across, 0),
            new Vector4(Vector3.Cross(mirror, across), 0));
    }

    void SetBones(ReadOnlySpan<Matrix4x4> pose, in Matrix4x4 place)
    {
        for (int i = 0; i < pose.Length; i++)
        {
            // Once transposed, each row gives one world coordinate as a dot product with
            // (position, 1). The fourth row is (0, 0, 0, 1) for such matrices and isn't sent. Bone
            // 2 fills rows 6 to 8.
            var rows = Matrix4x4.Transpose(pose[i] * place);
            (boneRows[3 * i], boneRows[3 * i + 1], boneRows[3 * i + 2]) = (rows.X, rows.Y, rows.Z);
        }

        toon.Set("bones", boneRows.AsSpan(0, 3 * pose.Length));
        // A negative determinant means the placement mirrors the model, which reverses its
        // triangles' winding.
        CullHiddenSides(mirrored: place.GetDeterminant() < 0);
    }
}
