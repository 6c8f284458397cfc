namespace Ravodozevod.Scenes;

/// <summary>Makes the objects through which blows land.</summary>
public static class HitBoxes
{
    /// <summary>A sleeping box under the parent that hides itself after the span, each time it is switched on.</summary>
    public static SceneObject Add(SceneObject parent, HitShape shape, float span, CheckBox_Damage damage)
    {
        var box = Timed(parent, span);
        box.Add(shape.ToCollider(Layers.Sensor));
        box.Add(damage);
        return box;
    }

    public static SceneObject? Add(Unit owner, BlowDefinition blow)
    {
        if (blow.Shape is not { } shape) return null;
        var group = Timed(owner.Object, blow.Span);
        foreach (var heading in blow.Headings)
        {
            // A hero's box is resized when it opens, which reaches its collider only if the two share one object.
            var box = blow.Count == 1 ? group : group.AddChild("Part");
            box.LocalRotation = heading;
            box.Add(shape.ToCollider(Layers.Sensor));
            box.Add(new CheckBox_Damage { MyUnit = owner, ObjType = owner.ObjType, Effect = blow.Effect });
        }
        return group;
    }

    static SceneObject Timed(SceneObject parent, float span)
    {
        var box = parent.AddChild("HitBox", active: false);
        box.Add(new ZT_Hide { HideTime = span });
        return box;
    }
}
