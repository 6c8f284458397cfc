namespace Ravodozevod.Scenes;

/// <summary>Named colours. Names are looked up late, so that a recolour also changes the colours derived from it.</summary>
sealed class ColorTable(IReadOnlyDictionary<string, DataNode> entries, Swatch[]? main = null)
{
    /// <summary>The colour that a <c>use</c> line hands to the piece that it brings in.</summary>
    const string Main = "main";

    const int DeepestAlias = 8;
    static readonly Color Darker = new(0.78f, 0.76f, 0.85f);

    readonly IReadOnlyDictionary<string, DataNode> entries = entries;

    /// <summary>The colours that every model and effect may use.</summary>
    public static ColorTable Common(ContentLibrary content) => content.Load("colors.yaml", root => Of(root.Fields));

    public static ColorTable Of(IEnumerable<(string Key, DataNode Value)> fields) =>
        new(fields.GroupBy(field => field.Key).ToDictionary(same => same.Key, same => same.Last().Value));

    /// <summary>This table with another's colours over it.</summary>
    public ColorTable Under(ColorTable other, Swatch[]? mainColor = null) =>
        new(Of(entries.Concat(other.entries).Select(entry => (entry.Key, entry.Value))).entries, mainColor);

    /// <summary>
    /// Reads a gradient. A stop is a name or hex digits, any "+" or "-" to lighten or darken, and "/" with alpha in percent.
    /// </summary>
    public Swatch[] Read(string text, Notation line, int depth = 0) => [.. text.Split('>').SelectMany(stop => ReadStop(stop, line, depth))];

    IEnumerable<Swatch> ReadStop(string text, Notation line, int depth)
    {
        string[] halves = text.Split('/', 2);
        string name = halves[0].TrimEnd('+', '-');
        float alpha = halves.Length > 1 ? line.ToNumber(halves[1]) / 100 : 1;
        foreach (var swatch in Find(name, line, depth))
        {
            var color = halves[0][name.Length..].Aggregate(swatch.Color, (c, sign) => sign == '-' ? c * Darker : Lighten(c));
            yield return swatch with { Color = color.WithAlpha(swatch.Color.A * alpha) };
        }
    }

    // Brighter and a little warmer; mixing in white alone would grey the colour.
    static Color Lighten(Color c) =>
        new(Maths.Clamp01(c.R * 1.13f + 0.08f), Maths.Clamp01(c.G * 1.13f + 0.08f), Maths.Clamp01(c.B * 1.1f + 0.05f));

    Swatch[] Find(string name, Notation line, int depth)
    {
        if (name == Main && main is not null) return main;
        if (!entries.TryGetValue(name, out var entry))
            return Color.TryParse(name, out var color) ? [new Swatch(color)] : throw line.Error($"unknown colour or word \"{name}\"");
        if (depth > DeepestAlias) throw entry.Error($"the colour \"{name}\" is made from itself");
        var definition = new Notation(entry);
        var finish = Swatch.FinishOf(definition);
        string text = definition.FinishWithColor() ?? throw entry.Error("expected a colour");
        return [.. Read(text, definition, depth + 1).Select(swatch => swatch.With(finish))];
    }
}
