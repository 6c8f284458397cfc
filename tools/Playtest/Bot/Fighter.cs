namespace Ravodozevod.Playtest;

/// <summary>
/// Works the stick in a room as a player would: walks up to the enemy, lets go so that the hero strikes, steps out of
/// what is red, and leaves by an open door.
/// </summary>
/// <param name="player">How well he plays; the shipped bot unless said.</param>
/// <param name="element">The element whose doors he takes when he can.</param>
public sealed class Fighter(GameDriver game, Player? player = null, Manager_Skill.TYPE? element = null)
{
    const float TouchingDanger = 0.45f, ClearOfDanger = 0.7f, StrikingDistance = 2, DashDistance = 5.5f;
    const float RunUp = 3.1f, DashWorthRunUp = 1.5f, RunUpPatience = 1.5f;
    const float StickYaw = 45, FurthestEscape = 6, EscapeStride = 0.25f, BumpingRun = 1.5f, BodyRadius = 0.2f;
    const float FleeStride = 0.5f;
    const int EscapeHeadings = 16;

    readonly Player player = player ?? Player.Bot;
    readonly Eyes eyes = new(new Reflexes(player ?? Player.Bot, game.Launch.Seed));
    readonly Wayfinder wayfinder = new();
    readonly Picker picker = new(game, element);
    readonly Unstick unstick = new(game.Launch.Seed);
    double nextDecision;
    float lastDash;
    Vector3 lastHeading;
    Map_Block_Door? door;

    Manager Manager => game.Manager;
    Map_Ctl Room => Manager.CurrentMap_Ctl;
    Vector3 Here => Manager.Unit_Main.Object.Position;

    /// <summary>His dashes hit so much harder than his swings that it pays to step back for each.</summary>
    bool LivesOnDashes => player.Plans && player.Dodges && Manager.Unit_Main.sc_Stat is var stat && stat.GetPower_Dash() > DashWorthRunUp * stat.GetPower_Close();

    /// <summary>While no run-up comes off, he tries for one and swings by turns.</summary>
    bool HasPatience => (Time.Now - lastDash) % (2 * RunUpPatience) < RunUpPatience;

    /// <summary>Call before each step on the battle screen.</summary>
    public void Steer()
    {
        if (Manager.Unit_Main.GetStateMain() == UNITACTION_MAIN.dashtarget) lastDash = Time.Now;
        if (game.World.Clock.RealNow < nextDecision) return;
        nextDecision = game.World.Clock.RealNow + player.SecondsBetweenDecisions;
        if (player.Dodges) eyes.Look(Manager.Cam_Game);
        lastHeading = unstick.Amend(Decide(), Here);
        var onScreen = Maths.Yaw(StickYaw).Rotate(lastHeading);
        game.HoldStick(new Vector2(onScreen.X, onScreen.Z));
    }

    /// <summary>A heading, or zero to let go.</summary>
    Vector3 Decide()
    {
        if (Manager.bOpenDoor) return HeadForDoor();
        door = null;
        var enemy = Manager.GetNearEnemyCount() > 0 ? Manager.GetNearEnemy(0)!.Object.Position : Here;
        if (eyes.Clearance(Here) < TouchingDanger) return player.Plans ? Escape(enemy) : Flee();

        float distance = Vector3.Distance(Here, enemy);
        if (LivesOnDashes && HasPatience && distance is > 0 and < RunUp && BackOff(enemy) is { } away) return away;
        if (distance <= StrikingDistance) return Vector3.Zero;
        var approach = wayfinder.Heading(Room, Here, enemy);
        if (player.Plans && !IsSafeBetween(Here, Here + approach * MathF.Min(distance - 0.5f, DashDistance))) return Circle(approach);
        return distance > DashDistance || !Wayfinder.IsClear(Room, Here, enemy) ? approach : Vector3.Zero;
    }

    Vector3 HeadForDoor()
    {
        door ??= picker.Door();
        return wayfinder.Heading(Room, Here, door.Tm_EndPoint.Position);
    }

    /// <summary>Towards the nearest safe ground, by a way that no body blocks: within reach of the enemy, but out of the crowd.</summary>
    Vector3 Escape(Vector3 enemy)
    {
        var (best, bestCost) = (Vector3.Zero, float.MaxValue);
        for (int i = 0; i < EscapeHeadings; i++)
        {
            var heading = Maths.Yaw(360f * i / EscapeHeadings).Rotate(Vector3.UnitZ);
            bool bumped = false;
            for (float run = EscapeStride; run <= FurthestEscape && !Wayfinder.IsWall(Room, Here + heading * run); run += EscapeStride)
            {
                var spot = Here + heading * run;
                bumped |= run <= BumpingRun && EnemiesNear(spot, BodyRadius) > 0;
                if (eyes.Clearance(spot) < ClearOfDanger) continue;
                float cost = run + 0.1f * Vector3.Distance(spot, enemy) - 0.3f * Vector3.Dot(heading, lastHeading)
                    + (bumped ? 2 : 0) + 0.4f * Math.Max(EnemiesNear(spot, StrikingDistance) - 1, 0);
                if (cost < bestCost) (best, bestCost) = (heading, cost);
                break;
            }
        }
        return best;
    }

    /// <summary>The way out of the red that is shortest from where he stands, whatever lies beyond it.</summary>
    Vector3 Flee() => Enumerable.Range(0, EscapeHeadings)
        .Select(i => Maths.Yaw(360f * i / EscapeHeadings).Rotate(Vector3.UnitZ))
        .Where(heading => !Wayfinder.IsWall(Room, Here + heading * FleeStride))
        .DefaultIfEmpty(Vector3.Zero)
        .MaxBy(heading => eyes.Clearance(Here + heading * FleeStride));

    /// <summary>The way to open ground for a dash, if there is any behind him.</summary>
    Vector3? BackOff(Vector3 enemy)
    {
        var away = Circle((Here - enemy).Flat().Normalized());
        var spot = Here + away * (RunUp - Vector3.Distance(Here, enemy) + EscapeStride);
        return EnemiesNear(spot, StrikingDistance) == 0 && Wayfinder.IsClear(Room, Here, spot) && IsSafeBetween(Here, spot) ? away : null;
    }

    /// <summary>Letting go would send the hero into the red, and holding means moving: so he goes round.</summary>
    Vector3 Circle(Vector3 approach) => Enumerable.Range(0, EscapeHeadings)
        .Select(i => Maths.Yaw(360f * i / EscapeHeadings).Rotate(approach))
        .Where(heading => Wayfinder.IsClear(Room, Here, Here + heading) && IsSafeBetween(Here, Here + heading))
        .DefaultIfEmpty(-approach)
        .MaxBy(heading => Vector3.Dot(heading, approach) + Vector3.Dot(heading, lastHeading) / 2);

    bool IsSafeBetween(Vector3 from, Vector3 to)
    {
        for (float share = 0.2f; share < 1.1f; share += 0.2f)
            if (eyes.Clearance(Maths.Lerp(from, to, share)) < TouchingDanger) return false;
        return true;
    }

    int EnemiesNear(Vector3 point, float gap) =>
        Manager.List_Unit_CurrentRoom.Count(unit => !unit.GetDeath()
            && Vector3.Distance(unit.Object.Position, point) < unit.UnitSize + gap);
}
