/*
 * Collects a view's see-through geometry on the processor and draws it in a fixed order of layers.
 * For each view the caller first hands over shadows and renderers, then calls Draw, which empties
 * the batches and the list of still shadows for the next view. Solid particles gathered on the way
 * must be drawn by the solid pass before that. Vertices carry premultiplied colours, so alpha and
 * additive surfaces can share a batch, and the layers differ only in blend factors and depth test.
 */
using System.Runtime.CompilerServices;

namespace Ravodozevod.Desktop;

/// <summary>Gathers and draws all that is see-through: shadows, pools of light, ground shapes, particles and trails.</summary>
sealed class BlendedPass(MeshCache meshes) : IDisposable
{
    // Shadows float just clear of floor details; shapes lower than the second height count as lying on the ground.
    const float ShadowLift = 0.04f, GroundHeight = 0.2f;

    // What shows through is this faint where nothing hides it too, so that it is only a little stronger there.
    const float ThroughOpacity = 0.35f;
    static readonly Paint ShadowPaint = new(Color.Hex(0x1B1650, 0.3f), Blend.Alpha);

    readonly ShaderProgram flat = new(SceneShaders.FlatVertex, SceneShaders.FlatFragment);
    /// <summary>
    /// Ground shapes leave the outline whole, air covers it, and top is drawn without a depth test.
    /// The ground batch also serves the background glow and the light pools, so it has to be
    /// flushed between those uses.
    /// </summary>
    readonly Batch ground = new(), air = new(), top = new();
    /// <summary>
    /// Scratch space that AddModel overwrites for each model. The whole array goes to the batch, so
    /// a mesh's bone numbers must stay within its own pose.
    /// </summary>
    readonly Matrix4x4[] bones = new Matrix4x4[Model.MostBones];
    /// <summary>
    /// Weak keys let a view be collected together with its layout.
    /// </summary>
    readonly ConditionalWeakTable<ModelView, StillShadows> stillShadows = [];
    readonly List<Mesh> stillShadowsInSight = [];

    /// <summary>Particles that are solid wait here for the <see cref="SolidPass"/>.</summary>
    public Batch SolidParticles { get; } = new();

    public void DrawBackgroundGlow(Camera camera)
    {
        if (camera.BackgroundGlow.A == 0) return;
        var size = camera.CanvasSize;
        // The disc is sized in clip space, where the canvas is 2 wide and 2 high, and dividing by
        // each side keeps it round. A canvas of 1600 by 900 gives radii of about 0.96 and 1.7,
        // both 765 pixels.
        var radii = 1.7f * MathF.Min(size.X, size.Y) * Vector2.One / size;
        // The disc lies flat in X and Z, so M32 turns its Z into screen Y. With the identity as
        // camera, a depth of 0.5 lands in the middle of GL's range.
        var upright = new Matrix4x4 { M11 = radii.X, M32 = radii.Y, Translation = new(2 * camera.Shift / size, 0.5f) };
        ground.AddFlat(SoftDiscs.Glow, [upright], new Paint(camera.BackgroundGlow, Blend.Alpha));
        flat.Use();
        flat.Set("camera", Matrix4x4.Identity);
        Flush(ground, Blending.One, Blending.OneLessAlpha, Blending.One);
    }

    public void AddShadows(in Sight sight, ModelView view)
    {
        var shadows = view.Model.Shadows;
        if (!view.CastsShadow || view.Wearer is not null || shadows.Count == 0) return;
        // Shadows follow the first bone only, whatever the other bones do.
        var place = view.Pose()[0] * view.Matrix;
        if (view.Model.IsScenery)
        {
            AddStillShadows(sight, view, place);
            return;
        }

        for (int i = 0; i < shadows.Count; i++)
        {
            var (center, radius) = ShadowOf(shadows[i], view, place);
            if (sight.Sees(center, radius)) ground.AddFlat(SoftDiscs.Shadow, [DiscAt(center, radius)], ShadowPaint);
        }
    }

    public void Add(in Sight sight, Renderer renderer)
    {
        if (renderer is ModelView view) AddModel(view);
        else if (renderer is ParticleEffect effect) AddParticles(sight, effect);
        else if (renderer is Trail trail) AddTrail(sight, trail);
    }

    public void Draw(in Sight sight, ShaderValues globals, ReadOnlySpan<Color> lightColors)
    {
        flat.Use();
        // The background glow left the identity here, so each view has to set its own camera.
        flat.Set("camera", sight.Matrix);

        // What lies on the ground leaves the outline be, what flies covers it. Shadows are all of one paint, so their order
        // does not matter.
        DrawStillShadows();
        Flush(ground, Blending.One, Blending.OneLessAlpha, Blending.One);
        AddLightPools(sight, globals, lightColors);
        // The source is multiplied by the colour behind and added to it, so a pool scales what is
        // there: 0.4 under a pool of 0.5 becomes 0.4 + 0.4 * 0.5 = 0.6. Black ground stays black.
        Flush(ground, Blending.ColorBehind, Blending.One, Blending.One);
        Flush(air, Blending.One, Blending.OneLessAlpha, Blending.OneLessAlpha);
        // Depth testing stays off after this; SceneRenderer turns it on again at the start of each
        // view.
        Rlgl.DisableDepthTest();
        Flush(top, Blending.One, Blending.OneLessAlpha, Blending.OneLessAlpha);
    }

