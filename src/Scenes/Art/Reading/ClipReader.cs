/*
 * Reads each entry of a clip file into a Clip: its header gives the length and whether it loops,
 * and each further line gives a track, a mirrored pair, or the tracks of another clip. Family
 * reads a file once through the content cache, and Read and ReadTracks call each other to follow
 * "use" lines. Key times are stored as shares of the clip's length, from 0 to 1, and values stay
 * in the line's own numbers until the channel converts them.
 */
namespace Ravodozevod.Scenes;

/// <summary>Reads the files of content/clips, each a family of clips. A clip is a header line and a line for each track.</summary>
sealed class ClipReader(ContentLibrary content)
{
    /// <summary>
    /// Depth starts at 0, so a chain of eight "use" lines is read and a ninth throws, whether or
    /// not it is circular.
    /// </summary>
    const int DeepestNesting = 8;

    static readonly Dictionary<char, Curve> Easings = new()
    {
        ['!'] = new Curve(new Curve.Key(0, 0, 3, 3), new Curve.Key(1, 1)),
        ['^'] = Curve.EaseIn,
        ['*'] = Curve.Overshoot,
        ['='] = Curve.Linear,
    };

    // What each channel drives, its value at rest, and how the numbers on the line become the engine's.
    static readonly Dictionary<string, (Track.Channel Drives, float Neutral, Func<Vector3, Vector3> Convert)> Channels = new()
    {
        ["move"] = (Track.Channel.Move, 0, value => value),
        ["x"] = (Track.Channel.Move, 0, value => value * Vector3.UnitX),
        ["y"] = (Track.Channel.Move, 0, value => value * Vector3.UnitY),
        ["z"] = (Track.Channel.Move, 0, value => value * Vector3.UnitZ),
        ["turn"] = (Track.Channel.Turn, 0, value => value),
        ["pitch"] = (Track.Channel.Turn, 0, value => value * Vector3.UnitX),
        ["yaw"] = (Track.Channel.Turn, 0, value => value * Vector3.UnitY),
        ["roll"] = (Track.Channel.Turn, 0, value => value * Vector3.UnitZ),
        ["scale"] = (Track.Channel.Scale, 1, value => value),
        ["height"] = (Track.Channel.Scale, 1, value => Vector3.One with { Y = value.Y }),
        ["squash"] = (Track.Channel.Scale, 1, value => new Vector3(1 / MathF.Sqrt(MathF.Max(value.Y, 0.1f))) with { Y = value.Y }),
    };

    readonly ArtFolder folder = new(content, Clips.Folder);

    /// <summary>
    /// Checked here so that the error points at the node that names the family.
    /// </summary>
    public Clip[] Family(DataNode name) =>
        folder.HasFile(name.AsText()) ? Family(name.AsText()) : throw name.Error($"there are no clips \"{name.AsText()}\"");

    public Clip[] Family(string file) =>
        content.Cached<Clip[]>(file, () => [.. folder.Parse(file).Fields.Select(entry => Read(entry.Key, entry.Value, 0))]);

    Clip Read(string name, DataNode node, int depth)
    {
        if (depth > DeepestNesting) throw node.Error("the clip is made from itself");
        // An entry without items is itself the header, and its clip gets no tracks.
        var header = new Notation(node.Items is [var first, ..] ? first : node);
        var (kind, values) = header.Next("\"loop\" or \"once\" and a length");
        if (kind is not ("loop" or "once")) throw header.Error("a clip begins with \"loop\" or \"once\" and its length");
        var clip = new Clip(name, header.ToNumber(header.Only(kind, values)), kind == "loop", []);
        // ReadKeys divides by the length, so this comes before any track is read.
        if (clip.Length <= 0) throw header.Error("a length must be above 0");
        header.Finish();
        return clip with { Tracks = [.. node.Items.Skip(1).SelectMany(line => ReadTracks(line, clip, depth))] };
    }

