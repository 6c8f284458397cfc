/*
 * Turns each line of a bone into placed parts, either one shape or the parts of an included model.
 * Read works out a place, multiplies it by the copies from ReadCopies, and adds mirrored twins
 * last. Words are taken from the line as they are needed, and the colour comes at the end because
 * reading it rejects any word still left. Lines must be read in order, since lastBall carries the
 * latest ball over to later "stick" lines.
 */
namespace Ravodozevod.Scenes;

/// <summary>Reads the lines of one bone into parts.</summary>
/// <param name="bone">The bone.</param>
/// <param name="colors">The model's colours.</param>
/// <param name="include">Gives the parts of another model, with a main colour if the line names one.</param>
sealed class PartReader(string bone, ColorTable colors, Func<string, DataNode, Swatch[]?, IEnumerable<Part>> include)
{
    (Func<Vector3, Vector3> Skin, Matrix4x4 Place)? lastBall;

    public IEnumerable<Part> Read(DataNode node)
    {
        var line = new Notation(node);
        var (word, values) = line.Next("a shape");
        string? piece = word == "use" ? ReadPieceName(line) : null;
        var (from, to, foot, stick) = (line.Vector("from"), line.Vector("to"), line.Vector("on"), line.Pair("stick"));
        if (from.HasValue != to.HasValue) throw line.Error("\"from\" and \"to\" go together");
        // The leftmost matrix acts first: size along the part's own axes, then the turn, then the
        // move into place.
        var place = Matrix4x4.CreateScale(line.Vector("size") ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Maths.Euler(line.Vector("turn") ?? default))
            * (from is { } start
                && to is { } end ? Between(start, end) : Matrix4x4.CreateTranslation(foot ?? line.Vector("at") ?? default));
        if (place.GetDeterminant() == 0) throw line.Error("a size must not be 0");
        var copies = ReadCopies(line, place, stick);
        bool mirror = line.Flag("mirror");

        Part[] parts;
        if (piece is not null)
        {
            parts = [.. include(piece, node, line.FinishWithColor() is { } main ? colors.Read(main, line) : null)];
        }
        else
        {
            var shape = new ShapeReader(line, word, values, (to - from)?.Length());
            parts = [ReadShape(line, shape.Read(), alwaysFaceted: word == "rock") with { Stands = foot.HasValue }];
            // A ball that is itself stuck on is not remembered, so several lines can stick to the
            // same one. A ball placed with "on" is raised by the distance from its middle to its
            // top. Copies and mirroring are not included, so "stick" finds the ball's first place.
            if (shape.Skin is { } skin && stick is null)
                lastBall = (skin, foot is null ? place : Matrix4x4.CreateTranslation(skin(Vector3.UnitY)) * place);
        }

        Part[] placed = [.. copies.SelectMany(copy => parts.Select(part => part with { Place = part.Place * copy, Bone = BoneOf(part) }))];
        return mirror ? placed.Concat(placed.Select(Mirrored)) : placed;
    }

    /// <summary>
    /// A piece's root parts move to the bone of this line; its other parts keep the bone that they
    /// name.
    /// </summary>
    string BoneOf(Part part) => part.Bone == Bone.Root.Name ? bone : part.Bone;

    /// <summary>
    /// Reflects across the plane x = 0 and changes sides, so a part on "hand.R" goes to "hand.L"; a
    /// middle bone stays.
    /// </summary>
    static Part Mirrored(Part part) => part with { Place = part.Place * Matrix4x4.CreateScale(-1, 1, 1), Bone = Rig.Twin(part.Bone) };

    static string ReadPieceName(Notation line) =>
        line.Next("a model's name") is (var name, []) ? name : throw line.Error("a piece is scaled with \"size\"");

    /// <summary>
    /// The quarter turn brings the shape's y axis onto z, which LookRotation then points from one
    /// end to the other. This fits ShapeReader, which uses the distance between the ends as the
    /// height.
    /// </summary>
    static Matrix4x4 Between(Vector3 from, Vector3 to) =>
        Matrix4x4.CreateFromQuaternion(Maths.LookRotation(to - from) * Maths.Euler(90, 0, 0)) with { Translation = (from + to) / 2 };

