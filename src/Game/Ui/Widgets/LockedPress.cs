namespace Ravodozevod.Game;

/// <summary>
/// Answers a press on something locked the way the menus answer a price that the player lacks: the error sound and a shake.
/// The face itself shows that it is locked, and mostly what unlocks it.
/// </summary>
public sealed class LockedPress : Behaviour
{
    public required ui_Shake Shake { get; init; }

    public void Refuse()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Error01);
        Shake.OnShake();
    }
}
