namespace Ravodozevod.Game;

// A guest's values live in one local file.
public sealed partial class GameCenter
{
    /// <summary>An unreadable file could not be moved away. It must not be overwritten, so nothing is saved.</summary>
    bool isSaveBlocked;

    /// <summary>The character codes of the cipher's alphabet.</summary>
    public int[] EncryptCodeNum { get; set; } = [];

    /// <summary>There was a file at this start, but the player begins anew because it could not be read.</summary>
    public bool LocalSaveWasUnreadable { get; private set; }

    public static string GetFileName() => FileName;

    /// <summary>Values beyond those loaded keep what they hold.</summary>
    public static void SetLoadData(int[] target, int[] loaded) => Array.Copy(loaded, target, Math.Min(loaded.Length, target.Length));

    /// <summary>False when the file could not be written; it then holds the previous save.</summary>
    public bool SaveLocal()
    {
        if (isSaveBlocked)
            return false;
        try
        {
            FileSaveLoad.Save(FileName, Info.GetArrayToString(IdInfo));
            return true;
        }
        catch (Exception fault) when (DataFolder.IsFileFailure(fault))
        {
            Log.Warning($"The game could not be saved: {fault.Message}");
            return false;
        }
    }

    public void LoadLocal()
    {
        LoadDataState = SAVEDATASTATE.LocalLoad;
        try
        {
            SetLoadData(IdInfo, FileSaveLoad.Load(FileName));
        }
        catch (Exception fault) when (fault is InvalidDataException || DataFolder.IsFileFailure(fault))
        {
            Log.Warning($"The saved game could not be read: {fault.Message}");
            SetUnreadableSaveAside();
        }
    }

    void SetUnreadableSaveAside()
    {
        LocalSaveWasUnreadable = true;
        try
        {
            Log.Warning($"It is kept as {FileSaveLoad.SetAside(FileName)}.");
        }
        catch (Exception fault) when (DataFolder.IsFileFailure(fault))
        {
            isSaveBlocked = true;
        }
    }
}
