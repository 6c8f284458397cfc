/*
 * Removes its object through Hide, by switching it off or destroying it. Time and RealTime count
 * in Step from each enabling and act once HideTime is exceeded.
 */
namespace Ravodozevod.Game;

/// <summary>Hides its object a while after each enabling, or as soon as it comes up.</summary>
public sealed class ZT_Hide : Behaviour
{
    public enum CHECKTYPE { Start = 0, Time = 1, RealTime = 2, OffEdit = 3, Build = 4 }
    public enum HIDETYPE { OffActive = 0, Destroy = 1 }

    float currentTime;

    public CHECKTYPE CheckType { get; init; } = CHECKTYPE.Time;
    public HIDETYPE HideType { get; init; }
    public float HideTime { get; set; } = 5;

    bool IsTimed => CheckType is CHECKTYPE.Time or CHECKTYPE.RealTime;

    public void Hide()
    {
        if (HideType == HIDETYPE.Destroy) Object.Destroy();
        else Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        // Start, OffEdit and Build are treated alike and act only here; OnEnable and Step do not
        // hide the object if it is switched on again later.
        if (!IsTimed) Hide();
    }

    protected override void OnEnable() => currentTime = 0;

    protected override void Step()
    {
        if (!IsTimed) return;
        currentTime += Time.DeltaOf(realTime: CheckType == CHECKTYPE.RealTime);
        if (currentTime <= HideTime) return;
        currentTime = 0;
        Hide();
    }
}
