/*
 * Build makes one overlay with a hidden screen for each entry of Specials and hands the screens,
 * both heroes' pictures and the sounds to a Screen_SpSkill, which runs the cut-in. Each screen has
 * three groups made by Passing: band and title cross from one side while the hero crosses from the
 * other. The movement is all in tweens attached here, which last as long as the Screen_SpSkill's
 * Duration because both use Seconds.
 */
namespace Ravodozevod.Scenes;

/// <summary>The special skills' cut-in: the hero leaps across a slanted band that shows the skill's element.</summary>
static class CutIn
{
    const float BandWidth = 1240, BandHeight = 860, Slant = 7, Seconds = 4;

    /// <summary>
    /// Hue colours the title's ribbon; Light, as 0xRRGGBB, tints the band's edges and the sweep
    /// behind the hero.
    /// </summary>
    static readonly (Manager_Skill.SKILL Skill, Hue Hue, int Light)[] Specials =
    [
        (Manager_Skill.SKILL.Fire_SpinAttack, Hue.Red, 0xFFE36B),
        (Manager_Skill.SKILL.Nature_LockMove, Hue.Green, 0xD8FF7A),
        (Manager_Skill.SKILL.Water_WaveDash, Hue.Blue, 0xA8F4FF),
        (Manager_Skill.SKILL.Curse_CurseSoul, Hue.Purple, 0xF09CFF),
        (Manager_Skill.SKILL.Moon_Shadow, Hue.Dark, 0xBFC4FF),
        (Manager_Skill.SKILL.Shield_Anger, Hue.Gold, 0xFFF7B8),
    ];

    /// <summary>
    /// Place, size and turn of each motif about the leap's middle, the same for every element.
    /// </summary>
    static readonly (float X, float Y, float Size, float Turn)[] Motifs =
        [(-440, -270, 190, 18), (450, -130, 150, -16), (400, 590, 130, -10), (-330, 560, 90, 24)];

    // In like a shot, a slow drift, and out at the very end.
    static readonly Curve Passage =
        new(new Curve.Key(0, 0, 16, 16), new(0.07f, 0.49f, 0.02f, 0.02f), new(0.95f, 0.51f, 0.02f, 0.02f), new(1, 1, 20, 20));

    public static Screen_SpSkill Build(SceneObject ui)
    {
        var root = ui.Overlay("CutIn", UiOrder.Dialog, dim: 0.7f);
        // Indexed by element, not by place in Specials: an element without an entry keeps a null,
        // and two entries of one element would leave only the later screen here. The lists of
        // heroes, in contrast, follow the order of Specials.
        var screens = new SceneObject?[(int)Manager_Skill.TYPE.Named];
        List<SceneObject>[] heroes = [[], []];
        foreach (var (skill, hue, rgb) in Specials)
        {
            var element = Manager_Skill.GetElement((int)skill);
            var screen = screens[(int)element] = root.Box($"{element}").At(0, 60).Hidden();
            // The enum's name is part of the picture's path, so renaming an element means renaming
            // its art. The invariant lower case keeps the path the same under any system language.
            string art = $"cut_in/{element}".ToLowerInvariant();
            var light = Color.Hex(rgb);
            AddBand(screen, art, light);

            var leap = Passing(screen, -1);
            leap.Picture("cut_in/sweep", 1060, 1060).Tinted(light.WithAlpha(0.9f)).At(0, 70).Object.Pulse(0.04f, 0.3f);
            for (int hero = 0; hero < heroes.Length; hero++)
                heroes[hero].Add(leap.Icon($"cut_in/hero_{hero}", 1000).At(0, 110).Object.Bob(0, 14, 0.9f));
            // The last value grows with the size, 0.7 for 90 and about 1.03 for 190, so that the
            // motifs do not bob in step.
            foreach (var (x, y, size, turn) in Motifs)
                leap.Icon($"{art}_motif", size).At(x, y).Turned(turn).Object.Bob(10, 34, 0.4f + size / 300);
            AddTitle(Passing(screen, 1), skill, hue);
        }
        return root.Add(new Screen_SpSkill
        {
            Go_Root_Screen = screens,
            Go_Root_Chr0 = [.. heroes[0]],
            Go_Root_Chr1 = [.. heroes[1]],
            Duration = Seconds,
            Sound_Show = SoundLibrary.Effect("cut_in"),
            Sound_End = SoundLibrary.Effect("energy_start"),
        });
    }

    static void AddBand(SceneObject screen, string art, Color light)
    {
        var band = Passing(screen, 1).Box("Band").Turned(Slant);
        band.Picture(art, BandWidth, BandHeight);
        var wind = band.Box("Wind");
        // Two copies lie side by side and move left by exactly one width in each round. When the
        // tween jumps back, the first copy lands where the second just was, so no seam shows;
        // distance and spacing must stay equal.
        wind.Add(new ZT_TweenPos { To = new(-BandWidth, 0, 0), Duration = 0.45f, Curve = Curve.Linear, Loop = true });
        for (int i = 0; i < 2; i++)
            wind.Picture("cut_in/speed", BandWidth, BandHeight).Tinted(Color.White.WithAlpha(0.45f)).At(i * BandWidth, 0);
        foreach (int side in (int[])[-1, 1]) band.Picture("cut_in/edge", BandWidth, 48).Tinted(light).At(0, side * BandHeight / 2);
    }

    static void AddTitle(SceneObject parent, Manager_Skill.SKILL skill, Hue hue)
    {
        var title = parent.Box("Title").At(40, -480).Turned(Slant).Scaled(1.15f);
        // The ribbon starts empty, as SkillName fills in the text when the screen comes on show.
        // The label is kept to 540 of the ribbon's 680.
        var name = title.Ribbon("", 680, hue).Label.At(36, 5);
        name.Rect.Width = 540;
        name.Object.Add(new SkillName { Label = name, Skill = skill });
        title.Tile(180, tier: 9, $"skills/{skill}").At(-330, 0);
    }

    /// <summary>A group that crosses the screen from that side in the cut-in's time.</summary>
    static SceneObject Passing(SceneObject parent, int side)
    {
        // The way runs along the band's slant, about 1390 across and 171 in height to either side
        // of the middle. By Passage the group is 28 short of the middle after 0.28 s, drifts to 28
        // past it by 3.8 s, and is gone at 4 s.
        var away = Maths.Euler(0, 0, Slant).Rotate(Vector3.UnitX) * side * 1400;
        return parent.Box("Passing").Add(new ZT_TweenPos { From = away, To = -away, Duration = Seconds, Curve = Passage }).Object;
    }

    sealed class SkillName : Behaviour
    {
        public required Label Label { get; init; }
        public required Manager_Skill.SKILL Skill { get; init; }

        protected override void OnEnable() => Label.Text = Text_Localization.GetLocalizationText_Skill(TEXT_SKILL.Name, (int)Skill);
    }
}
