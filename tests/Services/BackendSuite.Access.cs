/*
 * Checks who may read and write what, and how ids, names, passwords, tokens and saved games are
 * guarded, against whichever Backend a derived suite supplies. AccessTable pairs each request with
 * the lowest rank that may make it, and one test plays the whole table as four callers. The other
 * tests follow ownership over several calls, where the order of the writes decides who holds an
 * id. Requests are short texts of verb, path and a value in single quotes. Tests move Clock to age
 * tokens.
 */
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

public abstract partial class BackendSuite
{
    /// <summary>
    /// The order carries meaning: a rank is an index into the callers array and is compared with
    /// &gt;= to decide whether a request should pass. Nobody stands above Operator, so a row with
    /// that rank is refused to all four callers. A new rank needs its caller at the same position
    /// in the array.
    /// </summary>
    enum Rank { Anyone, Install, Player, Operator, Nobody }

    // "mine" is a player id that the caller's install holds, and ME its account; "theirs" and THEM are another player's.
    static readonly (Rank Least, string Request, DbQuery? Query)[] AccessTable =
    [
        (Rank.Anyone, "Get _KIV_/Version", null),
        (Rank.Operator, "Update _KIV_ {'LogLv':1}", null),
        (Rank.Anyone, "Update _TIME_/_START_/start_A {'timestamp':NOW}", null),
        (Rank.Anyone, "Get _TIME_/_START_/start_A/timestamp", null),
        (Rank.Operator, "Update _TIME_/_IDNUM_/mine {'timestamp':5}", null),
        (Rank.Operator, "Update _TIME_/_IDNUM_/mine {'timestamp':NOW,'more':1}", null),
        (Rank.Operator, "Get _TIME_/_IDNUM_", null),
        (Rank.Install, "Update _USER_/mine {'gem':1,'name':'x'}", null),
        (Rank.Anyone, "Get _USER_/mine/gamelock", null),
        (Rank.Anyone, "Get _USER_/unclaimed/gamelock", null),
        (Rank.Anyone, "Get _USER_/theirs/gamelock", null),
        (Rank.Install, "Update _USER_/mine {'progress':'-12','graphic':'2','gem':9007199254740993,'playday':20000,'version':'1.2.0'}", null),
        .. OperatorOnly("Update _USER_/mine",
            "{'gem':'not a number'}",
            "{'gem':{'nested':1}}",
            "{'gem':1.5}",
            "{'maxmap':2147483648}",
            "{'progress':12}",
            "{'graphic':' 2'}",
            $"{{'devicetype':'{new string('x', 65)}'}}",
            $"{{'name':'{new string('x', 500_000)}'}}"),
        (Rank.Operator, "Update _USER_/theirs {'gem':1}", null),
        (Rank.Operator, "Update _USER_/mine {'gem':1,'gamelock':'0'}", null),
        (Rank.Operator, "Update _USER_/mine {'check':0}", null),
        (Rank.Operator, "Set _USER_/mine {'gem':1}", null),
        (Rank.Operator, "Remove _USER_/mine", null),
        (Rank.Operator, "Get _USER_", DbQuery.EqualTo("playday", 1)),
        (Rank.Player, "Update _USERDATA_/ME/_INFO_ {'7':1}", null),
        (Rank.Player, "Get _USERDATA_/ME/_INFO_/7", null),
        (Rank.Operator, "Get _USERDATA_/THEM/_INFO_", null),
        (Rank.Operator, "Update _USERDATA_/THEM/_INFO_ {'7':1}", null),
        (Rank.Operator, "Get _USERDATA_", null),
        (Rank.Player, "Update _USERNAME_/ME {'name':'Pip'}", null),
        (Rank.Player, "Update _USERNAME_/ME {'name':'TenLetters'}", null),
        .. OperatorOnly("Update _USERNAME_/ME",
            "{'name':'P'}",
            "{'name':''}",
            "{'name':' Pip'}",
            "{'name':'ElevenChars'}",
            $"{{'name':'{new string('x', 400 * 1024)}'}}",
            "{'name':12345}"),
        (Rank.Player, "Update _USERNAME_/ME {'name':'Kiri92'}", null),
        .. OperatorOnly("Update _USERNAME_/ME",
            "{'name':'Ki\\u0000ri'}",
            "{'name':'Ki\\u0007ri'}",
            "{'name':'Ki\\u202Eri'}",
            "{'name':'Ki\\u200Bri'}"),
        (Rank.Player, "Get _USERNAME_/ME/name", null),
        (Rank.Player, "Get _USERNAME_", DbQuery.EqualTo("name", "Pip")),
        (Rank.Operator, "Get _USERNAME_", DbQuery.Highest("name", 100)),
        (Rank.Operator, "Update _USERNAME_/THEM {'name':'Suzu'}", null),
        (Rank.Player, "Get _USEREMAIL_/ME", null),
        (Rank.Player, "Remove _USEREMAIL_/ME", null),
        (Rank.Operator, "Update _USEREMAIL_/ME {'itemnum':8,'itemcount':500}", null),
        (Rank.Operator, "Get _USEREMAIL_/THEM", null),
        (Rank.Operator, "Remove _USEREMAIL_/THEM", null),
        (Rank.Install, "Update _USERITEM_/mine/0 {'Gem':'1'}", null),
        (Rank.Install, "Update _USERITEM_/mine/14 {'Coin':'1,234,567','11':'Grade: 2, Lv: 5, Count: -1'}", null),
        (Rank.Operator, "Update _USERITEM_/mine/7 {'Gem':'1'}", null),
        .. OperatorOnly("Update _USERITEM_/mine/0",
            "{'12':'Grade: 2, Lv: 5, Count: -1'}",
            "{'Gem':{'nested':'1'}}",
            $"{{'0':'{new string('x', 65)}'}}"),
        (Rank.Operator, "Update _USERITEM_/theirs/0 {'Gem':'1'}", null),
        (Rank.Operator, "Get _USERITEM_/mine", null),
        (Rank.Install, "Get _KIVSCORE_", DbQuery.Highest("chaptercount", 100)),
        (Rank.Operator, "Get _KIVSCORE_", DbQuery.Highest("chaptercount", 101)),
        (Rank.Player, "Update _KIVSCORE_/mine {'chaptercount':3}", null),
        (Rank.Player, "Update _KIVSCORE_/mine {'username':'Kiri92','chaptercount':12,'scoretime':1700000000,'idnumtoint':7}", null),
        .. OperatorOnly("Update _KIVSCORE_/mine",
            "{'username':'\\u202E\\u0007\\u200B','chaptercount':999999}",
            "{'username':'Kiri\\u0007'}",
            "{'username':'K'}",
            "{'chaptercount':'12'}",
            "{'padding':1}",
            "{'username':{'a':1}}",
            $"{{'username':'{new string('x', 65)}'}}"),
        (Rank.Operator, "Update _KIVSCORE_/theirs {'chaptercount':0}", null),
        (Rank.Install, "Update _INGAME_/5 {'mine':''}", null),
        (Rank.Operator, "Update _INGAME_/5 {'mine':'x'}", null),
        (Rank.Operator, "Update _INGAME_/5 {'mine':'','theirs':''}", null),
        (Rank.Install, "Push _LOG_/5/mine {'action':'Die'}", null),
        (Rank.Install, "Push _LOG_/5/mine {'logtime':1700000000,'action':'Die','text_etclog':'Map : 0-1, Stage : 3'}", null),
        .. OperatorOnly("Push _LOG_/5/mine",
            "{'logtime':'1700000000'}",
            "{'action':'Die','more':1}",
            $"{{'text_etclog':'{new string('x', 513)}'}}"),
        (Rank.Operator, "Push _LOG_/5/theirs {'action':'Die'}", null),
        (Rank.Operator, "Get _LOG_/5/mine", null),
        (Rank.Operator, "Remove _LOG_/5", null),
        (Rank.Nobody, "Set _OTHER_ 1", null),
    ];

