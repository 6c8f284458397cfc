/*
 * Converts nodes to typed values and complains with file and line when the text does not fit. The
 * As methods read the node itself and build on AsText or Items; the methods that take a key go
 * through Optional, which marks the field as asked for, and then call the matching As method.
 * Their fallback stands in only for an absent field: one that is present but malformed still
 * throws.
 */
using System.Globalization;

namespace Ravodozevod.Scenes;

public sealed partial class DataNode
{
    /// <summary>
    /// A list or a map has no scalar and throws here, which covers the conversions that start from
    /// this text.
    /// </summary>
    public string AsText() => scalar ?? throw Error("expected a single value");

    public int AsInt() => int.TryParse(AsText(), CultureInfo.InvariantCulture, out int value) ? value : throw Expected("a whole number");

    /// <summary>
    /// The style leaves out thousands separators, so "1,5" is refused instead of being read as 15.
    /// NaN and infinities can parse but fail the finite check.
    /// </summary>
    public float AsFloat() =>
        float.TryParse(AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            && float.IsFinite(value) ? value : throw Expected("a number");

    /// <summary>
    /// The case matters: "True" is refused.
    /// </summary>
    public bool AsBool() => AsText() switch { "true" => true, "false" => false, _ => throw Expected("true or false") };

    /// <summary>By name, in any case.</summary>
    public T AsEnum<T>() where T : struct, Enum =>
        System.Enum.TryParse(AsText(), ignoreCase: true, out T value) && System.Enum.IsDefined(value)
            ? value
            : throw Expected($"one of {string.Join(", ", System.Enum.GetNames<T>())}");

    /// <summary>RRGGBB or RRGGBBAA. YAML takes a bare "#" for a comment, so it is usually left out.</summary>
    public Color AsColor() => Engine.Color.TryParse(AsText(), out var color) ? color : throw Expected("a colour such as FFAA1F");

    /// <summary>[x, y], or one number for both.</summary>
    public Vector2 AsVector2() => IsScalar ? new(AsFloat()) : new(AsFloats(2));

    /// <summary>[x, y, z], or one number for all three.</summary>
    public Vector3 AsVector3() => IsScalar ? new(AsFloat()) : new(AsFloats(3));

    /// <summary>
    /// A lone scalar counts as a list of itself, so "3" gives an array of one number.
    /// </summary>
    public float[] AsFloats() => [.. Items.Select(item => item.AsFloat())];

    public string Text(string key, string fallback) => Optional(key)?.AsText() ?? fallback;

    public int Int(string key, int fallback) => Optional(key)?.AsInt() ?? fallback;

    public float Float(string key, float fallback) => Optional(key)?.AsFloat() ?? fallback;

    public bool Bool(string key, bool fallback = false) => Optional(key)?.AsBool() ?? fallback;

    public T Enum<T>(string key, T fallback) where T : struct, Enum => Optional(key)?.AsEnum<T>() ?? fallback;

    public Color Color(string key, Color fallback) => Optional(key)?.AsColor() ?? fallback;

    public Vector2 Vector2(string key, Vector2 fallback = default) => Optional(key)?.AsVector2() ?? fallback;

    public Vector3 Vector3(string key, Vector3 fallback = default) => Optional(key)?.AsVector3() ?? fallback;

    /// <summary>
    /// Checks the count before converting, so [1, 2, 3] for a Vector2 is an error and nothing is
    /// cut off.
    /// </summary>
    float[] AsFloats(int count) => Items.Count == count ? AsFloats() : throw Error($"expected {count} numbers");

    /// <summary>
    /// Quotes the scalar, so call it only after AsText has succeeded, as the conversions above do.
    /// </summary>
    ContentException Expected(string what) => Error($"expected {what}, not \"{scalar}\"");
}
