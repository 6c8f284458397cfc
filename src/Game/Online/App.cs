/*
 * Forwards to the services of the current world, looked up anew at each use, so a change of world
 * takes effect here at once.
 */
using Ravodozevod.Services;

namespace Ravodozevod.Game;

/// <summary>The running application's outside world.</summary>
public static class App
{
    public static GameServices Services => World.Current.Get<GameServices>();

    public static string Version => Services.Settings.Version;

    public static void OpenStorePage() => Services.Browser.Open(Services.Settings.StorePage);

    public static void OpenPrivacyPage() => Services.Browser.Open(Services.Settings.PrivacyPage);
}
