/*
 * Holds the shops' colours and builds their grids of packs. PackTiles sets out a shelf in rows of
 * three and calls PackTile for each pack; HeightOf tells the callers how much room the same grid
 * takes. Both rest on the same tile size, gap and column count, so they must change together.
 */
namespace Ravodozevod.Scenes;

/// <summary>The shops' colours and their tiles of packs.</summary>
static class ShopKit
{
    public const float TileWidth = 320, TileHeight = 510, TileGap = 24;

    const int TileColumns = 3;

    public static readonly Color Silver = Color.Hex(0x3F9BFF), Royal = Color.Hex(0xA855FF), Teal = Color.Hex(0x2FB8A6);

    /// <summary>
    /// The division is whole and counts full rows: 6 packs give 2 * 534 - 24 = 1044, as no gap
    /// follows the last row.
    /// </summary>
    public static float HeightOf(Shelf shelf) => shelf.Packs.Length / TileColumns * (TileHeight + TileGap) - TileGap;

    extension(SceneObject parent)
    {
        /// <summary>The shelf's tiles in rows that hang down from a height. Their buttons are named as in "Gem0".</summary>
        public MenuStore_CashBox[] PackTiles(Shelf shelf, float top, float scale = 1)
        {
            var tiles = parent.Box("Packs").At(0, top).Scaled(scale);
            // Columns lie at -344, 0 and 344. Pack 4 is in column 1 of row 1, so it lands at 0,
            // -255 - 534 = -789. The scale belongs to the parent box, so the grid shrinks towards
            // its top centre.
            return [.. shelf.Packs.Select((_, num) => PackTile(tiles, shelf, num)
                .At((num % TileColumns - 1) * (TileWidth + TileGap), -TileHeight / 2 - num / TileColumns * (TileHeight + TileGap)))];
        }
    }

    static MenuStore_CashBox PackTile(SceneObject parent, Shelf shelf, int num)
    {
        var pack = shelf.Packs[num];
        bool largest = num == shelf.Packs.Length - 1;
        var card = parent.Card(TileWidth, TileHeight, largest ? Royal : shelf.Color);
        card.Spotlight(310).At(0, 70);
        card.Text(pack.Name, Theme.Small with { Size = 34 }, TileWidth - 36).At(0, 214);
        var picture = card.Icon(pack.Product.Picture, 216).At(0, 76).Object;
        if (largest) picture.Sparkles(260);
        var count = card.Pill(TileWidth - 44, 64).At(0, -90).Object.Amount(shelf.Icon, "", TileWidth - 64).Label;

        var bonus = card.Box("Bonus");
        bonus.Seal("x2", 84).At(-114, 146);
        var bonusLine = bonus.Tag("", Hue.Red, 276).At(0, -38).Scaled(0.9f).Label;

        var button = card.Button($"{shelf.Good}{num}", "", Hue.Green, TileWidth - 44, height: 98).Spending().At(0, -178);
        // The product's price and the gem price share one spot on the button; both are handed over
        // in Go_Text_Price, as alternatives.
        var get = button.Object.Text(App.Services.Purchases.Price(pack.Product), Theme.Caption, 200).At(0, 5);
        var price = button.Object.Amount("goods/gem", "", 240).At(0, 5);

        // Every tile gets the arrays of the whole shelf. Its own pack shows in Go_Img, which is
        // null except at that pack; packs are records compared by value, so those on a shelf must
        // differ.
        var tile = card.Add(new MenuStore_CashBox
        {
            ItemType = shelf.Good,
            ItemCount = [.. shelf.Packs.Select(each => each.Count)],
            PriceArray = [.. shelf.Packs.Select(each => each.GemPrice)],
            Products = [.. shelf.Packs.Select(each => each.Product)],
            Go_Img = [.. shelf.Packs.Select(each => each == pack ? picture : null)],
            Text_Count = count,
            Go_AddCount = bonus,
            Text_AddCount = bonusLine,
            Text_Price = [price.Label],
            Go_Text_Price = [get.Object, price.Object],
            Shake = button.Object.Shaker(),
        });
        button.Click = tile.Btn_Purchase;
        return tile;
    }
}
