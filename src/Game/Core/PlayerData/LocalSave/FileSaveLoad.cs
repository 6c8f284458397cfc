namespace Ravodozevod.Game;

/// <summary>Files that each hold one enciphered text of ints.</summary>
public static class FileSaveLoad
{
    const string SaveDir = "KIV", Extension = ".data";

    public static string SavePath => Folder.PathOf(SaveDir + "/");

    static DataFolder Folder => World.Current.Folder ?? throw new InvalidOperationException("This world has no data folder.");

    /// <summary>The file's name within the data folder.</summary>
    public static string NameInFolder(string name) => FileIn(SaveDir, name);

    public static void CreateSaveDir()
    {
        try
        {
            Folder.MakeFolder(SaveDir);
        }
        catch (Exception fault) when (DataFolder.IsFileFailure(fault))
        {
            // The first save tries again, and tells the player.
            Log.Warning($"The save folder could not be made: {fault.Message}");
        }
    }

    public static bool GetFileExists(string name) => Folder.Exists(NameInFolder(name));

    public static bool GetFileExists_SaveData(string name) => GetFileExists(name);

    public static void Save(string name, string text) => Save_Binary(name, csKey.encrypt(text));

    /// <summary>Replaces the file in one move, so that a save which is cut short leaves the previous one.</summary>
    public static void Save_Binary(string path, string name, string data) => Folder.Write(FileIn(path, name), NrbfString.Encode(data));

    public static void Save_Binary(string name, string data) => Save_Binary(SavePath, name, data);

    /// <exception cref="InvalidDataException">The file is missing or damaged.</exception>
    public static int[] Load(string name) => GetStringtoIntArray(csKey.decrypt(Load_Binary(name)));

    /// <summary>The file's text; empty when there is no file.</summary>
    public static string Load_Binary(string path, string name) =>
        File.Exists(FileIn(path, name)) ? NrbfString.Decode(File.ReadAllBytes(FileIn(path, name))) : "";

    public static string Load_Binary(string name) => Load_Binary(SavePath, name);

    /// <summary>Moves the file out of the way and gives its new path.</summary>
    public static string SetAside(string name) => Folder.SetAside(NameInFolder(name));

    /// <exception cref="InvalidDataException">A piece between the slashes is no int.</exception>
    public static int[] GetStringtoIntArray(string text) => Array.ConvertAll(text.Split('/'),
        piece => int.TryParse(piece, out int value) ? value : throw new InvalidDataException("The text is not a list of numbers."));

    static string FileIn(string path, string name) => Path.Combine(path, name + Extension);
}
