namespace Ravodozevod.Scenes;

/// <summary>The red shapes on the ground that announce an enemy's blows, made from the very shapes that will hit.</summary>
public static class GroundWarnings
{
    public const string Disc = "shapes/warn_disc", Box = "shapes/warn_box";
    const float AreaHeight = 0.03f, FillHeight = 0.04f, LandingMargin = 0.35f;

    // In a quick series the warnings overlap, so that each is up at least this long.
    const float LeastNotice = 0.8f;

    public static SceneObject Build(SceneObject unit, ShowPlay player, AttackDefinition attack)
    {
        var root = unit.AddChild("Warning", active: false);
        var blows = attack.Blows.Select((blow, i) => Announce(root, blow, NoticeOf(attack.Blows, i), attack.Type.CheckDist));
        root.Add(new AttackWarning { Player = player, Blows = [.. blows] });
        return root;
    }

    /// <summary>The loose mark under a falling projectile, wide enough to be seen round the hero who stands on it.</summary>
    public static (SceneObject? Mark, SceneObject? Fill) Landing(float radius)
    {
        var mark = new SceneObject("Landing");
        return (mark, Draw(mark, HitShape.Circle(radius + LandingMargin)));
    }

    /// <summary>When a blow's warning appears. It moves with the attacker, so it never comes before a lunge that precedes it.</summary>
    static float NoticeOf(BlowDefinition[] blows, int index)
    {
        if (index == 0) return 0;
        float lastLunge = blows.Take(index).LastOrDefault(blow => blow.Lunge > 0)?.At ?? 0;
        return MathF.Max(lastLunge, MathF.Min(blows[index - 1].At, blows[index].At - LeastNotice));
    }

    static AttackWarning.Blow Announce(SceneObject root, BlowDefinition blow, float from, float reach)
    {
        var group = root.AddChild("Blow", active: false);
        var shape = blow.Shape?.Swept(blow.Lunge * blow.Span) ?? blow.Projectile!.Lane(reach);
        if (shape is null) return new(from, blow.At, group, [], default);

        List<SceneObject> fills = [];
        foreach (var heading in blow.Headings)
        {
            var copy = group.AddChild("Shape");
            copy.LocalRotation = heading;
            fills.Add(Draw(copy, shape));
        }
        return new(from, blow.At, group, [.. fills], shape.Round ? new(1, 0, 1) : Vector3.UnitZ);
    }

    /// <summary>Draws the area and gives its fill, which grows from a disc's centre or from a box's near edge.</summary>
    static SceneObject Draw(SceneObject parent, HitShape shape)
    {
        Sheet(parent, shape, AreaHeight, shape.Ahead);
        float behindCentre = shape.Round ? 0 : shape.Length / 2;
        var fill = parent.AddChild("Fill");
        fill.LocalPosition = new(0, 0, shape.Ahead - behindCentre);
        Sheet(fill, shape, FillHeight, behindCentre);
        return fill;
    }

    // A crowd or a big body may stand on a warning, which must still be read.
    static void Sheet(SceneObject parent, HitShape shape, float height, float ahead)
    {
        var sheet = parent.AddModel(shape.Round ? Disc : Box, new(0, height, ahead));
        sheet.ShowsThrough = true;
        sheet.Object.LocalScale = new(shape.Width, 1, shape.Length);
    }
}
