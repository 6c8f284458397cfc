/*
 * On start, either plays Info_Show at normal speed or stores the area that Info.GetAreaPos derives
 * from CollBox. The area is worked out just that once, so it does not follow an object that moves
 * later.
 */
namespace Ravodozevod.Game;

/// <summary>Plays a show when its object comes up, or marks out an area for one.</summary>
public sealed class ShowCtl : Behaviour
{
    public enum TYPE { Start = 0, Coll = 1 }

    public TYPE Type { get; init; } = TYPE.Coll;
    public (Vector2 Offset, Vector2 Size) CollBox { get; init; }
    public ShowPlay? sc_ShowPlay { get; init; }
    public Info_ShowInfo? Info_Show { get; init; }
    public Vector2 v2_AreaStartPos { get; private set; }
    public Vector2 v2_AreaEndPos { get; private set; }

    public void OnStartShow()
    {
        // A ShowPlay given explicitly wins over the object's own; with no show or no player,
        // nothing happens.
        if (Info_Show is not null)
            (sc_ShowPlay ?? Object.Get<ShowPlay>())?.OnShowPlay(Info_Show, 1);
    }

    protected override void OnStart()
    {
        if (Type == TYPE.Start) OnStartShow();
        else (v2_AreaStartPos, v2_AreaEndPos) = Info.GetAreaPos(CollBox.Offset, CollBox.Size, Object);
    }
}
