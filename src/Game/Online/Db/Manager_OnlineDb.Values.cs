using System.Globalization;
using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Game;

// Keeps a signed-in player's values in the database.
public sealed partial class Manager_OnlineDb
{
    public const string RootName_SaveData = OnlineDbLayout.UserData;

    const int BatchSize = 21, ShortestUserId = 5;
    const float BatchInterval = 0.5f, IdleSaveTime = 0.3f;

    float SaveTime;

    /// <summary>The indices that wait for upload, each once, in the order they were first queued.</summary>
    public List<int> OnlineDbSaveDataList { get; } = [];

    static int[] Values => GameCenter.Instance.IdInfo;

    static string[] ValuesPath => OnlineDbLayout.Values(DbUserId);

    /// <summary>Queues a value for upload. It is read when its batch is built, so the newest value goes.</summary>
    public void Save(int index)
    {
        bool signedIn = GameCenter.Instance.isLoginServices && DbUserId.Length >= ShortestUserId;
        if (signedIn && !IsServerHeld(index) && !OnlineDbSaveDataList.Contains(index))
            OnlineDbSaveDataList.Add(index);
    }

    /// <summary>Sends the whole queue in this very step.</summary>
    public void SaveAll()
    {
        if (OnlineDbSaveDataList.Count > 0)
            IE_SaveData(all: true);
    }

    /// <summary>Reads every stored value into the array, however many attempts that takes.</summary>
    public void Load(Action<bool>? callback, float delay) => LoadAccountValues(delay, stored =>
    {
        foreach (var (index, value) in stored)
            Values[index] = value;
        callback?.Invoke(true);
    });

    /// <summary>Reads the signed-in account's values by index without applying them, also while a guest has not adopted it yet.</summary>
    public void LoadAccountValues(float delay, Action<Dictionary<int, int>> callback) =>
        Read(delay, () => DbRequest.Get(OnlineDbLayout.Values(GameCenter.Instance.AccountId)), reply =>
        {
            if (reply.Ok)
                callback(ParseValues(reply.Value));
            else
                LoadAccountValues(RetryDelay, callback);
        });

    /// <summary>
    /// Makes the signed-in account's values exactly these, zeros included, in one write that is repeated until it succeeds.
    /// </summary>
    public void ReplaceAccountValues(int[] values, Action replaced)
    {
        var request =
            DbRequest.Set(OnlineDbLayout.Values(GameCenter.Instance.AccountId), NonZero(index => values.ElementAtOrDefault(index)));
        WriteUntilDone(ServiceCall.AtOnce, () => request, replaced);
    }

    /// <summary>Calls back with the value, 0 when there is none, or with -1 and false.</summary>
    public void LoadInfoNum(int index, Action<int, bool>? callback, float delay) =>
        Read(delay, () => DbRequest.Get([.. ValuesPath, $"{index}"]), reply =>
            callback?.Invoke(reply.Ok ? reply.Value.Int() ?? 0 : -1, reply.Ok));

    /// <summary>Writes the value until that succeeds, and calls back with what is then read back.</summary>
    public void UpdateInfoNum(int index, int value, Action<int, bool>? callback, float delay) =>
        Write(delay, () => DbRequest.Update(ValuesPath, $"{index}", value), ok =>
        {
            if (ok || !HasAccount)
                LoadInfoNum(index, callback, 0);
            else
                UpdateInfoNum(index, value, callback, 0);
        });

    /// <summary>Uploads every value that is not 0, until that succeeds. For a guest it does nothing.</summary>
    public void Copy_CloudInfoToDb(Action? uploaded = null)
    {
        if (!HasAccount)
            return;

        // A change of a server-held currency reaches the database on its own. A retry that carried it too would count it twice.
        int[] atFirstAttempt = [.. Values];
        WriteUntilDone(
            ServiceCall.AtOnce,
            () => DbRequest.Update(ValuesPath, NonZero(index => IsServerHeld(index) ? atFirstAttempt[index] : Values[index])),
            uploaded);
    }

    void Run_Save()
    {
        if (OnlineDbSaveDataList.Count == 0)
        {
            SaveTime = IdleSaveTime;
            return;
        }

        SaveTime += Time.RealDelta;
        if (SaveTime > BatchInterval)
        {
            SaveTime = 0;
            IE_SaveData(all: false);
        }
    }

    void IE_SaveData(bool all)
    {
        var batch = OnlineDbSaveDataList[..(all ? OnlineDbSaveDataList.Count : Math.Min(BatchSize, OnlineDbSaveDataList.Count))];
        OnlineDbSaveDataList.RemoveRange(0, batch.Count);
        Write(ServiceCall.AtOnce, () => DbRequest.Update(ValuesPath, ToJson(batch, index => Values[index])), ok =>
        {
            if (!ok)
                batch.ForEach(Save);
        });
    }

    /// <summary>Goes out after the delay, and again half a second after each failure, never in every step of an outage.</summary>
    void WriteUntilDone(float? delay, Func<DbRequest> request, Action? done) => Write(delay, request, ok =>
    {
        if (ok)
            done?.Invoke();
        else
            WriteUntilDone(RetryDelay, request, done);
    });

    static bool IsServerHeld(int index) => (IDINFO)index is IDINFO.Gem or IDINFO.MagicKey_Silver or IDINFO.ManaGem;

    static JsonObject NonZero(Func<int, int> valueOf) =>
        ToJson(Enumerable.Range(0, GameCenter.ValueCount).Where(index => valueOf(index) != 0), valueOf);

    static JsonObject ToJson(IEnumerable<int> indices, Func<int, int> valueOf) =>
        new(indices.Select(index => KeyValuePair.Create<string, JsonNode?>($"{index}", valueOf(index))));

    static Dictionary<int, int> ParseValues(JsonNode? node)
    {
        var values = new Dictionary<int, int>();
        foreach (var (key, child) in node.Children())
        {
            if (int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out int index)
                && index < GameCenter.ValueCount && child.Int() is { } value)
            {
                values[index] = value;
            }
        }
        return values;
    }
}
