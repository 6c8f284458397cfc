using System.Text;
using Ravodozevod.Services;

namespace Ravodozevod.Game;

// Earlier versions kept the player values in the account's saved game. It is read once, moved to the database and deleted.
public sealed partial class GameCenter
{
    public enum SAVELOAD
    {
        Save = 0,
        Load = 1,
    }

    const int QuietAttempts = 5;
    const float SavedGameRetryDelay = 0.1f;

    Action<SAVEDATASTATE>? ACTION_LoadEnd;
    bool isSave, isLoad, savedGameIsUnreadable;
    int RetrySaveCount, RetryLoadCount;

    /// <summary>Shown while reading the saved game keeps failing.</summary>
    public SceneObject? Go_LockScreen { get; init; }

    public SAVELOAD SaveLoad { get; private set; }

    public int[] CloudLoadData_Info { get; private set; } = new int[ValueCount];

    static ISavedGames SavedGames => App.Services.SavedGames;

    /// <summary>Comes with <see cref="Init"/>: a new sign-in starts with no failed attempts.</summary>
    public void Init_SaveAndLoad() => RetrySaveCount = RetryLoadCount = 0;

    public bool GetSaveLoadActive() => !isLoad && !isSave;

    /// <summary>Reads the saved game. While a read or write runs the call is dropped, and its callback with it.</summary>
    public void LoadData(float delay, Action<SAVEDATASTATE>? endAction)
    {
        if (!GetSaveLoadActive())
            return;

        ACTION_LoadEnd = endAction;
        LoadData(delay);
    }

    public void LoadData(float delay)
    {
        if (!GetSaveLoadActive())
            return;

        (isLoad, SaveLoad) = (true, SAVELOAD.Load);
        if (++RetryLoadCount > QuietAttempts)
            Go_LockScreen?.SetActive(true);
        Call(delay, credentials => SavedGames.Read(credentials, FileName), OnSavedGameDataReadComplete);
    }

    public void CopyCloudDataToInfoValue() => SetLoadData(IdInfo, CloudLoadData_Info);

    /// <summary>A saved game that could not be read was not migrated, and is kept.</summary>
    public void DeleteGameData(string filename)
    {
        if (filename != FileName || !savedGameIsUnreadable)
            DeleteSavedGame(filename);
    }

    /// <summary>Writes the player values as a legacy saved game, until that succeeds.</summary>
    public void SaveData(float delay)
    {
        if (!GetSaveLoadActive())
            return;

        (isSave, SaveLoad) = (true, SAVELOAD.Save);
        if (++RetrySaveCount > QuietAttempts)
            Manager.Instance.Go_LockDelayServer.SetActive(true);
        IE_Save(delay);
    }

    void DeleteSavedGame(string filename) => Call(ServiceCall.AtOnce, credentials => SavedGames.Delete(credentials, filename), null);

    void IE_Save(float delay) => Call(delay, SaveGame, OnSavedGameDataWrittenComplete);

    Task<Reply<bool>> SaveGame(Credentials credentials) =>
        SavedGames.Write(credentials, FileName, Encoding.UTF8.GetBytes(Info.GetArrayToString(IdInfo)));

    void OnSavedGameDataReadComplete(Reply<byte[]> reply)
    {
        Log.Debug($"OnSavedGameOpened : {(reply.Ok ? "Success" : reply.Fault)}, {SaveLoad}");
        isLoad = false;
        if (!isLoginServices)
        {
            LoadData(SavedGameRetryDelay);
            return;
        }

        LoadDataState = reply.Value is { } data ? Accept(data) : SAVEDATASTATE.Failed;
        ACTION_LoadEnd?.Invoke(LoadDataState == SAVEDATASTATE.CloudLoad ? SAVEDATASTATE.Complete_CloudLoad : LoadDataState);
    }

    SAVEDATASTATE Accept(byte[] data)
    {
        RetryLoadCount = 0;
        Go_LockScreen?.SetActive(false);

        int[]? values = ParseSavedGame(data);
        savedGameIsUnreadable = values is null && data.Length > 0;
        if (values is null)
            return SAVEDATASTATE.SaveFileNull;

        CloudLoadData_Info = values;
        return SAVEDATASTATE.CloudLoad;
    }

    void OnSavedGameDataWrittenComplete(Reply<bool> reply)
    {
        isSave = false;
        if (!reply.Ok)
        {
            SaveData(SavedGameRetryDelay);
            return;
        }

        if (RetrySaveCount > QuietAttempts)
            Manager.Instance.Go_LockDelayServer.SetActive(false);
        RetrySaveCount = 0;
    }

    static int[]? ParseSavedGame(byte[] data)
    {
        try
        {
            return FileSaveLoad.GetStringtoIntArray(Encoding.UTF8.GetString(data));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
