namespace Ravodozevod.Scenes;

/// <summary>Tells from outside the settings that a gift is waiting in them.</summary>
sealed class MailBadge : Behaviour
{
    public required SceneObject Badge { get; init; }

    protected override void Step() => Badge.SetActive(Manager_OnlineDb.Instance.sc_EmailData.Show);
}
