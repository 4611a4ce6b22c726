/*
 * Pins how records and JSON map onto each other, and what the clients make of sparse answers. Most
 * tests read or write records directly through NetJson and JsonHelper, without a network. The
 * session sequence and clock tests instead send an encrypted answer through a scripted server and
 * GameWebApi. The last test covers the app id, which is derived from a seed that has to be set
 * first.
 */
using System.Text;
using System.Text.Json.Nodes;
namespace NetLayer.Tests;

// Inside the namespace, so the record Game wins over the lobby countdown's namespace of that name.
using NetLayer.Tallory;

public sealed class RecordsTests
{
    [Fact]
    public void Records_keep_their_defaults_ignore_unknown_keys_and_leave_missing_lists_null()
    {
        // The id is 2^53 + 1, which a double cannot hold, so a detour through floating point would
        // change it.
        var player = NetJson.Read<GameSettleUserInfo>(JsonNode.Parse("""{"showId":9007199254740993,"nope":1}""")!);
        Assert.Equal(9007199254740993, player.showId);
        // Fields absent from the JSON keep the record's own -1, so absent stays distinct from a
        // real 0.
        Assert.Equal((-1, -1L, -1, -1, -1), (player.rank, player.score, player.star, player.raffleTicket,
            player.rewardType));

        var result = NetJson.Read<GameResult>(JsonNode.Parse("{}")!);
        Assert.Null(result.gameRankList);

        Assert.Equal("""{"token":"t","tokenExpireAt":1.5}""",
            NetJson.Write(new NetLayer.Store.GameToken { token = "t", tokenExpireAt = 1.5 }));
        // A null list is written as null and not left out.
        Assert.Equal("""{"version":1,"game_type":0,"opt":null}""", NetJson.Write(new OptRecord()));
    }

    /// <summary>
    /// The three amounts differ, so the result shows which field was read. A type that is not
    /// recognised falls back to the star amount and currency.
    /// </summary>
    [Theory]
    [InlineData("raffleTicket", 3, CurrencyType.LotteryTicket)]
    [InlineData("ticket", 1, CurrencyType.Ticket)]
    [InlineData("star", 2, CurrencyType.Star)]
    [InlineData("anything else", 2, CurrencyType.Star)]
    public void A_treasure_award_takes_its_amount_from_its_type(string type, int amount, int currency)
    {
        var award = new GameTreasureBoxAward { type = type, ticket = 1, star = 2, raffleTicket = 3 };
        Assert.Equal((amount, currency), (award.amount, award.mType));
    }

    [Fact]
    public void A_cloned_session_shares_its_prize_list()
    {
        // The clone is shallow: a prize added through it shows up in the source game, while a
        // changed id does not.
        var game = new Game { id = 3, prizePool = [] };
        var clone = game.Clone();
        clone.prizePool!.Add(new PrizePool());
        clone.id = 4;
        Assert.Single(game.prizePool);
        Assert.Equal(3, game.id);
    }

    [Fact]
    public void Optional_members_read_as_their_kind_or_a_neutral_value()
    {
        // The kinds are mismatched on purpose. A number in a string is read by optLong but gives 0
        // from optDouble, and a bare number gives null from optString.
        var json = JsonNode.Parse("""{"i":5,"s":"5","l":"123","t":true,"n":7}""")!.AsObject();
        Assert.Equal(5.0, JsonHelper.optDouble(json, "i"));
        Assert.Equal(0.0, JsonHelper.optDouble(json, "s"));
        Assert.Equal(123L, JsonHelper.optLong(json, "l"));
        Assert.Null(JsonHelper.optString(json, "n"));
        Assert.Equal("5", JsonHelper.optString(json, "s"));
        Assert.Equal(0, JsonHelper.optInt(json, "absent"));
        Assert.True(JsonHelper.optBoolean(json, "t"));
        // Unlike optDouble, optInt throws on a string; it is neutral for an absent key only.
        Assert.ThrowsAny<InvalidOperationException>(() => JsonHelper.optInt(json, "s"));
    }

    /// <summary>
    /// The first entry of the sequence is what counts, so [3,1] gives 3; with no entry, or no list,
    /// the result is 1.
    /// </summary>
    [Theory]
    [InlineData("""{"errorCode":0,"timestamp":1,"sessionSequence":[3,1],"games":[]}""", 3)]
    [InlineData("""{"errorCode":0,"timestamp":1,"sessionSequence":[],"games":[]}""", 1)]
    [InlineData("""{"errorCode":0,"timestamp":1,"games":[]}""", 1)]
    public void A_missing_or_empty_session_sequence_counts_as_one(string answer, int sequence)
    {
        var bytes = HttpUtils.EncryptString(answer, Rows.CheckKey);
        using var net = new Net(new ScriptedServer(_ => ScriptedServer.Bytes(bytes)));
        var (first, games) = net.Await(new GameWebApi(Rows.Check).GetGameList(false, false));
        Assert.Equal(sequence, first);
        Assert.NotNull(games);
    }

    [Fact]
    public void Only_the_first_profile_answer_sets_the_app_clock()
    {
        const long First = 1_700_000_000_000, Later = 1_800_000_000_000;
        // One stamp is taken per request, so the two profile answers carry different times.
        var stamps = new Queue<long>([First, Later]);
        using var net = new Net(new ScriptedServer(_ => ScriptedServer.Bytes(HttpUtils.EncryptString(
            $$"""{"errorCode":0,"timestamp":{{stamps.Dequeue()}},"showId":7}""", Rows.CheckKey))));
        var hub = new GameWebApi(Rows.Check);

        Assert.Equal(First, net.Await(hub.GetUserInfo(null, false)).timestamp);
        Assert.Equal(Later, net.Await(hub.GetUserInfo(null, false)).timestamp);

        var synced = Time.ToLocal(DateTimeOffset.FromUnixTimeMilliseconds(First).UtcDateTime);
        Assert.True(Common.GameCore.TimeMgr.Instance.isSynced);
        // The minute of room lets real time pass during the test. Had the second answer moved the
        // clock, it would be off by years.
        Assert.InRange((Common.GameCore.TimeMgr.Instance.NowTime - synced).TotalSeconds, 0, 60);
    }

    [Fact]
    public void The_app_id_is_the_md5_of_its_seed_setting()
    {
        using var h = new Headless();
        // Without a seed there is no id to derive, and the call throws instead of returning a
        // made-up one.
        Assert.Throws<InvalidOperationException>(AppFace.GetAppID);
        AppFace.Self.AppIdSeed = "seed";
        var digest = System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes("seed"));
        Assert.Equal(Convert.ToHexStringLower(digest), AppFace.GetAppID());
    }
}
