namespace Ravodozevod.Scenes;

/// <summary>The pieces that the bag, the hero list and their windows share.</summary>
static class BagParts
{
    const float TileGap = 16, CountRoom = 4;

    /// <summary>For figures that may run to a dozen digits and more, late in the game.</summary>
    public static readonly TextStyle LongFigure = Theme.Small with { Size = 34 };

    public static readonly string[] SlotIcons =
        ["icons/weapon", "icons/armor", "icons/magic_stone", "icons/earring", "icons/ring", "icons/necklace"];

    extension(SceneObject parent)
    {
        /// <summary>The twelve items of a slot or relics of a hero. The buttons are "Item@0" and on.</summary>
        public Ui_ItemIcon[] ItemGrid(int columns, float tile)
        {
            var pitch = new Vector2(tile + TileGap, -(tile + TileGap + CountRoom));
            var first = -pitch * new Vector2(columns - 1, Item.ItemsPerSlot / columns - 1) / 2;
            return
            [
                .. Enumerable.Range(0, Item.ItemsPerSlot).Select(i => parent.Box("Cell")
                    .At(first.X + i % columns * pitch.X, first.Y + i / columns * pitch.Y)
                    .ItemIcon(tile, Ui_ItemIcon.SHOWTYPE_COUNT.CurrnetCountAndTotalCount, level: true, equipMark: true)
                    .Selectable($"Item@{i}")
                    .With(icon => icon.FadeIn(0.12f + 0.025f * i))),
            ];
        }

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
            var button = parent.Button(name, "", hue, 172, click, height: 128);
            button.Object.Icon(icon, 88).At(0, 26);
            button.Object.Text(name, Theme.Small with { Size = 32 }, 156).At(0, -30);
            return button;
        }
    }
}
