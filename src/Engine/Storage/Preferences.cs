/*
 * Holds the settings as text in memory and mirrors them to a JSON file in the data folder. The
 * constructor loads the file, the setters and Delete only mark a change, and Save or SaveIfDue
 * writes everything out. Numbers are written and read in the invariant culture, so the file means
 * the same under any locale. A file that cannot be read is moved aside before a save can replace
 * it, and without a folder nothing is written.
 */
using System.Globalization;
using System.Text.Json;

namespace Ravodozevod.Engine;

/// <summary>The player's settings by key. Changes reach the disk within a second, and at once on pause and quit.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";
    const double SecondsBetweenSaves = 1;

    readonly Dictionary<string, string> values = [];
    DataFolder? folder;
    bool changed;
    double nextSave;

    internal Preferences(DataFolder? folder)
    {
        this.folder = folder;
        if (folder != null && folder.Exists(FileName)) Load(folder);
    }

    public static Preferences Current => World.Current.Preferences;

    /// <summary>Where a file that could not be read at start is kept; empty when it could not be moved, null when all was well.</summary>
    public string? UnreadableAs { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// Text that is no whole number, such as "1.5", gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public void SetString(string key, string value)
    {
        // Setting the value a key already has causes no write, and an earlier unsaved change stays
        // marked.
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key) => changed |= values.Remove(key);

    public void Save()
    {
        if (!changed || folder == null) return;
        // Cleared before the write, so a failing disk gives one warning per change and not one at
        // every due save.
        changed = false;
        try
        {
            folder.Write(FileName, Serialize());
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Warning($"The preferences could not be written: {exception.Message}");
        }
    }

    internal void SaveIfDue(double now)
    {
        if (!changed || now < nextSave) return;
        // A save at 10.2 puts the next at 11.2 or later. While nothing changes the time is left
        // alone, so a change after a quiet spell is written at the next call.
        nextSave = now + SecondsBetweenSaves;
        Save();
    }

    byte[] Serialize()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values) json.WriteString(key, value);
            json.WriteEndObject();
        }
        // Read only after the writer is disposed, since until then part of the JSON may still sit
        // in its buffer.
        return bytes.ToArray();
    }

    void Load(DataFolder source)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(source.PathOf(FileName)));
            // Values of other kinds become text too, so a number 5 is kept as "5", and a repeated
            // key keeps its last value. A root that is not an object throws
            // InvalidOperationException and counts as unreadable.
            foreach (var entry in json.RootElement.EnumerateObject()) values[entry.Name] = entry.Value.ToString();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || DataFolder.IsFileFailure(exception))
        {
            values.Clear();
            SetAside(source);
        }
    }

    void SetAside(DataFolder source)
    {
        try
        {
            UnreadableAs = source.SetAside(FileName);
            Log.Warning($"The preferences could not be read and are kept as {UnreadableAs}.");
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            // A file that can be neither read nor moved must not be overwritten, so the settings last for this run only.
            folder = null;
            UnreadableAs = "";
            Log.Warning($"The preferences could not be read: {exception.Message}");
        }
    }
}