    public void Dispose()
    {
        flat.Dispose();
        ground.Dispose();
        air.Dispose();
        top.Dispose();
        SolidParticles.Dispose();
    }

    static Matrix4x4 DiscAt(Vector3 center, float radius) => Matrix4x4.CreateScale(radius) with { Translation = center };

    // A shadow lies on the ground under its blob, and shrinks as what casts it rises.
    static (Vector3 Center, float Radius) ShadowOf(Blob shadow, ModelView view, in Matrix4x4 place)
    {
        // The length of the X axis stands for the whole scale. A blob of radius 0.5 at scale 2,
        // raised 4 above the ground, gets 0.5 * 2 / (1 + 4 * 0.25) = 0.5. Its height comes from
        // the ground and the blob's own offset, not from the transformed centre.
        var center = Vector3.Transform(shadow.Center, place);
        float lift = MathF.Max(place.Translation.Y - view.Ground, 0);
        float radius = shadow.Radius * place.X.Length() / (1 + lift * 0.25f);
        center.Y = view.Ground + shadow.Center.Y + ShadowLift;
        return (center, radius);
    }

    void AddStillShadows(in Sight sight, ModelView view, in Matrix4x4 place)
    {
        // An exact comparison: any change of place or ground lays the shadows out anew. The old
        // squares' uploaded copies stay in the mesh cache until a sweep.
        if (!stillShadows.TryGetValue(view, out var still) || still.Place != place || still.Ground != view.Ground)
            stillShadows.AddOrUpdate(view, still = new StillShadows(place, view.Ground, LayOut(view, place)));
        // The squares are already in world space, hence the identity.
        foreach (var square in still.Squares)
            if (sight.Sees(square.Bounds, Matrix4x4.Identity)) stillShadowsInSight.Add(square);
    }

    // The shadows of still scenery are laid out once, in squares like the scenery's own.
    static Mesh[] LayOut(ModelView view, in Matrix4x4 place)
    {
        var disc = SoftDiscs.Shadow;
        // These meshes skip Batch.AddFlat, which would apply the paint, so it is baked into the
        // vertices here.
        var painted = disc.Vertices.Select(corner => corner with { Color = ShadowPaint.Apply(corner.Color) }).ToArray();
        var squares = new Dictionary<(int, int), MeshBuilder>();
        foreach (var shadow in view.Model.Shadows)
        {
            var (center, radius) = ShadowOf(shadow, view, place);
            // Floor keeps the squares even across zero: half a side to the left gives -1, where a
            // bare cast would give 0. A disc goes whole to the square of its centre, even if it
            // reaches over the edge.
            var square = ((int)MathF.Floor(center.X / Model.ChunkSide), (int)MathF.Floor(center.Z / Model.ChunkSide));
            if (!squares.TryGetValue(square, out var builder)) squares[square] = builder = new MeshBuilder();
            builder.Add(painted, disc.Indices, DiscAt(center, radius), bone: 0);
        }
        return [.. squares.Values.SelectMany(builder => builder.Build())];
    }

    void DrawStillShadows()
    {
        if (stillShadowsInSight.Count == 0) return;
        Blending.Set(Blending.One, Blending.OneLessAlpha, Blending.One);
        foreach (var square in stillShadowsInSight) meshes.Draw(square);
        // Otherwise the next view would draw this view's squares too.
        stillShadowsInSight.Clear();
    }

    /// <summary>
    /// The last factor multiplies the picture's alpha: One keeps the outline, OneLessAlpha fades it
    /// by the source's alpha. The shader is bound after the blending is set, because setting it can
    /// unbind the shader.
    /// </summary>
    void Flush(Batch batch, int source, int behind, int outline)
    {
        if (batch.IsEmpty) return;
        Blending.Set(source, behind, outline);
        flat.Use();
        batch.Flush();
    }

    /// <summary>
    /// M12 and M32 are the heights of the X and Z axes. With both zero the shape is level, so its
    /// upper corner alone gives its top: 0.15 counts as ground, 0.2 as air.
    /// </summary>
    Batch BatchFor(Model model, in Matrix4x4 place) =>
        place.M12 == 0 && place.M32 == 0 && Vector3.Transform(model.Bounds.Max, place).Y < GroundHeight ? ground : air;

