namespace Ravodozevod.Scenes;

public static partial class Kit
{
    extension(SceneObject parent)
    {
        /// <summary>The sign of an element, empty until its <c>Show</c>.</summary>
        public MenuBag_ItemUp_InfoIcon ElementIcon(float size)
        {
            var icon = parent.Box("Element", size, size);
            var pictures =
                MenuBag_ItemUp_InfoIcon.Elements.Select(element => element == Manager_Skill.TYPE.Grade ? "icons/star" : IconOf(element));
            return icon.Add(new MenuBag_ItemUp_InfoIcon
            {
                Go_Icon = [.. pictures.Select(picture => icon.Icon(picture, size).Object.Hidden())],
            });
        }

        /// <summary>
        /// The icon of any item, relic or good, to be filled by its <c>Show</c>. It reads well from a size of 120.
        /// Its count hangs some 15 below the tile.
        /// </summary>
        public Ui_ItemIcon ItemIcon(float size, Ui_ItemIcon.SHOWTYPE_COUNT count = Ui_ItemIcon.SHOWTYPE_COUNT.No, bool level = false,
            bool equipMark = false)
        {
            var style = Theme.Small with { Size = Math.Clamp(MathF.Round(size * 0.17f), Theme.SmallestText, 56) };
            var icon = parent.Box("ItemIcon", size, size);
            var ground = icon.Icon("kit/tile", size).Tinted(Theme.Tiers[0]);
            var shine = icon.Glow(size * 0.95f, Color.White.WithAlpha(0.35f)).Hidden();
            icon.Icon("kit/tile_gloss", size);
            var picture = icon.Icon(null, size * 0.76f).At(0, size * 0.025f);
            var glint = icon.Icon("kit/sparkle", size * 0.17f).At(size * 0.33f, size * 0.31f).Object.Scaled(0.6f);
            var cover = icon.Plate(size - 6, size - 6, Theme.Ink.WithAlpha(0.72f)).Named("Cover").Object.Hidden();
            cover.Text("?", new TextStyle { Size = size * 0.45f, Color = Theme.Quiet.WithAlpha(0.45f) }, size);

            var worn = icon.Highlight(Theme.Green).Named("Equipped").Object.Hidden();
            worn.Icon("kit/circle", size * 0.3f).Tinted(Theme.Ink).Pin(Align.Right, -4, -size * 0.1f)
                .Object.Icon("icons/check", size * 0.24f);
            var lv = icon.Text("", style.Left, size - 24).Pin(Align.TopLeft, 14, 8).Hidden();
            var gauge = icon.Bar(Hue.Blue, size - 8, style.Size + 12).Named("Count").Pin(Align.Bottom, 0, -12).Hidden();
            // A small icon's count may reach a little beyond its gauge, since it cannot shrink.
            float countWidth = style.Size > Theme.SmallestText ? size - 20 : size + 8;
            (gauge.Label.Style, gauge.Label.Size) = (style, new Vector2(countWidth, style.Size * 1.25f));
            var ready = icon.Box("Ready", size, size).Hidden();
            ready.Badge().SetActive(true);

            return icon.Add(new Ui_ItemIcon
            {
                Hide_Count = count,
                ShowLv = level,
                ShowEquipMark = equipMark,
                Img_Bg = ground,
                Img_Item = picture,
                go_img_Hide = cover,
                Go_Lv = lv.Object,
                Text_Lv = lv,
                Go_Count = gauge.Object,
                Text_Count = gauge.Label,
                Go_CountGauge = gauge.Slider.Object,
                Slider_CountAmount = gauge.Slider,
                Go_Alarm_Up = ready,
                Go_EquipMark = worn,
                Go_FxGrade = glint.Pulse(0.7f, Rng.Cosmetic.Float(0.7f, 1.2f)).Hidden(),
                Go_BgShine = shine.Object,
            });
        }

        /// <summary>The hidden orb of one cleared stage, which shows that stage's element.</summary>
        public MenuBattlePass_Energy EnergyOrb(float size)
        {
            var orb = parent.Box("Orb", size, size).Hidden();
            var look = orb.Box("Look").PopIn(2, 0.25f);
            look.Glow(size * 1.7f, Theme.Blue.WithAlpha(0.6f));
            look.Icon("results/orb", size);
            var types = Enum.GetValues<Manager_Skill.TYPE>().Where(type => type <= Manager_Skill.TYPE.Shield);
            return orb.Add(new MenuBattlePass_Energy
            {
                Go_SkillType =
                    [.. types.Select(type => type == Manager_Skill.TYPE.Hide ? null : look.Icon(IconOf(type), size * 0.72f).Object)],
            });
        }
    }

    /// <summary>The picture of an item or a relic.</summary>
    public static string PictureOf(int item) => Ui_ItemIcon.ItemImgName((IDINFO)item)!;

    public static string IconOf(Manager_Skill.TYPE element) => $"icons/element_{element}".ToLowerInvariant();

    /// <summary>Makes the icon a button of that name, which hands the item to the icon's <see cref="Ui_ItemIcon.Select"/>.</summary>
    public static Ui_ItemIcon Selectable(this Ui_ItemIcon icon, string name) => icon.With(obj => obj.Pressable(name, icon.Btn_Select));
}
