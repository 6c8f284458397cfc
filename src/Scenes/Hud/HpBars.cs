namespace Ravodozevod.Scenes;

/// <summary>The three looks of the hit-point bar.</summary>
static class HpBars
{
    const float HeroWidth = 164, ChargeHeight = 20, ChargeDrop = -22, PipBorder = 4, ShieldGrowth = 20, TimerMarker = 2.4f;

    static readonly TextStyle ShieldWord = Theme.Small.Left with { Size = Theme.SmallestText, Color = Color.Hex(0xDDF0FF) };

    // A foe's bar is too thin for the boss's word, which would hide the blue: its word is cut into the blue, and goes with it.
    static readonly TextStyle CutShieldWord = ShieldWord with { Color = Theme.Ink, Outline = 0 };

    // On the boss's bar the word clears its emblem, which overlaps the bar's left end.
    const float ShieldWordWidth = 130, BossWordInset = 56, EnemyWordInset = 6;

    // How far above its middle a figure's letters reach, in its size.
    const float FigureReach = 0.6f;

    sealed record Look(Hue Hue, float Width, float Height, float TimerHeight, float FigureSize, float FigureLift);

    public static SceneObject Hero(NumberCrowd crowd)
    {
        var root = new SceneObject("HeroBar");
        var body = root.Box("Body").At(0, 44);
        var rows = Ui_HpBar.EnergyRowSizes.Select(count => PipRow(body, count)).ToArray();
        var timer = body.Bar(Hue.Purple, HeroWidth, ChargeHeight + 2).At(0, ChargeDrop).Hidden();
        var look = new Look(Hue.Green, HeroWidth, 32, 16, 34, 22);
        var bar = Add(root, body, look, Ui_HpBar.FOLLOWTYPE.Attach_Emeny, rows, timer);
        JoinCrowd(bar, body, look, crowd, hero: true, lowest: ChargeDrop - ChargeHeight / 2);
        return root;
    }

    /// <summary>A shielded foe's figure holds while its shield is worn away, so its bar too says what the blue is.</summary>
    public static SceneObject Enemy(NumberCrowd crowd)
    {
        var (root, look) = (new SceneObject("EnemyBar"), new Look(Hue.Red, 108, 24, 16, 28, 22));
        var body = root.Box("Body");
        var bar = Add(root, body, look, Ui_HpBar.FOLLOWTYPE.Attach_Emeny, []);
        SayShield(bar, look, EnemyWordInset, CutShieldWord);
        JoinCrowd(bar, body, look, crowd);
        return root;
    }

    /// <summary>Lays the bar out in the crowd, as what its shield, its timer and its figure cover, and keeps the numbers off it.</summary>
    static void JoinCrowd(Ui_HpBar bar, SceneObject body, Look look, NumberCrowd crowd, bool hero = false, float lowest = 0)
    {
        var corner = new Vector2(look.Width / 2 + ShieldReach(look), (look.Height + look.TimerHeight) / 2 - 3 + TimerMarker * look.TimerHeight / 2);
        float top = look.FigureLift + FigureReach * look.FigureSize;
        var extent = new Area(new Vector2(-corner.X, MathF.Min(-corner.Y, lowest)), new Vector2(look.Width / 2, top));
        bar.Object.Add(new CrowdedBar
        {
            Crowd = crowd,
            Body = body,
            Figure = bar.Text_CurrentHp,
            Extent = extent,
            Pointer = bar.Go_Tuto,
            Fixed = hero,
        });
    }

    static float ShieldReach(Look look) => 8 + (look.Height + ShieldGrowth) / 2;

    /// <summary>
    /// Its shield is worn away before the figure moves, which a long shield makes seem stuck, so the blue says what it is, at the
    /// bar's left, where the blue always lies.
    /// </summary>
    public static Ui_HpBar Boss(SceneObject parent)
    {
        var root = parent.Box("BossBar");
        var look = new Look(Hue.Red, 820, 60, 24, 40, 0);
        var bar = Add(root, root.Box("Body"), look, Ui_HpBar.FOLLOWTYPE.Attach_Ui, []);
        SayShield(bar, look, BossWordInset, ShieldWord);
        return bar;
    }

    /// <summary>Writes the word on the shield, from its left end in by the inset, where the blue always lies.</summary>
    static void SayShield(Ui_HpBar bar, Look look, float inset, TextStyle style)
    {
        float width = MathF.Min(ShieldWordWidth, look.Width - inset);
        bar.Go_Icon_Shield.Text("SHIELD", style, width).At((width - look.Width) / 2 + inset, 0);
    }

    static Ui_HpBar Add(SceneObject root, SceneObject body, Look look, Ui_HpBar.FOLLOWTYPE follow,
        (SceneObject, SceneObject[])[] pips, Bar? charge = null)
    {
        var hp = body.Bar(look.Hue, look.Width, look.Height);

        // The shield lies over the hit points, which show as it is worn away.
        var shielded = body.Box("Shield");
        var shield = shielded.Bar(Hue.Blue, look.Width, look.Height);
        shield.Object.Get<Image>()!.Picture = null;
        shielded.Icon("icons/shield", look.Height + ShieldGrowth)
            .At(follow == Ui_HpBar.FOLLOWTYPE.Attach_Ui ? look.Width / 2 : -look.Width / 2 - 8, 0);

        var timer = body.Box("Timer").At(0, -(look.Height + look.TimerHeight) / 2 + 3);
        float reach = look.Width / 2 - 8;
        var marker = timer.Icon("icons/sword", look.TimerHeight * TimerMarker).Object;
        var fill = timer.Picture("hud/fuse", 2 * reach, look.TimerHeight);
        marker.MoveToLast();

        // The shield and its word lie over the timer's marker, which still shows below the bar, so that it never hides the word.
        shielded.MoveToLast();

        var figure = Theme.Small with { Size = look.FigureSize, Outline = 0.14f };
        return root.Add(new Ui_HpBar
        {
            FollowType = follow,
            Slider_CurrentHp = hp.Slider,
            Slider_CurrentDamage = hp.Trail,
            Slider_CurrentShield = shield.Slider,
            Slider_CurrenDamage_Shield = shield.Trail,
            Go_Icon_Shield = shielded,
            img_AttackTimer = fill,
            Tm_AttackPoint = marker,
            Tm_AttackPointPos = (timer.Box("Start").At(-reach, 0), timer.Box("End").At(reach, 0)),
            Text_CurrentHp = body.Text("", figure, 420).At(0, look.FigureLift),
            Go_Tuto = body.Icon("icons/arrow_down", 84).At(0, look.Height + 64).Object.Bob().Hidden(),
            EnergyRows = pips,
            Root_EnergyTimer = charge?.Object,
            EnergyTimer_Amount = charge?.Slider.Fill,
        });
    }

    static (SceneObject, SceneObject[]) PipRow(SceneObject body, int count)
    {
        var row = body.Pill(HeroWidth, ChargeHeight, Theme.Ink).Named($"Charges{count}").At(0, ChargeDrop).Object.Hidden();
        float pitch = (HeroWidth - 3 * PipBorder) / count, gap = MathF.Min(PipBorder, pitch / 3);
        return (row, [.. Enumerable.Range(0, count).Select(Pip)]);

        SceneObject Pip(int index)
        {
            var socket =
                row.Solid(Color.Hex(0x6A60A8), pitch - gap, ChargeHeight - 2 * PipBorder).At((index - (count - 1) / 2f) * pitch, 0);
            return socket.Object.Solid(Theme.Gold, socket.Size.X, socket.Size.Y).Object.PopIn(2).Hidden();
        }
    }
}
