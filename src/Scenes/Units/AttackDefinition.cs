/*
 * Reads a unit's attacks and merges each one's blows into its show, so that a single timeline
 * drives both. ReadAll goes through the list in order, because volleys are numbered across all
 * attacks of the unit. For each attack, Read loads the show and the blows, WithBlows writes the
 * keys, and FaultOf then checks the timing before the attack is accepted.
 */
namespace Ravodozevod.Scenes;

/// <summary>An attack: when it may start, and its show, into which its blows are written as hit, lunge and volley keys.</summary>
public sealed record AttackDefinition(EnemyAttackType Type, BlowDefinition[] Blows)
{
    /// <summary>
    /// LastKeyMargin also sets when an enemy's closing idle begins, so changing it moves both that
    /// and the latest start of a blow.
    /// </summary>
    const float LastKeyMargin = 0.1f, LongestRay = 10, Rounding = 1e-4f;

    // The show player warns of a further blow only when it begins more than this after the last one's end.
    const float WarningGap = 0.2f;

    /// <summary>
    /// If the first attack has two shooting blows, the second attack's volleys start at 2. Blows
    /// are counted, not the balls in them.
    /// </summary>
    public static AttackDefinition[] ReadAll(DataNode list, OBJTYPE side)
    {
        List<AttackDefinition> attacks = [];
        foreach (var node in list.Items)
            attacks.Add(Read(node, side, firstVolley: attacks.Sum(attack => attack.Blows.Count(blow => blow.Projectile is not null))));
        return [.. attacks];
    }

    static AttackDefinition Read(DataNode node, OBJTYPE side, int firstVolley)
    {
        var show = ShowReader.Read("attack", node["show"]);
        BlowDefinition[] blows = [.. node["blows"].Items.Select(BlowDefinition.Read)];
        var type = new EnemyAttackType
        {
            Show_Main = WithBlows(side == OBJTYPE.Enemy ? EndingIdle(show) : show, blows, firstVolley),
            CheckDist = node["reach"].AsFloat(),
            Rank = node.Int("rank", 0),
            RayCheck_Attack = node.Bool("needs_sight", true),
        };
        if (FaultOf(type, blows, side) is { } fault) throw node.Error(fault);
        return new(type, blows);
    }

    /// <summary>
    /// Gives the first fault found, or null. The check for an empty list must stay ahead of the
    /// lines that take the last blow.
    /// </summary>
    static string? FaultOf(EnemyAttackType type, BlowDefinition[] blows, OBJTYPE side)
    {
        var show = type.Show_Main;
        if (show.Loop) return "an attack's show cannot loop";
        if (blows is [] or [{ At: <= 0 }, ..]) return "the first blow falls after time 0: that delay is its warning";
        // In a show of 1 s, a blow at 0.9 for 0.1 s passes, but one at 0.92 for 0.05 s begins too
        // late.
        if (blows[^1].End > show.Length + Rounding || blows[^1].At > show.Length - LastKeyMargin + Rounding)
            return $"the last blow begins at least {LastKeyMargin} s before the show's end, and is over by then";
        if (type.RayCheck_Attack && type.CheckDist > LongestRay) return $"sight reaches only {LongestRay}";
        if (side == OBJTYPE.Player && !type.RayCheck_Attack) return "a hero's attack needs sight";
        // Rounding works in opposite directions: a hero's blow may begin exactly at the last one's
        // end, while an enemy's at exactly 0.2 s after it is refused. After an end at 0.6, 0.8
        // fails and 0.81 passes.
        float gap = side == OBJTYPE.Player ? -Rounding : WarningGap + Rounding;
        return blows.Zip(blows.Skip(1)).Any(pair => pair.Second.At <= pair.First.End + gap)
            ? $"each blow begins after the last one's end; an enemy's more than {WarningGap} s after it, or it gets no warning"
            : null;
    }

    /// <summary>An enemy may stand for a second after its attack, and should breathe meanwhile.</summary>
    static Info_ShowInfo EndingIdle(Info_ShowInfo show) => show with
    {
        AnimationList =
        [
            .. show.AnimationList,
            new(WeaponFamily.Plain.Idle) { StartTime = show.Length - LastKeyMargin, EndTime = float.PositiveInfinity },
        ],
    };

    static Info_ShowInfo WithBlows(Info_ShowInfo show, BlowDefinition[] blows, int firstVolley)
    {
        List<ShowData_UnitAction> actions = [.. show.UnitAction];
        List<ShowData_SpawnObjetPool> volleys = [];
        foreach (var (index, blow) in blows.Index())
        {
            // The key carries the blow's index in Blows, which the sorting below leaves alone. A
            // shooting blow gets this key too.
            actions.Add(new(SHOWPCENTKEY.AT_Hit, index) { StartTime = blow.At, EndTime = blow.End });
            // The speed is stored in whole tenths, cut off: 2.55 becomes 25.
            if (blow.Lunge > 0) actions.Add(new(SHOWPCENTKEY.AT_Dash, (int)(blow.Lunge * 10)) { StartTime = blow.At, EndTime = blow.End });
            if (blow.Projectile is not null)
                volleys.Add(new(SPAWNOBJ_EVENTKEY.AttackBall, firstVolley + volleys.Count, blow.Count) { StartTime = blow.At });
        }
        // The sort is stable, so at equal times the show's own actions come first, then a blow's
        // hit, then its lunge.
        return show with
        {
            UnitAction = [.. actions.OrderBy(action => action.StartTime)],
            SpawnObjetPoolList = [.. show.SpawnObjetPoolList, .. volleys],
        };
    }
}
