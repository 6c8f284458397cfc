using Ravodozevod.Services;

namespace Ravodozevod.Scenes;

/// <summary>The packs of one good, from the smallest to the largest.</summary>
sealed record Shelf(MenuStore_CashBox.ITEMTYPE Good, string Icon, Color Color, Shelf.Pack[] Packs)
{
    public sealed record Pack(string Name, string Picture, int Count, int GemPrice = 0)
    {
        public Product Product { get; } = new(Picture, Name, "goods/" + Picture);
    }
}