    /// <summary>Writes that only an operator may make, as the game never sends such values.</summary>
    static IEnumerable<(Rank Least, string Request, DbQuery? Query)> OperatorOnly(string write, params string[] values) =>
        values.Select(value => (Rank.Operator, $"{write} {value}", (DbQuery?)null));

    /// <summary>
    /// The table sets accepted writes beside near misses that need an operator. The name
    /// 'TenLetters' passes with ten characters and 'ElevenChars' fails with eleven. A maxmap of
    /// 2147483648 is one more than a 32-bit integer holds. Progress passes as the text '-12' but
    /// not as the number 12, and a ranking query may ask for 100 entries but not 101. When a rule
    /// changes, change the row on each side of its limit.
    /// </summary>
    [Fact]
    public async Task EachKindOfCallerHasExactlyItsRights()
    {
        var them = await Player("them", Install('b'));
        await Do(them.Credentials, "Update _USER_/theirs {'gem':1}");
        // The bare install writes "mine" before the account is registered on it, so both the guest
        // and the player hold the id. Were the account to write it first, the guest's rows would
        // fail, as an id claimed under an account is closed to the install alone.
        await Do(Install('a'), "Update _USER_/mine {'gem':1}");
        var me = await Player("me", Install('a'));
        // Listed in the order of Rank, from Anyone to Operator.
        Credentials[] callers = [Credentials.Anonymous, Install('a'), me.Credentials, await Operator()];

        // The rows share one store and are not reset between callers. The operator's call really
        // removes _USER_/mine, and later rows still let the install write under "mine", so a claim
        // must outlast the record it came from.
        foreach (var (least, request, query) in AccessTable)
        {
            // Stops at Operator, because Nobody has no entry in callers.
            for (var rank = Rank.Anyone; rank <= Rank.Operator; rank++)
            {
                // The slash in "/ME" matters: _USERNAME_ and _TIME_ contain ME as well, and a bare
                // replacement would break those paths.
                var reply = await Send(callers[(int)rank], request.Replace("/ME", $"/{me.UserId}").Replace("THEM", them.UserId), query);
                // Rank and request stand on both sides so that a failure names its row and caller.
                // A refusal is Forbidden even for the anonymous caller.
                Assert.Equal((rank, request, rank >= least ? Fault.None : Fault.Forbidden), (rank, request, reply.Fault));
            }
        }
    }