    IEnumerable<Track> ReadTracks(DataNode node, Clip clip, int depth)
    {
        var line = new Notation(node);
        string bone = line.Next("a bone").Word;
        var (word, values) = line.Next("a channel");
        if (bone == "use")
        {
            line.Finish();
            // Only the tracks are taken over. Their times are shares, so a key at 1 in a clip of
            // length 2 lands at 0.5 in one of length 1.
            return Read(word, folder.Follow(word, node), depth + 1).Tracks;
        }

        if (!Channels.TryGetValue(word, out var channel))
            throw line.Error($"unknown channel \"{word}\"; there are {string.Join(", ", Channels.Keys)}");
        var rest = new Vector3(channel.Neutral);
        var keys = line.Vector("wave") is { } swing
            ? Wave(values.Count > 0 ? line.ToVector(line.Only(word, values)) : rest, swing, line.Count("times") ?? 1)
            : ReadKeys(line, values, clip, rest);
        // Converting last lets rest and wave values count in the line's numbers too: a squash of
        // 0.25 becomes (2, 0.25, 2), which keeps the volume.
        Track.Key[] converted = [.. keys.Select(key => key with { Value = channel.Convert(key.Value) })];
        var track = new Track(bone, channel.Drives, converted) { Lag = line.Number("lag") ?? 0 };
        // Either flag adds the twin; "alternate" also adds 0.5 to its lag.
        bool mirror = line.Flag("mirror"), alternate = line.Flag("alternate");
        line.Finish();
        return mirror || alternate ? [track, Mirrored(track) with { Lag = track.Lag + (alternate ? 0.5f : 0) }] : [track];
    }

    /// <summary>
    /// One time gives keys at 0, 0.5 and 1: high, low, high. Ending as it began, the wave closes in
    /// a loop.
    /// </summary>
    static IEnumerable<Track.Key> Wave(Vector3 middle, Vector3 swing, int times) =>
        Solids.Steps(times * 2).Select((t, i) => new Track.Key(t, i % 2 == 0 ? middle + swing : middle - swing, Curve.EaseInOut));

    static List<Track.Key> ReadKeys(Notation line, List<string> values, Clip clip, Vector3 rest)
    {
        // A lone value without a time holds for the whole clip.
        if (values is [var only] && !only.Contains(':')) return [new(0, line.ToVector(only), Curve.Linear)];
        List<Track.Key> keys = [];
        foreach (string text in values)
        {
            bool eased = Easings.TryGetValue(text[^1], out var easing);
            if ((eased ? text[..^1] : text).Split(':') is not [var time, var value]) throw line.Error($"expected time:value, not \"{text}\"");
            float share = line.ToNumber(time) / clip.Length;
            // Two keys at the same time are refused too.
            if (share is < 0 or > 1 || (keys.Count > 0 && share <= keys[^1].Time))
                throw line.Error("times must rise and lie within the clip");
            keys.Add(new(share, line.ToVector(value), easing ?? Curve.EaseInOut));
        }

        if (keys.Count == 0) throw line.Error("the track needs keys");
        if (keys[0].Time > 0) keys.Insert(0, new(0, rest, Curve.Linear));
        // Comes after the rest key is inserted, so a loop whose first key is late returns to rest.
        // A key already at 1 stays as written.
        if (clip.Loop && keys[^1].Time < 1) keys.Add(new(1, keys[0].Value, Curve.EaseInOut));
        return keys;
    }

    static Track Mirrored(Track track)
    {
        // Reflects across x: a move flips sideways, a turn keeps its pitch but reverses yaw and
        // roll, and a scale is unchanged. This needs converted values.
        var flip = track.Drives switch { Track.Channel.Move => new(-1, 1, 1), Track.Channel.Turn => new(1, -1, -1), _ => Vector3.One };
        return track with { Bone = Rig.Twin(track.Bone), Keys = [.. track.Keys.Select(key => key with { Value = key.Value * flip })] };
    }
}
