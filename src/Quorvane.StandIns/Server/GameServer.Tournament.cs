/*
 * Runs a player's way through a tournament: registering, sending in battles, viewing the ranking
 * and claiming the reward. The row in the entry table is the state that these requests share. Each
 * reads it afresh through EntryOf, and changes go back through Update, since an Entry is an
 * immutable copy. Battles are taken until the tournament is settled, and the reward is paid only
 * from then on. Ranks are not stored but worked out by Standings from the entry and the time.
 */
using System.Text.Json.Nodes;

namespace Quorvane.StandIns;

sealed partial class GameServer
{
    const int BossBattle = 1, CardBattle = 2;
    /// <summary>
    /// Register hands out OnlyGroup to a player with an entry, and Registered demands it back in
    /// later requests.
    /// </summary>
    const int OnlyGroup = 1, NoGroup = 9999;
    const int MaxBossPoints = 1_000_000, MaxCardPoints = 700;

    /// <summary>Until the first battle shows the player's strength, the rivals go by this low guess.</summary>
    const int LowestPar = 150, ParPerStage = 6, FirstStage = 100;

    /// <summary>A team of any strength takes about this many battles to reach the bosses that are its match. Until then the rivals keep up.</summary>
    const int ParBattles = 4;

    static readonly TimeSpan BattleWait = TimeSpan.FromMinutes(10);

    /// <summary>
    /// An unpaid entry from an earlier tournament is described in place of the latest one, so that
    /// its reward can still be claimed.
    /// </summary>
    void AddTournament(JsonObject reply, string player)
    {
        var entry = EntryOf(player);
        var tournament = entry?.Tournament ?? Tournament.Latest(Now);
        reply["TournamentType"] = tournament.IsBossBattle ? BossBattle : CardBattle;
        reply["TournamentNo"] = tournament.Number;
        reply["RemainRankingEventTime"] = SecondsUntil(tournament.End);
        reply["InSettlementTime"] = Now < tournament.End ? 0 : tournament.End.ToUnixTimeMilliseconds();
        reply["ExistRewardCnt"] = entry is null ? 0 : WaitingReward(entry);
        reply["RemainBattleTime"] = entry is null ? 0 : SecondsToNextBattle(entry);
    }

    JsonObject Register(Request request)
    {
        string name = request.Text("UserName");
        // Stage 150 gives 150 + 50 * 6 = 450, and stage 100 or below gives 150. The 0L makes the
        // sum a long, so a huge stage number cannot overflow before the cap below.
        long par = LowestPar + Math.Max(request.Count("StageNo") - FirstStage, 0L) * ParPerStage;
        var latest = Tournament.Latest(Now);
        // Registering again changes nothing, even after the reward of the latest tournament is
        // paid, as EntryOf still finds that entry.
        if (EntryOf(request.Player) is null && Now < latest.End)
            store.Execute("INSERT INTO entry (player, tournament, name, par) VALUES ($1, $2, $3, $4)",
                request.Player, latest.Number, name, Math.Min(par, MaxBossPoints));

        // Read again to pick up a row just inserted. It is still null when the latest tournament
        // has ended, and the reply is then group 9999 and number 0.
        var entry = EntryOf(request.Player);
        return new() { ["Group"] = entry is null ? NoGroup : OnlyGroup, ["TournamentNo"] = entry?.Tournament.Number ?? 0 };
    }

    JsonObject ViewRanking(Request request)
    {
        var entry = Registered(request);
        return new()
        {
            ["RemainBattleTime"] = SecondsToNextBattle(entry),
            ["ExistRewardCnt"] = WaitingReward(entry),
            ["Point"] = entry.Points,
            ["Group"] = new Standings(entry, Now).Rows(),
        };
    }

