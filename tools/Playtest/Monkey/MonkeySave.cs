/*
 * Holds the starting points for random play and brings a new game to one of them. Start goes
 * through the login screen as a guest or with a new account, then passes the preparation to the
 * driver, which waits for the manager. Middle and EndGame write progress straight into that
 * manager, with Reach for gear and maps. Currencies also serves the monkey as the list of amounts
 * that must not go below zero.
 */
namespace Ravodozevod.Playtest;

/// <summary>A point of the game for the monkey to start from; with no preparation, the very first start.</summary>
public sealed record MonkeySave(string Name, Action<Manager>? Prepare)
{
    const int LastMap = 10, TopLevel = 19, TopGrade = 60, TopAccountLevel = 500, Fortune = 100_000_000;

    public static readonly MonkeySave[] All = [new("early", null), new("middle", Middle), new("end-game", EndGame)];

    public static readonly IDINFO[] Currencies =
        [IDINFO.Money, IDINFO.Gem, IDINFO.MagicKey_Silver, IDINFO.Mana, IDINFO.ManaGem, IDINFO.Key];

    public void Start(GameDriver game, bool signedIn)
    {
        if (signedIn)
        {
            game.Press("Login/SignIn");
            game.FillInSignIn("monkey", create: true);
        }
        else
        {
            game.Press("Login/Guest");
        }
        game.WaitForManager(Prepare);
    }

    static void Middle(Manager manager)
    {
        Reach(manager, map: 5, level: 2);
        // Amounts are paired with Currencies by position, so the two orders must agree: 60,000
        // money, 4,000 gems, and so on to 30 keys. Zip stops at the shorter list.
        foreach (var (id, amount) in Currencies.Zip([60_000, 4_000, 12, 3_000, 4_000, 30])) manager.AddInfo(id, amount);
    }

    static void EndGame(Manager manager)
    {
        // Hero 0 comes last so that it is the current one when play begins.
        foreach (int hero in new[] { 1, 0 })
        {
            manager.SetActiveChr(hero, 1);
            manager.SetCurrentChrNum(hero);
            Reach(manager, LastMap + 1, TopLevel);
        }
        for (int slot = 0; slot < Item.SlotCount; slot++)
        {
            for (int num = 0; num < Item.ItemsPerSlot; num++)
            {
                int item = Item.GetItemNum(slot, num);
                manager.SetInfo(item, 1 + 40 * num);
                // Grades climb evenly from 0 for the first item to 60 for the last. Multiplying
                // first keeps the whole-number division from giving zero in between.
                manager.SetInfo(Item.GetNum_Grade(item), TopGrade * num / (Item.ItemsPerSlot - 1));
            }
        }

        manager.SetInfo(IDINFO.IDLV, TopAccountLevel);
        // Adds only what is missing, so each currency but the keys ends at exactly 100,000,000
        // whatever it held.
        foreach (var currency in Currencies)
            manager.AddInfo(currency, currency == IDINFO.Key ? 500 : Fortune - manager.GetAmount(currency));
    }

    /// <summary>
    /// A map beyond the last, as EndGame passes with 11, counts as reached and cleared, while gear
    /// and current map stop at 10.
    /// </summary>
    static void Reach(Manager manager, int map, int level)
    {
        FitGear.Give(manager, Math.Min(map, LastMap));
        manager.SetMaxMap(map);
        manager.SetCurrentMapNum(Math.Min(map, LastMap));
        for (int cleared = 0; cleared < map; cleared++) manager.SetMapMaxLv(cleared, level);
    }
}
