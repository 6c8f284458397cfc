namespace Ravodozevod.Game;

/// <summary>A debugging aid: notes in the log when its object comes onto the canvas and when it leaves.</summary>
public sealed class Text_Oninvi : Behaviour
{
    bool visible;

    protected override void LateStep() => SetVisible(Area.Centered(World.Current.Ui.Size).Contains(Object.Position.AsVector2()));

    protected override void OnDisable() => SetVisible(false);

    void SetVisible(bool now)
    {
        if (now != visible) Log.Debug(now ? "보임" : "안 보임");
        visible = now;
    }
}
