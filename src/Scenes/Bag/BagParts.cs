namespace Ravodozevod.Scenes;

/// <summary>The pieces that the bag, the hero list and their windows share.</summary>
static class BagParts
{
    const float GridTile = 156, GridColumn = 170, GridRow = 190;
    const int GridColumns = 6;

    /// <summary>For figures that may run to a dozen digits and more, late in the game.</summary>
    public static readonly TextStyle LongFigure = Theme.Small with { Size = 34 };

    public static readonly string[] SlotIcons =
        ["icons/weapon", "icons/armor", "icons/magic_stone", "icons/earring", "icons/ring", "icons/necklace"];

    extension(SceneObject parent)
    {
        /// <summary>The twelve items of a slot or relics of a hero, in two rows that take 380 in all. The buttons are "Item@0" and on.</summary>
        public Ui_ItemIcon[] ItemGrid() =>
        [
            .. Enumerable.Range(0, Item.ItemsPerSlot).Select(i => parent.Box("Cell")
                .At((i % GridColumns - (GridColumns - 1) / 2f) * GridColumn, (0.5f - i / GridColumns) * GridRow)
                .ItemIcon(GridTile, Ui_ItemIcon.SHOWTYPE_COUNT.CurrnetCountAndTotalCount, level: true, equipMark: true)
                .Selectable($"Item@{i}")
                .With(icon => icon.FadeIn(0.12f + 0.025f * i))),
        ];

        /// <summary>The dark lower part of a screen, from that height down.</summary>
        public void Shelf(float top)
        {
            float height = top + Theme.Height / 2;
            parent.Solid(Theme.Well, Theme.Width, height).At(0, top - height / 2);
            parent.Solid(Theme.Ink, Theme.Width, 6).At(0, top);
        }

        /// <summary>A small button with a picture above its caption.</summary>
        public KitButton Shortcut(string name, string icon, Hue hue, Action? click = null)
        {
            var button = parent.Button(name, "", hue, 180, click, height: 150);
            button.Object.Icon(icon, 104).At(0, 30);
            button.Object.Text(name, Theme.Small with { Size = 34 }, 160).At(0, -36);
            return button;
        }
    }
}
