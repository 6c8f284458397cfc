namespace Ravodozevod.Scenes;

/// <summary>The templates and anchors of all that floats over a fight, and the flash of a hit on the hero.</summary>
static class FloatingPools
{
    static readonly TextStyle Number = new() { Size = 56, Outline = 0.13f, OutlineColor = Theme.Ink };

    // A number swells as it appears and is gone in half its life, so that a crowd's numbers do not bury the fight.
    const float NumberSwell = 1.5f;
    static readonly Curve NumberLife = Curve.Through((0, 0.5f), (0.035f, 1), (0.1f, 1 / NumberSwell), (0.36f, 1 / NumberSwell), (0.46f, 0));

    static readonly Curve Flash = Curve.Through((0, 0.6f), (0.12f, 1), (1, 0));

    static readonly Color[] StreakColors = Theme.Palette(0xFFC21F, 0xFF6A2B, 0xD43BF5);

    // The right end of a streak's count stands this far in from the screen's edge, and leaves room there for its tilt.
    const float StreakWidth = 340, StreakInset = 20;

    public static UiCtl_InGame Build(SceneObject layer, NumberCrowd crowd)
    {
        var pools = layer.Box("Pools");
        pools.Add(new BarLayout { Crowd = crowd });
        return pools.Add(new UiCtl_InGame
        {
            pf_Ui =
            [
                new("HeroBar", () => HpBars.Hero(crowd)),
                new("EnemyBar", () => HpBars.Enemy(crowd)),
                new("Number", () => FloatingText(Number, crowd)),
                new("Dodge", () => FloatingText(Number with { Size = 32 }, crowd)),
                new("Kills", () => KillCounter(crowd)),
            ],
            Tm_Parent_ShowDamageText = layer.Box("Numbers"),
            Tm_Parent_HideDamageText = layer.Box("SpareNumbers").Hidden(),
            Tm_KillNumPos = layer.Box("Streak").At(Theme.Width / 2 - StreakInset, 440),
        });
    }

    public static SceneObject AddHitFlash(SceneObject ui)
    {
        var flash = Veil.Over(ui.Layer("HitFlash", UiOrder.Floating)).Hidden();
        var edges = flash.Picture("hud/hurt", Theme.Width, Theme.Height);
        return flash.Add(new Ui_DamageScreen { Img = edges, Color_Damage = Color.Hex(0xFF1F3D, 0.7f), HideType = Flash }).Object;
    }

    static SceneObject FloatingText(TextStyle style, NumberCrowd crowd)
    {
        var root = new SceneObject("FloatingText");
        var moving = root.Box("Moving");
        var label = moving.Text("", style, Theme.Width);
        label.Object.Add(new Scatter { Crowd = crowd, Label = label, Jitter = new(14, 8), Swell = NumberSwell });
        var onWhite = style with { OutlineColor = Color.White };
        var life = moving.Add(new ZT_TweenScale
        {
            PlayType = ZT_Tween.PLAYTYPE.OnPlay,
            To = new(NumberSwell),
            Duration = 2,
            Curve = NumberLife,
        });
        return root.Add(new Ui_DamageText
        {
            Tm_Text = moving,
            Text_Damage = label,
            StyleFor = color => IsDark(color) ? onWhite : style,
            TweenScale_Text = [life],
            TargetPos_Offset = Vector3.UnitY * 0.9f,
            MoveDist = 100,
            Move_UpPower = 3.2f,
            MoveDuration = 0.95f,
        }).Object;
    }

    /// <summary>Such a colour, as the red of the hero's wounds, is lost in an outline of ink.</summary>
    static bool IsDark(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B < 0.4f;

    /// <summary>A count of the streak, which hangs to the left of its point, so that it swells and turns about its right end.</summary>
    static SceneObject KillCounter(NumberCrowd crowd)
    {
        var root = new SceneObject("Kills");
        var stamp = root.Box("Stamp").Turned(7).PopIn(1.7f, 0.2f);
        var ground = stamp.Picture("hud/streak", StreakWidth, 120).At(-StreakWidth / 2, 0);
        crowd.KeepClearOf(ground.Object);
        var label = stamp.Text("", Theme.Title, 260).At(6 - StreakWidth / 2, 0);
        return root.Add(new Ui_Kill { Img_KillNumBg = ground, Text_KillNum = label, ColorBg = StreakColors }).Object;
    }
}
