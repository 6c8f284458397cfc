/*
 * Turns one effect entry into a Recipe: emitters that are already scaled, placed and coloured, and
 * makers of trails. Read walks the entry through ReadLines, which calls itself for a "use" line
 * and hands down the main colour and the product of the sizes. Emitters, trails and the loop
 * length gather in fields that all depths of nesting share and that nothing clears, so a reader
 * serves for one Read. On a line that may name a colour, every other word must be taken before
 * ColorsOf, which ends the line and rejects what is left.
 */
namespace Ravodozevod.Scenes;

/// <summary>Reads an entry of content/effects: a line for each emitter, trail or other effect that it uses.</summary>
sealed class EffectReader(ContentLibrary content)
{
    /// <summary>An effect and makers of the trails that go with it.</summary>
    public sealed record Recipe(Effect Effect, Func<Trail>[] Trails);

    // A shape named without a file is one of the common ones.
    const string CommonShapes = "shapes/";
    /// <summary>
    /// The effect asked for has depth 0, so eight "use" lines may nest; a ninth is taken for a
    /// cycle.
    /// </summary>
    const int DeepestNesting = 8;
    const float ShortestLength = 0.01f;

    readonly ArtFolder folder = new(content, Effects.Folder);
    readonly List<Emitter> emitters = [];
    readonly List<Func<Trail>> trails = [];
    /// <summary>
    /// A "loop" line at any depth sets this for the whole effect, and the last one read wins.
    /// </summary>
    float? loop;

    public Recipe Read(string name)
    {
        var node = folder.Get(name);
        ReadLines(node, null, 1, 0);
        float births = emitters.Select(emitter => emitter.Delay + emitter.Duration).DefaultIfEmpty().Max();
        // Without a loop this comparison with null is false, so only loops are checked. A delay of
        // 0.5 with "during 1" gives births of 1.5, which a loop of 1 refuses.
        if (loop < births) throw node.Error("every particle of a loop must be born within its length");
        // Without a loop the latest End counts. An effect of trails alone has no End, so the floor
        // keeps its length above 0.
        float length = MathF.Max(loop ?? emitters.Select(emitter => emitter.End).DefaultIfEmpty().Max(), ShortestLength);
        return new Recipe(new Effect(name, [.. emitters], length, loop.HasValue || emitters.Count == 0), [.. trails]);
    }

    void ReadLines(DataNode effect, Swatch[]? main, float size, int depth)
    {
        if (depth > DeepestNesting) throw effect.Error("the effect is made from itself");
        foreach (var node in effect.Items)
        {
            var line = new Notation(node);
            var (word, values) = line.Next("a shape");
            if (word != "loop" && values.Count > 0) throw line.Error($"\"{word}\" takes no numbers; use \"size\"");
            if (word == "loop")
            {
                loop = line.ToNumber(line.Only(word, values));
            }
            else if (word == "main")
            {
                // A colour handed in by a "use" line wins, and this one is then not read.
                // Otherwise it reaches only the lines below it.
                main ??= ColorsOf(line, null);
            }
            else if (word == "trail")
            {
                trails.Add(ReadTrail(line, main, size));
            }
            else if (word != "use")
            {
                emitters.Add(Scaled(ReadEmitter(line, word, main), size));
            }
            else
            {
                var (used, factor) = (folder.Follow(line.Next("an effect").Word, node), line.Number("size") ?? 1);
                // The offset is in the user's units, so it takes size but not factor: with size 2
                // and factor 3, "at 1,0,0" shifts by 2 while the used emitters grow by 6.
                var (offset, yaw, first) = ((line.Vector("at") ?? default) * size, line.Number("yaw") ?? 0, emitters.Count);
                ReadLines(used, ColorsOf(line, main) ?? main, size * factor, depth + 1);
                // Deeper "use" lines have already placed their own emitters, so turns and shifts
                // build up from the inside out.
                for (int i = first; i < emitters.Count; i++) emitters[i] = Placed(emitters[i], offset, yaw);
            }
        }
    }

