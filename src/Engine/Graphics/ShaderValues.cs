/*
 * Stores floats, colours and vectors in one dictionary of Vector4, so setting a name as one kind
 * overwrites it for the others; arrays have a dictionary of their own. Both are created on first
 * write.
 */
namespace Ravodozevod.Engine;

/// <summary>Named values for the renderer. A name that was never set reads as the fallback.</summary>
public class ShaderValues
{
    Dictionary<string, Vector4>? vectors;
    Dictionary<string, Array>? arrays;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public float GetFloat(string name, float fallback = 0) => GetVector(name, new Vector4(fallback)).X;

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public Color GetColor(string name, Color fallback = default)
    {
        var value = GetVector(name, fallback.ToVector());
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetVector(string name, Vector4 value) => (vectors ??= [])[name] = value;

    public Vector4 GetVector(string name, Vector4 fallback = default) =>
        vectors is not null && vectors.TryGetValue(name, out var value) ? value : fallback;

    /// <summary>Keeps a copy of the values.</summary>
    public void SetArray<T>(string name, T[] values) where T : struct
    {
        arrays ??= [];
        // With the same type and length the kept array is overwritten in place, so spans got
        // earlier from GetArray show the new values.
        if (arrays.GetValueOrDefault(name) is T[] kept && kept.Length == values.Length) values.CopyTo(kept, 0);
        else arrays[name] = values.ToArray();
    }

    /// <summary>
    /// A name that was never set gives an empty span.
    /// </summary>
    public ReadOnlySpan<T> GetArray<T>(string name) where T : struct => arrays?.GetValueOrDefault(name) as T[];

    /// <summary>
    /// Gives this object its own dictionaries and array clones; after a memberwise copy, writes to
    /// one object would otherwise reach both.
    /// </summary>
    protected void CopyValuesFrom(ShaderValues other)
    {
        vectors = other.vectors is null ? null : new(other.vectors);
        arrays = other.arrays?.ToDictionary(pair => pair.Key, pair => (Array)pair.Value.Clone());
    }
}