    /// <summary>
    /// An id claimed by a guest goes along to the account later made on that install, and the
    /// install keeps it too. An id first written while signed in belongs to the account only.
    /// </summary>
    [Fact]
    public async Task ClaimsFollowTheAccountAndStayWithTheInstall()
    {
        await Do(Install('a'), "Update _USER_/asGuest {'gem':1}");
        var (player, _) = await Player("me", Install('a'));
        await Do(player, "Update _USER_/signedIn {'gem':1}");

        var elsewhere = Install('b') with { AccountToken = (await Backend.Accounts.SignIn("me", Password)).Value };
        // Install b never wrote either id, so only the account it signed in to can give it both.
        await Do(elsewhere, "Update _INGAME_/1 {'asGuest':'','signedIn':''}");
        await Do(Install('a'), "Update _USER_/asGuest {'gem':2}");
        // The same install without the account's token may not write the id that was claimed while
        // signed in.
        Assert.Equal(Fault.Forbidden, (await Send(Install('a'), "Update _USER_/signedIn {'gem':2}")).Fault);

        // A refused write claims nothing.
        Assert.Equal(Fault.Forbidden, (await Send(Install('b'), "Update _INGAME_/1 {'free':'','asGuest':''}")).Fault);
        // Install b's refused write named "free" beside an id it doesn't hold. Install c can claim
        // "free" only if that refusal left nothing behind.
        await Do(Install('c'), "Update _USER_/free {'gem':1}");
    }

