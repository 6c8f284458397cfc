/*
 * Turns a sound recipe file into a SoundRecipe: a set of layers, each a Tone with its notes, plus
 * peak, punch and loop length. Load reads the instruments first, because a layer may name one with
 * "like" as the basis for its own values. ReadInstrument lays a node's values over a basis, and
 * serves both the instruments file and the layers. Score then turns each layer's pattern into
 * notes, and a bad value throws an error from the node that holds it.
 */
namespace Ravodozevod.Scenes;

/// <summary>Reads the recipes of content/sounds, as docs/sound.md describes them.</summary>
public static class SoundReader
{
    const string InstrumentsFile = "sounds/instruments.yaml";
    const float DefaultPunch = 1;

    /// <summary>What a layer may take from an instrument.</summary>
    sealed record Instrument(Tone Tone, float? Length = null, float Step = 0.25f, float Gain = 1, float Room = 0);

    public static SoundRecipe Load(ContentLibrary content, string path)
    {
        // Each instrument here starts from the plain defaults and "like" is not read, so one
        // instrument cannot build on another.
        var instruments = content.Load(InstrumentsFile, file =>
            file.Fields.ToDictionary(field => field.Key, field => ReadInstrument(field.Value, new Instrument(new Tone()))));
        return content.Load(path, file => ReadRecipe(file, instruments));
    }

    static SoundRecipe ReadRecipe(DataNode file, Dictionary<string, Instrument> instruments)
    {
        var score = new Score(file);
        // One Score serves all layers, so they share tempo and chords. With four chords at tempo
        // 120 a beat is 0.5 s and LoopLength is 4 * 4 * 0.5 = 8 s; without a tempo it is 0.
        SoundLayer[] layers = [.. file["layers"].Items.Select(layer => ReadLayer(layer, score, instruments))];
        if (layers.Length == 0) throw file.Error("a sound needs a layer");
        float peak = Positive(file["peak"]);
        if (peak >= 1) throw file["peak"].Error("a peak of 1 or more would clip");
        return new SoundRecipe(layers, peak, Positive(file, "punch", DefaultPunch), score.LoopLength);
    }

    static SoundLayer ReadLayer(DataNode node, Score score, Dictionary<string, Instrument> instruments)
    {
        // No "like" means the defaults, but a "like" that names an unknown instrument throws
        // rather than falling back.
        var basis = node.Optional("like") is not { } like
            ? new Instrument(new Tone())
            : instruments.GetValueOrDefault(like.AsText()) ?? throw like.Error($"there is no instrument \"{like.AsText()}\"");
        var instrument = ReadInstrument(node, basis);
        // The start of the pitch sweep is the frequency of a plain hit, so this must come after
        // the layer's own pitch has replaced the basis. A null length leaves the pattern to decide
        // how long notes last.
        var notes = score.ReadNotes(node, instrument.Tone.Pitch.Start, instrument.Step, instrument.Length);
        return new SoundLayer(instrument.Tone, notes, instrument.Gain, node.Float("pan", 0), instrument.Room);
    }

    /// <summary>
    /// A missing key keeps the basis value. Length and step must be above 0, while gain and room
    /// skip that check and may be 0.
    /// </summary>
    static Instrument ReadInstrument(DataNode node, Instrument basis) => new(
        ReadTone(node, basis.Tone),
        node.Optional("length") is { } length ? Positive(length) : basis.Length,
        node.Optional("step") is { } step ? Positive(step) : basis.Step,
        node.Float("gain", basis.Gain),
        node.Float("room", basis.Room));

    /// <summary>
    /// A sweep or pair that the node gives replaces the basis's whole; the two are not merged point
    /// by point.
    /// </summary>
    static Tone ReadTone(DataNode node, Tone basis) => new()
    {
        Wave = node.Enum("wave", basis.Wave),
        Pitch = ReadSweep(node.Optional("pitch")) ?? basis.Pitch,
        LowPass = ReadSweep(node.Optional("lowpass")) ?? basis.LowPass,
        HighPass = ReadSweep(node.Optional("highpass")) ?? basis.HighPass,
        BandPass = ReadSweep(node.Optional("bandpass")) ?? basis.BandPass,
        Resonance = Positive(node, "q", basis.Resonance),
        Glide = Positive(node, "glide", basis.Glide),
        Attack = Positive(node, "attack", basis.Attack),
        Decay = Positive(node, "decay", basis.Decay),
        Sustain = node.Float("sustain", basis.Sustain),
        Release = Positive(node, "release", basis.Release),
        Fm = ReadPair(node.Optional("fm")) ?? basis.Fm,
        Vibrato = ReadPair(node.Optional("vibrato")) ?? basis.Vibrato,
        Tremolo = ReadPair(node.Optional("tremolo")) ?? basis.Tremolo,
        Detune = node.Float("detune", basis.Detune),
        Drive = node.Float("drive", basis.Drive),
    };

    /// <summary>
    /// Null means that the key is absent, which lets the caller fall back to its basis. An empty
    /// list throws instead of counting as absent.
    /// </summary>
    static Sweep? ReadSweep(DataNode? node) =>
        node == null ? null : node.Items.Count > 0 ? new Sweep([.. node.Items.Select(Positive)]) : throw node.Error("expected a frequency");

    static (float, float)? ReadPair(DataNode? node) => node?.AsVector2() is { } pair ? (pair.X, pair.Y) : null;

    static float Positive(DataNode node, string key, float fallback) => node.Optional(key) is { } value ? Positive(value) : fallback;

    /// <summary>
    /// Zero, negative numbers and NaN all fail the comparison and throw. Score uses this for
    /// "tempo" and "at" too, so a layer that begins at 0 must leave "at" out.
    /// </summary>
    internal static float Positive(DataNode value) =>
        value.AsFloat() > 0 ? value.AsFloat() : throw value.Error("expected a number above 0");
}
