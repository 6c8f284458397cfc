/*
 * Fires balls in volleys and reuses them instead of creating new ones. The first enabling runs
 * Init, which ties the spawner to its unit and show player and fills both pools with switched-off
 * balls. Both Spawn overloads end in Fire, which takes the ball under the pool's cursor, resets
 * and arms it, lets ShowAttackball choose its flight, and moves the cursor on.
 */
namespace Ravodozevod.Game;

/// <summary>Fires volleys from two small pools. Ball i starts at spawn point i and flies towards aim point i.</summary>
public sealed class AttackBall_Spawn : AttackBall_SpawnBase
{
    readonly List<AttackBall>[] pools = [[], []];
    readonly int[] cursors = [0, 0];
    bool bInit;

    public required Func<AttackBall> pf_AttackBall_0 { get; init; }
    public Func<AttackBall>? pf_AttackBall_1 { get; init; }

    /// <summary>A volley longer than this list or <see cref="Tm_Dir"/> goes round it again.</summary>
    public required SceneObject[] tm_SpawnPoint { get; init; }
    public required SceneObject[] Tm_Dir { get; init; }
    public int CreatePoolObjCount { get; init; } = 3;
    public ShowPlay? sc_ShowPlay { get; init; }
    public Info_ShowInfo? Show_Idle { get; init; }
    public Unit? sc_Unit { get; set; }

    public void Init()
    {
        // OnEnable runs again at each enabling, and a second pass must not repeat the idle show.
        if (bInit) return;
        bInit = true;
        sc_Unit ??= Object.Get<Unit>();
        if (Object.Get<ShowPlay>() is { } player) player.sc_AttackBall_SpawnBase = this;
        if (Show_Idle is not null) sc_ShowPlay?.OnShowPlay(Show_Idle, 1);
        Fill(pools[0], pf_AttackBall_0);
        Fill(pools[1], pf_AttackBall_1);
    }

    public override void Spawn(int spawnNum, int spawnCount) => Fire(spawnNum, spawnCount, null);

    public override void Spawn(int spawnNum, int spawnCount, Vector3 pos, Vector3 dir) => Fire(spawnNum, spawnCount, pos);

    public void ShowAttackball(int spawnPosNum, AttackBall ball)
    {
        var aimPoint = Tm_Dir[spawnPosNum % Tm_Dir.Length].Position;
        var aim = (aimPoint - SpawnPoint(spawnPosNum)).Normalized();
        var hero = Manager.Instance.Unit_Main.Object;
        ball.Object.LookAt(aimPoint);
        // A straight ball needs just a direction. The other flights end at the hero, so they start
        // only for balls that hurt the player's side.
        if (ball.MoveType == AttackBall.MOVETYPE.Straight) ball.Show_MoveDir(aim);
        else if (ball.TargetType != OBJTYPE.Player) return;
        else if (ball.MoveType == AttackBall.MOVETYPE.Cuv_FollowTarget) ball.Show_MoveTarget(hero, aim);
        else ball.Show_MovePos(hero.Position, aim);
    }

    public void Update_PoolNum(int spawnNum)
    {
        // With three balls the cursor goes 0, 1, 2, 0. The pool must not be empty, as its count is
        // the divisor; Fire checks that first.
        int pool = PoolOf(spawnNum);
        cursors[pool] = (cursors[pool] + 1) % pools[pool].Count;
    }

    protected override void OnEnable() => Init();

    void Fire(int spawnNum, int count, Vector3? from)
    {
        int pool = PoolOf(spawnNum);
        if (Manager.Instance.Type == Manager.TYPE.Loading || pools[pool].Count == 0) return;
        for (int i = 0; i < Math.Max(count, 1); i++)
        {
            // A ball that is still flying starts afresh: its last flight's path must not bend this one.
            var ball = pools[pool][cursors[pool]];
            // Switching off runs the ball's OnDisable, which clears its shooter, so this must come
            // before SetMyUnitInstanceID.
            ball.Object.SetActive(false);
            ball.Object.Position = from ?? SpawnPoint(i);
            // Read for each ball, so a volley carries the unit's present power; without a unit the
            // ball keeps its own.
            if (sc_Unit is not null) ball.Power = sc_Unit.sc_Stat.GetPower_Close();
            ball.SetMyUnitInstanceID(sc_Unit);
            ShowAttackball(i, ball);
            Update_PoolNum(spawnNum);
        }
    }

    void Fill(List<AttackBall> pool, Func<AttackBall>? template)
    {
        // A missing template leaves the pool empty, and Fire then ignores volleys for it.
        while (template is not null && pool.Count < CreatePoolObjCount)
        {
            var ball = template();
            // A ball that ends must switch itself off, not destroy itself, or the pool would hold
            // dead objects.
            ball.HideType = AttackBall.HIDETYPE.OffActive;
            ball.Object.SetActive(false);
            pool.Add(ball);
        }
    }

    Vector3 SpawnPoint(int index) => (tm_SpawnPoint.Length > 0 ? tm_SpawnPoint[index % tm_SpawnPoint.Length] : Object).Position;

    static int PoolOf(int spawnNum) => spawnNum == 0 ? 0 : 1;
}