    JsonObject EndBattle(Request request)
    {
        var entry = Registered(request);
        int points = request.Count("Point");
        if (points > (entry.Tournament.IsBossBattle ? MaxBossPoints : MaxCardPoints)) throw new Refusal(Result.Failed);

        // A battle that was under way at the bell still counts, and a result sent twice does no harm.
        bool isWaiting = SecondsToNextBattle(entry) > 0;
        // During the wait only a result above the stored best is refused. With 500 stored, a
        // repeated 500 is answered with 500 and stores nothing, while 600 is refused.
        if (Now >= entry.Tournament.Settled || (isWaiting && points > entry.Points)) throw new Refusal(Result.NotBattleTime);
        if (!isWaiting)
        {
            // The values on the right all read the old entry, so Battles is the count before this
            // one and the par can rise in the first four battles only. A par of 150 becomes 420
            // after a first battle of 420, but a fifth battle of 900 raises just the points.
            entry = entry with
            {
                Par = entry.Battles < ParBattles ? Math.Max(entry.Par, points) : entry.Par,
                Points = Math.Max(entry.Points, points),
                BattledAt = Now.ToUnixTimeMilliseconds(),
                Battles = entry.Battles + 1,
            };
            Update(request.Player, entry);
        }
        return new() { ["Point"] = entry.Points, ["RemainBattleTime"] = SecondsToNextBattle(entry) };
    }

    JsonObject ClaimReward(Request request)
    {
        var entry = Registered(request);
        if (entry.IsPaid) throw new Refusal(Result.AlreadyRewarded);
        if (Now < entry.Tournament.End) throw new Refusal(Result.NoTournament);
        if (Now < entry.Tournament.Settled) throw new Refusal(Result.InSettlement);

        // Only the stored copy is marked as paid. The local entry stays unpaid, or WaitingReward
        // would answer 0 below.
        Update(request.Player, entry with { IsPaid = true });
        return new() { ["ExistRewardCnt"] = WaitingReward(entry) };
    }

    /// <summary>
    /// A group other than OnlyGroup is refused before the store is asked.
    /// </summary>
    Entry Registered(Request request) =>
        request.Count("Group") == OnlyGroup && EntryOf(request.Player) is { } entry ? entry : throw new Refusal(Result.NotRegistered);

    /// <summary>The player stays in a tournament until its reward is claimed, however many have begun since.</summary>
    Entry? EntryOf(string player) => store.Query(
        """
        SELECT tournament, name, par, points, battled_at, battles, is_paid FROM entry
        WHERE player = $1 AND (tournament = $2 OR (tournament < $2 AND NOT is_paid)) ORDER BY tournament LIMIT 1
        """,
        row => new Entry(new(row.GetInt32(0)), row.GetString(1), row.GetInt32(2), row.GetInt32(3), row.GetInt64(4), row.GetInt32(5), row.GetBoolean(6)),
        player, Tournament.Latest(Now).Number).FirstOrDefault();

    /// <summary>
    /// The name stays as registered, and a row must already exist, as nothing is inserted here.
    /// </summary>
    void Update(string player, Entry entry) => store.Execute(
        "UPDATE entry SET par = $3, points = $4, battled_at = $5, battles = $6, is_paid = $7 WHERE player = $1 AND tournament = $2",
        player, entry.Tournament.Number, entry.Par, entry.Points, entry.BattledAt, entry.Battles, entry.IsPaid);

    /// <summary>
    /// The gems show from the end on, an hour before they can be claimed, and a late battle can
    /// still change them.
    /// </summary>
    int WaitingReward(Entry entry) => entry.IsPaid || Now < entry.Tournament.End ? 0 : new Standings(entry, Now).Reward;

    /// <summary>A battle that lies in the future was fought before the clock was put back.</summary>
    int SecondsToNextBattle(Entry entry) => entry.BattledAt > Now.ToUnixTimeMilliseconds()
        ? 0
        : SecondsUntil(DateTimeOffset.FromUnixTimeMilliseconds(entry.BattledAt) + BattleWait);

    /// <summary>
    /// Rounds up, so 0 means that the moment has come: 0.2 seconds left gives 1. A past moment
    /// gives 0, so an entry with BattledAt 0 may battle at once.
    /// </summary>
    int SecondsUntil(DateTimeOffset moment) => (int)Math.Max(Math.Ceiling((moment - Now).TotalSeconds), 0);
}