    Part ReadShape(Notation line, ShapeReader.Maker make, bool alwaysFaceted)
    {
        var finish = Swatch.FinishOf(line);
        // "flat" is asked for before alwaysFaceted is looked at; the other way round, a rock's
        // "flat" would stay on the line and be refused as unknown.
        var part = new Part(make, [])
        {
            Sides = line.Count("sides", least: 3),
            Taper = line.Number("taper") ?? 1,
            Bend = line.Number("bend") ?? 0,
            Faceted = line.Flag("flat") || alwaysFaceted,
            FineOnly = line.Flag("fine"),
        };
        string color = line.FinishWithColor() ?? throw line.Error("the part needs a colour");
        return part with { Colors = [.. colors.Read(color, line).Select(swatch => swatch.With(finish))] };
    }

    Matrix4x4[] ReadCopies(Notation line, Matrix4x4 place, Vector2? stick)
    {
        int inRing = line.Count("ring") ?? 1;
        float arc = line.Number("over") ?? 360;
        // A full circle leaves out its end, which would repeat the start: 4 copies stand at 0, 90,
        // 180 and 270. An arc includes both ends and is centred on 0: 3 over 90 stand at -45, 0
        // and 45. A single copy gets 0, which also avoids dividing by zero.
        var angles =
            Enumerable.Range(0, inRing).Select(i => arc == 360 || inRing == 1 ? arc * i / inRing : arc * (i / (inRing - 1f) - 0.5f));
        var center = line.Vector("about") ?? default;
        var axis = line.Vector("axis")?.Normalized() ?? Vector3.UnitY;
        // With "stick" the ring runs around the ball by yaw, and the part's own "at" becomes a
        // shift in the surface frame, where z leads outwards.
        var ring = angles.Select(angle => stick is { } at
            ? place * OnLastBall(line, at.X + angle, at.Y)
            : place * new BonePose(default, Quaternion.CreateFromAxisAngle(axis, angle * Maths.DegToRad), Vector3.One).About(center));
        var (inRow, step) = line.Take("row") switch
        {
            null => (1, Vector3.Zero),
            [var count, var offset] => (line.ToCount(line.ToNumber(count)), line.ToVector(offset)),
            _ => throw line.Error("\"row\" takes a count and a step, as in \"row 3 .2,0,0\""),
        };
        // Every ring copy is repeated along the row, so ring 4 with row 3 gives 12. The step comes
        // after the ring's turn and is not turned by it.
        return [.. ring.SelectMany(copy => Enumerable.Range(0, inRow).Select(i => copy * Matrix4x4.CreateTranslation(step * i)))];
    }

    // The frame on the ball's surface has z pointing out of it.
    Matrix4x4 OnLastBall(Notation line, float yaw, float pitch)
    {
        var (skin, place) = lastBall ?? throw line.Error("\"stick\" needs a ball earlier on the same bone");
        // The normal is the cross product of two slopes, each measured one degree to either side.
        // At the poles a change of yaw moves nothing and the product vanishes, so the direction
        // from the middle is used there.
        var normal = Vector3.Cross(At(yaw + 1, pitch) - At(yaw - 1, pitch), At(yaw, pitch + 1) - At(yaw, pitch - 1));
        var outwards = MathF.Abs(pitch) >= 90 ? At(yaw, pitch) : Vector3.Normalize(normal);
        return Matrix4x4.CreateFromQuaternion(Maths.LookRotation(outwards)) * Matrix4x4.CreateTranslation(At(yaw, pitch)) * place;

        // Yaw 0 with pitch 0 looks along z; the minus sign makes a positive pitch point up.
        Vector3 At(float around, float up) => skin(Maths.Euler(-up, around, 0).Rotate(Vector3.UnitZ));
    }
}