    /// <summary>
    /// An operator may write to any id, so such a write must not count as a claim, nor release the
    /// claim already there.
    /// </summary>
    [Fact]
    public async Task AnyoneReadsTheLockAndNoWriteOfTheOperatorsHandsAnIdToAnother()
    {
        var operatorCredentials = await Operator();
        var (member, _) = await Player("member", Install('c'));
        var (stranger, _) = await Player("stranger", Install('b'));
        await Do(Install('a'), "Update _USER_/guest {'gem':1}");
        // The member claims its id through _INGAME_ alone, so the operator's lock is the first
        // thing written to that id's _USER_ record.
        await Do(member, "Update _INGAME_/1 {'member':''}");

        foreach (string id in (string[])["guest", "member"])
        {
            // Locked and unlocked in both forms; a game that lost its token, or anyone, reads the lock as it is.
            foreach (string write in (string[])[$"Update _USER_/{id} {{'gamelock':'1'}}", $"Set _USER_/{id}/gamelock '0'"])
            {
                await Do(operatorCredentials, write);
                // Compares the anonymous read with the operator's after each form of write: an
                // update of the record, and a Set of the single field.
                Assert.Equal((write, await Read(operatorCredentials, $"_USER_/{id}/gamelock")), (write, await Read(Credentials.Anonymous, $"_USER_/{id}/gamelock")));
            }

            // Tries three different tables, since each accepts writes by id and could hand the id
            // over on its own.
            foreach (string write in (string[])[$"Update _USER_/{id} {{'gem':99999}}", $"Update _INGAME_/2 {{'{id}':''}}", $"Update _KIVSCORE_/{id} {{'chaptercount':9}}"])
                Assert.Equal((write, Fault.Forbidden), (write, (await Send(stranger, write)).Fault));
        }

        // Both owners can still write after the operator's changes, and the guest's update leaves
        // the lock value at '0'.
        await Do(Install('a'), "Update _USER_/guest {'gem':2}");
        await Do(member, "Update _USER_/member {'gem':2}");
        Assert.Equal("'0'", await Read(Install('a'), "_USER_/guest/gamelock"));
    }

    [Fact]
    public async Task OfTwoPlayersAskingForOneNameExactlyOneGetsIt()
    {
        var players = new[] { await Player("one", Install('a')), await Player("two", Install('b')) };
        var replies =
            await Task.WhenAll(players.Select(player => Send(player.Credentials, $"Update _USERNAME_/{player.UserId} {{'name':'Pip'}}")));
        // Either request may win, so the faults are sorted before they are compared.
        Assert.Equal([Fault.None, Fault.Taken], replies.Select(reply => reply.Fault).Order());

        var (winner, loser) = replies[0].Ok ? (players[0], players[1]) : (players[1], players[0]);
        // The loser can look the name up and finds the winner's id alone.
        Assert.Equal(winner.UserId, await Keys(loser.Credentials, "_USERNAME_", DbQuery.EqualTo("name", "Pip")));
        // The winner sends its own name again, which must not count as taken. The loser then sends
        // 'pip', which differs only in case and counts as another name.
        await Do(winner.Credentials, $"Update _USERNAME_/{winner.UserId} {{'name':'Pip'}}");
        await Do(loser.Credentials, $"Update _USERNAME_/{loser.UserId} {{'name':'pip'}}");
    }

    [Fact]
    public async Task OnlyTheRightPasswordOrALiveTokenOpensAnAccount()
    {
        var accounts = Backend.Accounts;
        var (player, userId) = await Player("me", Install('a'));
        Assert.Equal(Fault.Taken, (await accounts.Register("me", "another password")).Fault);
        Assert.Equal(Fault.Invalid, (await accounts.Register("you", "short")).Fault);
        // A wrong password and an unknown name give the same fault, so the answer doesn't tell
        // which names exist.
        Assert.Equal(Fault.Unauthorized, (await accounts.SignIn("me", "another password")).Fault);
        Assert.Equal(Fault.Unauthorized, (await accounts.SignIn("nobody", Password)).Fault);

        // After signing out, the credentials still carry the install token, but the dead account
        // token makes the request Unauthorized instead of letting it go on as a guest.
        await accounts.SignOut(player);
        Assert.Equal(Fault.Unauthorized, (await accounts.Authenticate(player)).Fault);
        Assert.Equal(Fault.Unauthorized, (await Send(player, $"Get _USERDATA_/{userId}")).Fault);
    }

