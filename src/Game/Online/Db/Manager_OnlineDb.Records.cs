using System.Text.Json;
using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Game;

// What the operators see of a player: summary, play marker, item report and action log.
public sealed partial class Manager_OnlineDb
{
    const int ShortestServerUserId = 6, ReportedSlots = 12;

    bool bIngame;

    static string DeviceType => (OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux") + " / Desktop";

    public void SetProgress(long progress)
    {
        if (ServerUserId.Length >= ShortestServerUserId)
            Write(0, () => DbRequest.Update([OnlineDbLayout.Summaries, ServerUserId], Summary(progress)));
    }

    /// <summary>Writes the summary with the values of now, once the server's day is known: the operators list players by it.</summary>
    public void RefreshSummary() => StartRoutine(IE_RefreshSummary());

    IEnumerator<Wait> IE_RefreshSummary()
    {
        yield return Wait.Until(() => Web.Instance.bUpdateTime);
        SetProgress(Manager.Instance.GetInfo(IDINFO.Analytics_Progress));
    }

    /// <summary>
    /// Marks the day as played, once for each start of the game. The marker's only rule is that the id is the caller's, so its
    /// refusal says that another install holds the id.
    /// </summary>
    public void SetIngame(int dayNum)
    {
        if (!bIngame)
        {
            WriteThen(0, () => DbRequest.Update([OnlineDbLayout.PlayMarkers, $"{dayNum}"], ServerUserId, ""), reply =>
            {
                bIngame |= reply.Ok;
                if (reply.Fault == Fault.Forbidden)
                    ShowIdHeldElsewhere();
            });
        }
    }

    /// <summary>The report of one item type, as a routine for the caller to start on this object.</summary>
    public IEnumerator<Wait> IE_SetItemInfo(int itemType, float delay) =>
        IE_Call(delay, () => DbRequest.Update([OnlineDbLayout.Items, ServerUserId, $"{itemType}"], ItemReport(itemType)), null);

    public void SetLog_PlayerAction(KIV_PlayerLog playerLog) => Write(ServiceCall.AtOnce, () => DbRequest.Push(
        OnlineDbLayout.Log(Manager.Instance.GetTime_Day(), ServerUserId),
        new JsonObject { ["logtime"] = playerLog.LogTime, ["action"] = $"{playerLog.Action}", ["text_etclog"] = playerLog.Text_EtcLog }));

    static JsonObject Summary(long progress)
    {
        var manager = Manager.Instance;
        var summary = new Json_UserInfo
        {
            idnum = ServerUserId,
            version = App.Version,
            playday = manager.GetTime_Day(),
            progress = $"{progress}",
            gem = manager.GetGemCount(),
            money = manager.GetMoneyCount(),
            managem = manager.GetManaGemCount(),
            mana = manager.GetManaCount(),
            magickey_silver = manager.GetMagicKeyCount(),
            maxmap = manager.GetMaxMap(0),
            retention = manager.GetInfo(IDINFO.Retention),
            graphic = $"{Preferences.Current.GetInt(Manager.KEY_GRAPHIC)}",
            devicetype = DeviceType,
            uid = DbUserId,
            name = manager.UserName,
        };
        return JsonSerializer.SerializeToNode(summary, OnlineJson.Default.Json_UserInfo)!.AsObject();
    }

    static JsonObject ItemReport(int itemType)
    {
        var report = new JsonObject
        {
            ["Gem"] = Info.GetTextComma(Manager.Instance.GetGemCount()),
            ["Coin"] = Info.GetTextComma(Manager.Instance.GetMoneyCount()),
        };
        for (int slot = 0; slot < ReportedSlots; slot++)
        {
            var (grade, level, count) = SlotState(itemType, slot);
            report[$"{slot}"] = $"Grade: {grade}, Lv: {level}, Count: {count}";
        }
        return report;
    }

    static (int Grade, int Level, int Count) SlotState(int itemType, int slot)
    {
        int hero = itemType - (int)Manager.ITEMTYPE.Relic0;
        if (hero >= 0)
            return (Item.GetRelic_Grade(hero, slot), Item.GetRelic_Lv(hero, slot), Item.GetRelic_Count(hero, slot));

        int item = Item.GetItemNum(itemType, slot);
        return (Item.GetItem_Grade(item), Item.GetItem_Lv(item), Item.GetItem_Count(item));
    }
}