    Emitter ReadEmitter(Notation line, string shape, Swatch[]? main)
    {
        string name = shape.Contains('/') ? shape : CommonShapes + shape;
        var model = Models.Exists(content, name) ? Models.Get(content, name) : throw line.Error($"there is no model \"{name}\"");
        var usual = new Emitter(model);
        // These values are read from top to bottom, so Colors must stay last: it ends the line.
        // The default Facing goes by the model's own blend, even where the line names another.
        var emitter = usual with
        {
            Blend = line.Choice<Blend>() ?? model.Blend,
            Facing = line.Choice<Facing>() ?? (model.Blend == Blend.Solid ? Facing.Fixed : Facing.Camera),
            OnTop = line.Flag("top"),
            Follows = line.Flag("follow"),
            Count = line.Count("count") ?? usual.Count,
            Delay = line.Number("delay") ?? 0,
            Duration = line.Number("during") ?? 0,
            Life = line.Range("life") ?? usual.Life,
            Offset = line.Vector("at") ?? default,
            Box = line.Vector("within") ?? default,
            Axis = line.Vector("axis")?.Normalized() ?? usual.Axis,
            Cone = line.Range("angle") ?? usual.Cone,
            Radius = line.Range("radius") ?? default,
            Speed = line.Range("speed") ?? default,
            Rise = line.Range("rise") ?? default,
            Drag = line.Number("drag") ?? 0,
            Gravity = line.Number("gravity") ?? 0,
            Orbit = line.Number("orbit") ?? 0,
            Size = line.Range("size") ?? usual.Size,
            Stretch = line.Vector("stretch") ?? usual.Stretch,
            Turn = line.Vector("turn") ?? default,
            Roll = line.Range("roll") ?? default,
            Spin = line.Range("spin") ?? default,
            Growth = line.Numbers("grow") ?? usual.Growth,
            Opacity = line.Numbers("fade") ?? usual.Opacity,
            Colors = Plain(ColorsOf(line, main)),
        };
        return emitter.Life.Min > 0 && emitter.Delay >= 0 && emitter.Duration >= 0
            ? emitter
            : throw line.Error("a life must be above 0, and no time below it");
    }

    Func<Trail> ReadTrail(Notation line, Swatch[]? main, float size)
    {
        var (width, life, blend) = (line.Number("size") ?? 0.3f, line.Number("life") ?? 0.25f, line.Choice<Blend>() ?? Blend.Additive);
        var colors = Plain(ColorsOf(line, main));
        // The line is read once, here; each call then makes a new Trail, and all of them share one
        // array of colours.
        return () => new Trail { Width = width * size, Life = life, Colors = colors, Material = { Blend = blend } };
    }

    /// <summary>
    /// Null means that the line names no colour, which lets a "use" line fall back on the outer
    /// main colour and an emitter on white. The empty table changes no colour; laying it over the
    /// common one only binds main.
    /// </summary>
    Swatch[]? ColorsOf(Notation line, Swatch[]? main) =>
        line.FinishWithColor() is { } text ? ColorTable.Common(content).Under(ColorTable.Of([]), main).Read(text, line) : null;

    static Color[] Plain(Swatch[]? swatches) => swatches is null ? [Color.White] : [.. swatches.Select(swatch => swatch.Color)];

    static Emitter Placed(Emitter emitter, Vector3 offset, float yaw)
    {
        // The turn is about the used effect's own origin and comes before the shift: yaw 90 takes
        // an offset of 0,0,1 to 1,0,0, and then offset is added.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yaw));
        return emitter with
        {
            Offset = Vector3.Transform(emitter.Offset, turn) + offset,
            Axis = Vector3.Transform(emitter.Axis, turn),
            Turn = emitter.Turn + Vector3.UnitY * yaw,
        };
    }

    static Emitter Scaled(Emitter emitter, float size)
    {
        // Lengths, speeds and gravity grow together while times stay as they are, so paths keep
        // their shape: at size 2 a speed of 3 becomes 6 and covers twice the distance in the same
        // life.
        return emitter with
        {
            Offset = emitter.Offset * size,
            Box = emitter.Box * size,
            Gravity = emitter.Gravity * size,
            Radius = Times(emitter.Radius),
            Speed = Times(emitter.Speed),
            Rise = Times(emitter.Rise),
            Size = Times(emitter.Size),
        };

        Spread Times(Spread spread) => new(spread.Min * size, spread.Max * size);
    }
}
