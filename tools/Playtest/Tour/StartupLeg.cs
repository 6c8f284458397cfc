/*
 * Visits the screens met before play begins: the title, the sign-in forms, an ad, the loading
 * screen, an unreachable server and a demanded update. The last two need a changed service
 * followed or preceded by a restart, so they come after the ordinary ones.
 */
using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Playtest;

sealed class StartupLeg : ITourLeg
{
    public string Name => "startup";

    public void Walk(GameDriver game, Tour tour)
    {
        tour.Stop("title", settle: 1);
        game.Press("Login/SignIn");
        game.FillInSignIn("Pip", create: false);
        tour.Stop("sign-in");
        game.Press("Account/New");
        game.Type("Password", GameDriver.Password);
        tour.Stop("new-account");
        game.Press("Account/Cancel");

        AdsScript.Instance.ShowRewardedVideo(_ => { });
        tour.Stop("ad", settle: 1.2f);
        game.Press("Ad/Skip");
        game.Press("Login/Guest");
        tour.Stop("loading", settle: 1.4f);

        game.Restart();
        var database = game.Services.Database;
        game.Services.Database = new Unanswered();
        tour.Stop("no-server", settle: 2);
        // The working database has to be back before the version is written below, or that request
        // would fail too.
        game.Services.Database = database;

        game.Operate(DbRequest.Set(OnlineDbLayout.Version, "9.0.0"));
        game.Restart();
        tour.Stop("update", settle: 2);
    }

    /// <summary>A game server that cannot be reached.</summary>
    sealed class Unanswered : IDatabase
    {
        /// <summary>
        /// Answers at once with the fault, so a caller meets the failure without a timeout.
        /// </summary>
        public Task<Reply<JsonNode>> Send(Credentials credentials, DbRequest request) => Task.FromResult<Reply<JsonNode>>(Fault.Unavailable);
    }
}