    void AddModel(ModelView view)
    {
        var place = view.Matrix;
        var pose = view.Pose();
        // The pose applies within the model first, then the model's place in the world.
        for (int i = 0; i < pose.Length; i++)
            bones[i] = pose[i] * place;
        var (blend, batch) = (view.Material.Blend, BatchFor(view.Model, place));
        var paint = Paint.Of(view, Color.White, blend);
        var through = Paint.Of(view, Color.White.WithAlpha(ThroughOpacity), blend);
        foreach (var mesh in view.Model.Meshes(Detail.Coarse))
        {
            batch.AddFlat(mesh, bones, paint);
            if (view.ShowsThrough) top.AddFlat(mesh, bones, through);
        }
    }

    void AddParticles(in Sight sight, ParticleEffect effect)
    {
        float scale = effect.Object.LocalToWorld.X.Length();
        var (origin, axes) = (effect.Object.Position, effect.Object.Rotation);
        foreach (var born in effect.Particles)
        {
            var emitter = born.Emitter;
            // Particles of a following emitter move with the object; the others keep the origin
            // and axes they were born with.
            var particle = emitter.Follows ? born with { Origin = origin, Axes = axes } : born;
            float age = effect.Clock - particle.Birth;
            var place = particle.Place(age, scale, sight.Rotation);
            if (!sight.Sees(emitter.Shape.Bounds, place)) continue;
            var color = particle.ColorAt(age);
            var batch = emitter.OnTop ? top : BatchFor(emitter.Shape, place);
            foreach (var mesh in emitter.Shape.Meshes(Detail.Coarse))
            {
                // Solid particles go to the lit batch, which takes a plain colour, so the effect's
                // tint is multiplied in here instead of by Paint.Of.
                if (emitter.Blend == Blend.Solid) SolidParticles.AddSolid(mesh, place, color * effect.Tint);
                else batch.AddFlat(mesh, [place], Paint.Of(effect, color, emitter.Blend));
            }
        }
    }

    void AddTrail(in Sight sight, Trail trail)
    {
        var points = trail.Points;
        var paint = Paint.Of(trail, Color.White, trail.Material.Blend);
        for (int i = 1; i < points.Length; i++)
        {
            if (points[i - 1].Position == points[i].Position) continue;
            // Corners 0 and 1 sit at the older index, 2 and 3 at the next, and the triangles share
            // the edge from 1 to 2. A full batch gives an empty span, and the segment is left out.
            var quad = air.Add(4, [0, 1, 2, 2, 1, 3]);
            for (int corner = 0; corner < quad.Length; corner++)
            {
                int at = i - 1 + corner / 2;
                // The direction runs between a point's two neighbours, clamped at the ends. Both
                // segments that meet at a point compute the same one, so their edges join.
                var along = points[Math.Max(at - 1, 0)].Position - points[Math.Min(at + 1, points.Length - 1)].Position;
                // With a life of 0.4, a point of age 0.1 has spent 0.25: the trail is 75% wide
                // there and keeps 1 - 0.0625, about 94%, of its opacity.
                float spent = Maths.Clamp01(points[at].Age / trail.Life);
                var side = Vector3.Cross(along, sight.Forward).Normalized() * trail.Width * (1 - spent) * (corner % 2 - 0.5f);
                quad[corner].Position = points[at].Position + side;
                quad[corner].Color = paint.Apply(Ramp.At(trail.Colors, spent).ToVector() * new Vector4(1, 1, 1, 1 - spent * spent));
            }
        }
    }

    sealed record StillShadows(Matrix4x4 Place, float Ground, Mesh[] Squares);

    // A light point brightens the ground under it, which costs far less than lighting every pixel by nine lights.
    void AddLightPools(in Sight sight, ShaderValues globals, ReadOnlySpan<Color> colors)
    {
        ReadOnlySpan<float> sizes = globals.GetArray<float>(ShaderNames.LightSize);
        ReadOnlySpan<float> powers = globals.GetArray<float>(ShaderNames.LightPower);
        ReadOnlySpan<float> xs = globals.GetArray<float>(ShaderNames.LightX), zs = globals.GetArray<float>(ShaderNames.LightZ);
        // The shortest array decides how many lights count; a missing colour falls back to white.
        for (int i = 0; i < Math.Min(Math.Min(sizes.Length, powers.Length), Math.Min(xs.Length, zs.Length)); i++)
        {
            // The lights give no height, so pools lie just above height zero.
            var center = new Vector3(xs[i], ShadowLift, zs[i]);
            if (sizes[i] * powers[i] <= 0 || !sight.Sees(center, sizes[i])) continue;
            var color = i < colors.Length ? colors[i] : Color.White;
            ground.AddFlat(SoftDiscs.Glow, [DiscAt(center, sizes[i])], new Paint(color.WithAlpha(powers[i]), Blend.Additive));
        }
    }
}