    [Fact]
    public async Task NoAccountNameHidesOrTurnsACharacter()
    {
        // In order: a right-to-left override, a zero-width space, a directional isolate, a
        // no-break space, a Hangul filler, a tab and a leading space. Each could make two
        // different names look alike.
        string[] refused = ["ad\u202Emin", "ad\u200Bmin", "admin\u2066", "ad\u00A0min", "ad\u3164min", "ad\tmin", " admin"];
        foreach (string name in refused)
            Assert.Equal((name, Fault.Invalid), (name, (await Backend.Accounts.Register(name, Password)).Fault));

        // A plain space inside a name, accents, other scripts and an emoji made of a surrogate
        // pair are all accepted, so the rule can't be narrowed to ASCII.
        foreach (string name in (string[])["Ad Min", "Zoë", "鈴木", "Pip 🙂"])
            Assert.Equal((name, Fault.None), (name, (await Backend.Accounts.Register(name, Password)).Fault));
    }

    [Fact]
    public async Task ATokenLeftUnusedTooLongIsRefusedAndTheAccountSignsInAgain()
    {
        var (player, userId) = await Player("me", Install('a'));
        // Each step stops a day short of the limit and then uses the token. It lasts through all
        // three only if every use starts the idle time again.
        for (int month = 0; month < 3; month++)
        {
            Clock.Now += TokenIdleLimit - TimeSpan.FromDays(1);
            Assert.Equal(Fault.None, (await Send(player, $"Get _USERDATA_/{userId}")).Fault);
        }

        // One second past the limit is enough. Accounts, database and saved games must each refuse
        // the token, and the password then opens the account again.
        Clock.Now += TokenIdleLimit + TimeSpan.FromSeconds(1);
        Assert.Equal(Fault.Unauthorized, (await Backend.Accounts.Authenticate(player)).Fault);
        Assert.Equal(Fault.Unauthorized, (await Send(player, $"Get _USERDATA_/{userId}")).Fault);
        Assert.Equal(Fault.Unauthorized, (await Backend.SavedGames.Read(player, "game")).Fault);
        Assert.True((await Backend.Accounts.SignIn("me", Password)).Ok);
    }

    [Fact]
    public async Task SavedGamesAreTheirAccountsAloneAndOnlyBalanceFilesAreServed()
    {
        var (me, them) = ((await Player("me", Install('a'))).Credentials, (await Player("them", Install('b'))).Credentials);
        await Backend.SavedGames.Write(me, "game", [1, 2]);
        // Both accounts use the name "game", so this delete would destroy the other's save if
        // names were not kept per account.
        await Backend.SavedGames.Delete(them, "game");
        Assert.Equal([1, 2], (await Backend.SavedGames.Read(me, "game")).Value!);
        // A save that doesn't exist reads as empty data, not as a fault.
        Assert.Empty((await Backend.SavedGames.Read(them, "game")).Value!);
        Assert.Equal(Fault.Unauthorized, (await Backend.SavedGames.Read(Install('a'), "game")).Fault);

        File.WriteAllText(Path.Combine(Folder, "Json_EnemyPower.txt"), "power");
        Assert.Equal("power", (await Backend.WebFiles.Get("Json_EnemyPower.txt")).Value);
        // None of these is served: a file this test didn't write, the backend's own data file, and
        // the path with "./" in front, though the plain name was served just above. Names have to
        // match exactly and are not resolved as paths.
        foreach (string name in (string[])["Json_MapEnemyLv.txt", LocalBackend.FileName, "./Json_EnemyPower.txt"])
            Assert.False((await Backend.WebFiles.Get(name)).Ok);
    }
}
