/*
 * Exercises the tree database through the route a derived suite supplies: partial writes, refused
 * requests, ordered queries and push keys. A test gets its caller from Operator or Player, writes
 * with Do, which fails on any reply but Fault.None, and compares what Read, Keys or Send brings
 * back. Clock is the one the store runs on, so a test can move time or know the exact value NOW
 * turns into. xUnit builds a new instance for each case, so no case sees another's data.
 */
using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

public abstract partial class BackendSuite
{
    [Fact]
    public async Task WritesReplaceOnlyWhatTheyName()
    {
        var admin = await Operator();
        Assert.Equal("{'LogLv':99,'Version':'1.0.0'}", await Read(admin, "_KIV_"));

        await Do(admin, "Set _LOG_ {'23':{'a':1,'b':{'c':2,'d':true}},'238':{'a':1.5},'23.':4,'2%':5}");
        // Keys that read as whole numbers come first, by number; the rest follow by character. '%'
        // sorts before '3', so 2% comes ahead of 23. although it was written after it.
        Assert.Equal("23 238 2% 23.", await Keys(admin, "_LOG_", DbQuery.Keys));
        // Update swaps each named child whole: b loses c and d because the new value lacks them,
        // while a, not named, stays.
        await Do(admin, "Update _LOG_/23 {'b':{'e':'1'},'f':NOW}");
        await Do(admin, "Update _LOG_/23/a {'leaf':'becomes a branch'}");
        // The expected stamp is read after the writes, which holds only because Clock stands still
        // until a test moves it.
        long now = Clock.Now.ToUnixTimeMilliseconds();
        Assert.Equal($"{{'a':{{'leaf':'becomes a branch'}},'b':{{'e':'1'}},'f':{now}}}", await Read(admin, "_LOG_/23"));

        // Values into leaves that are all there, and into some that are not, keep their kinds.
        await Do(admin, "Update _LOG_/23/b {'e':2,'g':'x'}");
        await Do(admin, "Update _LOG_/23/b {'e':false,'g':2.5}");
        // Here e exists and h does not. The '1' must come back as text, not as the number 1.
        await Do(admin, "Update _LOG_/23/b {'e':'1','h':true}");
        Assert.Equal("{'e':'1','g':2.5,'h':true}", await Read(admin, "_LOG_/23/b"));

        // Removal must match whole keys: 23 is also the start of 238 and 23., and 2% would match
        // both if it were taken as an SQL LIKE pattern.
        await Do(admin, "Remove _LOG_/23");
        await Do(admin, "Remove _LOG_/2%");
        Assert.Equal("{'238':{'a':1.5},'23.':4}", await Read(admin, "_LOG_"));
        Assert.Null(await Read(admin, "_LOG_/23"));
    }

    [Fact]
    public async Task MalformedRequestsChangeNothing()
    {
        var admin = await Operator();
        // Two of the updates pair a good LogLv with a bad key, so the read at the end also shows
        // that a refused request is not applied in part.
        DbRequest[] requests =
        [
            DbRequest.Remove([]),
            DbRequest.Remove(["_KIV_", ""]),
            DbRequest.Remove(["_KIV_/Version"]),
            DbRequest.Update(["_KIV_"], new JsonObject { ["LogLv"] = 1, ["a/b"] = 2 }),
            DbRequest.Update(["_KIV_"], new JsonObject { ["LogLv"] = 1, ["a"] = new JsonObject { [""] = 2 } }),
            DbRequest.Set(["_KIV_"], new JsonArray(1, 2)),
            DbRequest.Get(["_KIV_"], DbQuery.Last(0)),
            DbRequest.Set(OnlineDbLayout.Version, "1.2"),
            DbRequest.Remove(["_KIV_"]),
        ];
        foreach (var request in requests)
            Assert.Equal(Fault.Invalid, (await Backend.Database.Send(admin, request)).Fault);
        Assert.Equal("{'LogLv':99,'Version':'1.0.0'}", await Read(admin, "_KIV_"));
    }

    [Theory]
    [InlineData("playday")]
    [InlineData("unindexed")]
    public async Task QueriesCompareByTypeAndOrderByValueThenKey(string field)
    {
        var admin = await Operator();
        // F is swapped for the field name under test. Three rows tie on the number 1899, one holds
        // it as text and one lacks the field.
        const string Rows =
            "{'b':{'F':1899},'10':{'F':1899},'9':{'F':1899},'text':{'F':'1899'},'low':{'F':200},'high':{'F':10000},'none':{'x':1}}";
        await Do(admin, $"Set _USER_ {Rows.Replace("F", field)}");

        Assert.Equal("9 10 b high low none text", await Keys(admin, "_USER_"));
        Assert.Equal("none text", await Keys(admin, "_USER_", DbQuery.Last(2)));
        Assert.Equal("9 10 b", await Keys(admin, "_USER_", DbQuery.EqualTo(field, 1899)));
        Assert.Equal("text", await Keys(admin, "_USER_", DbQuery.EqualTo(field, "1899")));
        // Both bounds are included: low sits on 200 and the three tied rows on 1899, which come
        // out in key order.
        Assert.Equal("low 9 10 b", await Keys(admin, "_USER_", DbQuery.Between(field, 200, 1899)));
        Assert.Equal("high text", await Keys(admin, "_USER_", DbQuery.Highest(field, 2)));
        // A missing field ranks below numbers and numbers below text. The highest rows are picked
        // but listed upwards, and a limit above the seven rows returns them all.
        Assert.Equal("none low 9 10 b high text", await Keys(admin, "_USER_", DbQuery.Highest(field, 100)));
    }

    [Fact]
    public async Task PushKeysRiseWhateverTheClockDoes()
    {
        var admin = await Operator();
        // The offsets add up: two pushes at the same instant, one five hours earlier, one five
        // hours later than the start.
        foreach (var (number, hours) in new[] { 0, 0, -5, 10 }.Index())
        {
            Clock.Now += TimeSpan.FromHours(hours);
            await Do(admin, $"Push _LOG_/1/a {{'n':{number}}}");
        }
        var entries = (await Send(admin, "Get _LOG_/1/a")).Value.Children();
        // Children come in key order, so the numbers stay in sequence only if each new key sorts
        // after the one before.
        Assert.Equal([0, 1, 2, 3], entries.Select(entry => entry.Value.Child("n").Int()));
    }

    [Fact]
    public async Task APlayerWhoForeseesAPushKeyCannotBreakTheCommit()
    {
        var (player, id) = await Player("mallory", Install('a'));
        string key = (await Send(player, $"Push _USERDATA_/{id} {{'n':1}}")).Value.Text()!;
        // A push key is k and 15 hexadecimal digits. The next is one higher at the same width, so
        // an ending of 0f becomes 10.
        string next = $"k{Convert.ToInt64(key[1..], 16) + 1:x15}";
        await Do(player, $"Set _USERDATA_/{id}/{next} {{'n':2}}");
        await Do(player, $"Push _USERDATA_/{id} {{'n':3}}");
        // The second push chose the key the player had already filled, and replaced its value
        // instead of failing on the duplicate.
        Assert.Equal("{'n':3}", await Read(player, $"_USERDATA_/{id}/{next}"));
    }
}
