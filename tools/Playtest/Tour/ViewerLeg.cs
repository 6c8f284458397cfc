/*
 * Tours the viewer's pages instead of the game's. Walk first fails a sign-in and then succeeds,
 * after which Populate writes players, items and logs straight to the database for the pages to
 * show. The version is raised only near the end, because the update notice it brings up would
 * stand over the other pages.
 */
using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Playtest;

sealed class ViewerLeg : ITourLeg
{
    /// <summary>
    /// The third name holds markup and runs long, to try how a card copes with both.
    /// </summary>
    static readonly string[] Names =
        ["Bramble", "Juniper", "<size=90>Big</size> and far, far too long for any card", "Moss", "Tansy", "Wren"];
    static readonly string[] Actions =
        ["GameStart", "BattleStart", "StageClear", "Die", "ItemInfo_SelectBtn_UpItemLv", "Blacksmith_SelectBtn_UpGrade"];

    public string Name => "viewer";

    public void Walk(GameDriver game, Tour tour)
    {
        game.RestartAsViewer();
        game.SignInToViewer(password: "not the one");
        tour.Stop("sign-in");
        game.SignInToViewer();
        // The logs are written under the viewer's own LogDay, so that they belong to the day it
        // looks at.
        Populate(game, game.Viewer.LogDay);

        game.Press("Players");
        game.PressRepeatedly("User@1/Select", 2);
        game.PressRepeatedly("User@2/Lock", 3);
        game.Press("User@0/Check");
        tour.Stop("players");
        game.Press("Log");
        tour.Stop("log");
        game.Press("Items");
        tour.Stop("items");

        game.Press("Gift");
        // This must be one of Names, since Populate stores only those for Find to look up.
        game.Type("UserName", "Tansy");
        game.Press("Find");
        game.Type("Gems", "500");
        game.Press("Send");
        tour.Stop("gift");
        game.Press("Gifts/Close");
        game.Press("Maintenance");
        tour.Stop("maintenance");
        game.Press("Purge");
        tour.Stop("purge");

        game.Operate(DbRequest.Set(OnlineDbLayout.Version, "9.0.0"));
        game.Viewer.Read_Version(0);
        tour.Stop("update", settle: 3);
        game.Press("Update/Close");
        game.Press("Play");
        tour.Stop("left", settle: 1);
    }

    static void Populate(GameDriver game, int day)
    {
        foreach (var (n, name) in Names.Index())
        {
            string id = $"16407360{n}_qwhzmkdpa", userId = $"4f0c9be27d5a81c3e6b04d92a7f{n}";
            // Fields all start as n * 37, so none is missing, and the ones that need a sensible
            // value are then replaced. The shift is by n * 4 bits, which spreads the money from
            // 1,999,999,999 for the first player through 124,999,999 for the second to 1,907 for
            // the sixth.
            var summary =
                new JsonObject(OnlineDbLayout.SummaryFields.Select(field => KeyValuePair.Create<string, JsonNode?>(field, n * 37)));
            (summary["name"], summary["playday"], summary["uid"], summary["version"]) = (name, day, userId, "1.0.0");
            (summary["money"], summary["devicetype"]) = (1_999_999_999 >> n * 4, "Linux / Desktop");
            game.Operate(DbRequest.Set([OnlineDbLayout.Summaries, id], summary));
            // The same userId stands in the summary's uid, which ties the name to the summary.
            game.Operate(DbRequest.Set([OnlineDbLayout.UserNames, userId, OnlineDbLayout.Name], name));
            for (int i = 0; i < 18; i++)
            {
                // Twelve items fill group 0 and the other six go to group 1. Item 13 lands at 1/1
                // with grade 3, level 91 and count 12, while item 0 has a count of -1.
                game.Operate(DbRequest.Set([OnlineDbLayout.Items, id, $"{i / 12}", $"{i % 12}"], $"Grade: {i % 5}, Lv: {i * 7}, Count: {i - 1}"));
                game.Operate(DbRequest.Push(OnlineDbLayout.Log(day, id),
                    new() { ["logtime"] = 164073600 + i * 41, ["action"] = Actions[i % Actions.Length], ["text_etclog"] = $"Map 2, stage {i}" }));
            }
        }
    }
}
