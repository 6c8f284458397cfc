using Ravodozevod.Services;

namespace Ravodozevod.Game;

// Whose the server id is. The records under it, from the summary to the action log, take writes only from the install or account
// that first wrote there.
public sealed partial class Manager_OnlineDb
{
    /// <summary>Another install holds the server id, so the server keeps the records under it as they were.</summary>
    public bool IdHeldElsewhere { get; private set; }

    /// <summary>
    /// On the game's own database the save's id is this install's, whatever became of the sign-in file. It goes out before anything
    /// is written under the id, and the store answers in order.
    /// </summary>
    public void TakeBackId()
    {
        if (App.Services.Backend is LocalBackend local && ServerUserId.Length >= ShortestServerUserId)
            StartRoutine(ServiceCall.Run(ServiceCall.AtOnce, () => local.Database.TakeBack(App.Services.Identity.Credentials, ServerUserId), null));
    }

    /// <summary>Tells the player once, unless the game is locked anyway.</summary>
    void ShowIdHeldElsewhere()
    {
        if (IdHeldElsewhere)
            return;
        IdHeldElsewhere = true;
        if (!GameLock)
            Manager.Instance.Go_IdHeldElsewhere.SetActive(true);
    }
}
