namespace Ravodozevod.Engine;

/// <summary>Shows a model at its object, in the pose that an <see cref="Animator"/> gives it.</summary>
public sealed class ModelView(Model model) : Renderer(new Material { Blend = model.Blend })
{
    readonly Matrix4x4[] pose = [.. model.Bones.Select(_ => Matrix4x4.Identity)];
    SceneObject?[]? boneObjects;

    public Model Model { get; } = model;
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Where other things hide it, its silhouette still shows; solid views do not show through one another. A see-through
    /// view shows faintly over everything.
    /// </summary>
    public bool ShowsThrough { get; set; }

    /// <summary>The height of the ground that its shadow falls on.</summary>
    public float Ground { get; set; }

    /// <summary>For clothes: the view whose place and pose this one takes, bone by bone of the same name.</summary>
    public ModelView? Wearer { get; set; }

    /// <summary>From the model's space to the world.</summary>
    public Matrix4x4 Matrix => (Wearer ?? this).Object.LocalToWorld;

    internal Animator? Animator { get; set; }

    /// <summary>For each bone, the matrix that takes its parts from rest to where they are now, in the model's space.</summary>
    public ReadOnlySpan<Matrix4x4> Pose()
    {
        if (Wearer is null)
        {
            Animator?.Write(pose);
            return pose;
        }

        var worn = Wearer.Pose();
        for (int i = 0; i < pose.Length; i++)
        {
            pose[i] =
                Wearer.Model.FindBone(Model.Bones[i].Name) is var same and >= 0 ? worn[same] : pose[Math.Max(Model.Bones[i].Parent, 0)];
        }

        return pose;
    }

    /// <summary>A child object that follows the bone, made on first request; null when the model has no such bone.</summary>
    public SceneObject? Bone(string name)
    {
        int index = Model.FindBone(name);
        if (index < 0) return null;
        boneObjects ??= new SceneObject?[pose.Length];
        if (boneObjects[index] is null)
        {
            boneObjects[index] = Object.AddChild(Model.Bones[index].ObjectName);
            MoveBoneObjects();
        }

        return boneObjects[index];
    }

    /// <summary>Makes the objects of the bones that the game searches for by name ("Rig Head", "Point_Hand_R" and so on).</summary>
    public ModelView ExposeNamedBones()
    {
        foreach (var bone in Model.Bones.Where(bone => bone.ObjectName != bone.Name))
            Bone(bone.Name);
        return this;
    }

    internal void MoveBoneObjects()
    {
        if (boneObjects is null) return;
        var now = Pose();
        for (int i = 0; i < now.Length; i++)
        {
            if (boneObjects[i] is not { } follower) continue;
            var m = now[i];
            Vector3 x = m.X.AsVector3(), y = m.Y.AsVector3(), z = m.Z.AsVector3();
            follower.LocalPosition = Vector3.Transform(Model.Bones[i].Pivot, m);
            follower.LocalScale = new Vector3(x.Length(), y.Length(), z.Length());

            // A squashed parent shears the bone, so its axes are squared up again.
            if (Vector3.Cross(y, z).Normalized() != Vector3.Zero)
                follower.LocalRotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -z, y));
        }
    }
}
