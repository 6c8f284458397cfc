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

        game.Operate(DbRequest.Set(OnlineDbLayout.Version, "9.0.0"));
        game.Restart();
        tour.Stop("update", settle: 2);
    }
}
