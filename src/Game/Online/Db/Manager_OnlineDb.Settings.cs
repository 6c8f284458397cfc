using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Game;

// The server's time, and what the operators set: version, logging threshold, notice, game lock and gift mail.
public sealed partial class Manager_OnlineDb
{
    const double EarliestStamp = 1000;
    const int NoticeLines = 5;
    const float MailRetryDelay = 0.1f;

    static readonly double LatestStamp = (new DateTime(9999, 1, 1) - DateTime.UnixEpoch).TotalMilliseconds;

    // A later request takes over the key and callback of one that is still running.
    string LoadTime_IdNum = "";
    Action<bool>? ACTION_LoadTimeEnd, ACTION_ReadNotice, ACTION_ReadVersion;

    /// <summary>Milliseconds since 1970.</summary>
    public double LoadTimeStamp { get; private set; }

    /// <summary>The last server time read, in UTC.</summary>
    public DateTime LoadTimeDate { get; private set; }

    public string LoadVersion { get; private set; } = "";

    /// <summary>Actions are logged while the player's highest map is not above this.</summary>
    public int LogLv { get; private set; } = 99;

    public bool GameLock { get; private set; }

    public EmailData sc_EmailData { get; } = new();

    public static DateTime ConvertFromUnixTimestamp(double milliseconds) => DateTime.UnixEpoch.AddMilliseconds(milliseconds);

    /// <summary>Has the server write its time under the key, and reads that back into <see cref="LoadTimeDate"/>.</summary>
    public void LoadTime(string key, Action<bool>? callback)
    {
        (LoadTime_IdNum, ACTION_LoadTimeEnd) = (key, callback);
        Read(0, () => DbRequest.Update(OnlineDbLayout.Stamp(LoadTime_IdNum), OnlineDbLayout.Timestamp, DbValue.ServerTime), reply =>
        {
            if (reply.Ok)
                Read_CurrentTime(0);
            else
                ACTION_LoadTimeEnd?.Invoke(false);
        });
    }

    public void Read_Version(Action<bool>? callback, float delay)
    {
        ACTION_ReadVersion = callback;
        Read(delay, Request, reply =>
        {
            LoadVersion = reply.Value.Text() ?? "";
            ACTION_ReadVersion?.Invoke(AppVersion.Value(LoadVersion) is not null);
        });

        DbRequest Request()
        {
            LoadVersion = "";
            return DbRequest.Get(OnlineDbLayout.Version);
        }
    }

    public void Read_LogLv(float delay)
    {
        Read(delay, Request, reply =>
        {
            LogLv = reply.Value.Int() ?? -1;
            if (!reply.Ok)
                Read_LogLv(RetryDelay);
        });

        DbRequest Request()
        {
            LogLv = -1;
            return DbRequest.Get(OnlineDbLayout.LogLevel);
        }
    }

    public void Read_Notice(Action<bool>? callback, float delay)
    {
        ACTION_ReadNotice = callback;
        Read(delay, () => DbRequest.Get(OnlineDbLayout.Notice), reply =>
        {
            if (reply.Value is { } node)
                Fill(GameCenter.Instance.sc_Notice, node);
            ACTION_ReadNotice?.Invoke(reply.Ok);
        });
    }

    /// <summary>
    /// Only a lock that the operator set locks. Anyone may read it, so a game that lost its sign-in file finds its player's real lock,
    /// and a read that fails leaves the game unlocked.
    /// </summary>
    public void CheckGameLock() => Read(0, () => DbRequest.Get([OnlineDbLayout.Summaries, ServerUserId, OnlineDbLayout.GameLock]), reply =>
    {
        if (reply.Value.Int() != 1)
            return;
        GameLock = true;
        Manager.Instance.Go_GameLock.SetActive(true);
    });

    public void Load_Email()
    {
        sc_EmailData.Init();
        Read(ServiceCall.AtOnce, () => DbRequest.Get([OnlineDbLayout.Mail, DbUserId]), reply =>
        {
            var mail = sc_EmailData;
            mail.Text = reply.Value.Child("text").Text() ?? "";
            mail.ItemNum = reply.Value.Child("itemnum").Int() ?? 0;
            mail.ItemCount = reply.Value.Child("itemcount").Int() ?? 0;
            mail.Show = mail is { ItemNum: > 0 and < GameCenter.ValueCount, ItemCount: > 0 };
        });
    }

    /// <summary>Removes the mail, however many attempts that takes. A guest has none, and is answered false.</summary>
    public void Del_Email(float delay, Action<bool>? callback) =>
        Write(delay, () => DbRequest.Remove([OnlineDbLayout.Mail, DbUserId]), ok =>
    {
        if (ok || !HasAccount)
            callback?.Invoke(ok);
        else
            Del_Email(MailRetryDelay, callback);
    });

    void Read_CurrentTime(float delay) =>
        Read(delay, () => DbRequest.Get([.. OnlineDbLayout.Stamp(LoadTime_IdNum), OnlineDbLayout.Timestamp]), reply =>
        {
            double stamp = reply.Value.Number() ?? 0;
            bool ok = stamp >= EarliestStamp && stamp < LatestStamp;
            if (ok)
                (LoadTimeStamp, LoadTimeDate) = (stamp, ConvertFromUnixTimestamp(stamp));
            ACTION_LoadTimeEnd?.Invoke(ok);
        });

    static void Fill(Info_Notice notice, JsonNode node)
    {
        notice.Clear();
        notice.Show = node.Child("Show").Int() ?? notice.Show;
        notice.Id = node.Child("Id").Int() ?? 0;
        notice.Name = node.Child("Name").Text() ?? "";
        notice.Text.AddRange(Enumerable.Range(0, NoticeLines).Select(line => node.Child($"Text{line}").Text()).OfType<string>());
    }
}
