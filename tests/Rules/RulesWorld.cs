namespace Ravodozevod.Tests;

/// <summary>A world with only the player values and the shipped tables: a manager that never starts.</summary>
public abstract class RulesWorld : IDisposable
{
    readonly World world = new(seed: 7);

    protected RulesWorld()
    {
        var holder = world.Root.AddChild("Rules");
        holder.SetActive(false);
        holder.Add(new GameCenter());
        Manager = holder.Add(new Manager { Tables = TableLoader.Load(ContentLibrary.Shipped), MapType = Manager_Map.MAPTYPE.Stage });
    }

    protected Manager Manager { get; }
    protected int[] Values => Manager.sc_GameCenter.IdInfo;

    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The shipped tables with one file rewritten.</summary>
    protected static TableLoader Edited(string table, Func<string, string> edit) => new(path =>
        path == $"tables/{table}.csv" ? edit(ContentLibrary.Shipped.ReadText(path)) : ContentLibrary.Shipped.ReadText(path));

    protected void ReplaceTable(string table, string text, Func<GameTables, GameTables, GameTables> take) =>
        Manager.Tables = take(Manager.Tables, Edited(table, _ => text).Tables);

    /// <summary>The three item tables of the test's own, each under the same header.</summary>
    protected void ReplaceItemTables(string head, string info, string upgrade, string passive)
    {
        ReplaceTable("ItemInfo", head + info, (tables, read) => tables with { ItemInfo = read.ItemInfo });
        ReplaceTable("ItemInfoUpgrade", head + upgrade, (tables, read) => tables with { ItemInfoUpgrade = read.ItemInfoUpgrade });
        ReplaceTable("ItemInfo_Passive", head + passive, (tables, read) => tables with { ItemInfo_Passive = read.ItemInfo_Passive });
    }
}
