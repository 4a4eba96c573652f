/*
 * Refreshes the texts, clocks and badges of the home tab. UpdateLabel is the entry: it runs at the
 * end of Initialize and then on a repeating timer while the panel is active, and it calls the
 * smaller Update methods in turn. These copy the static state in Define and CommonDefine into
 * labels the layout has already created, and keep next to nothing of their own. Server-bound
 * clocks show UnknownTime while the player is not logged in.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelMain
{
    /// <summary>What a timer shows without the server's clock.</summary>
    const string UnknownTime = "Unknown";

    /// <summary>
    /// The index is the contract between layout and UpdateStats: slots 0 to 5 sit in the stats
    /// strip, 6 and 7 on the field's strip.
    /// </summary>
    readonly Label[] m_strInfoDesc = new Label[8];
    Label m_strMineEnergy = null!, m_strDragonHeartCount = null!, m_strMonsterCoinPoint = null!;
    Label m_strMineralTreeTime = null!, m_strSpecialMineShopTime = null!;

    public void UpdateLabel()
    {
        UpdateStats();
        m_btnRefreshDisconnect.SetActive(!Define._isLogined);
        m_strMonsterCoinPoint.Text = $"#s {Define._monsterCoin}";
        // A surplus of hearts reads as the maximum, so the "(MAX)" test can be a plain equality.
        long hearts = Math.Min(CommonDefine.Hearts, CommonDefine.MaxHearts);
        m_strDragonHeartCount.Text = $"#h {hearts}{(hearts == CommonDefine.MaxHearts ? "(MAX)" : "")}";
        m_strMineEnergy.Text = $"#e {Define._mineEnergy}/{CommonDefine.GetLastMaxMineEnergy()}";
        UpdateRandomBox();

        UpdateTournament();
        m_temple.OpenAfter(EventStage, Define.IsTempleDay, "HomeTempleDays");

        // The temple is for players who are signed in, and so are its keys.
        if (Define.IsSignedInToGames && TempleKeys.TakeRefillNews())
            m_noticStageWeek.SetActive(true);
        UpdateSpecialMineShop();
        UpdateNoticBattleReward();
        UpdateNoticMineralTree();
    }

    void UpdateStats()
    {
        // The bonus is a percentage: an attack of 200 with a bonus of 50 shows as 300.
        double bonus = CommonDefine.GetLastAttPersent();
        double attack = DragonTable.OwnedSlots.Sum(slot => DragonTable.Instance.GetData(DragonTable.GetIdnr(slot)).GetAttPoint(DragonTable.GetLv(slot), true));
        string[] stats =
        [
            BigInteger.DoubleToExpAlphabet(bonus > 0 ? attack + attack * bonus / 100 : attack),
            Percent(bonus),
            Percent(CommonDefine.GetLastCoinPersent()),
            Odds(CommonDefine.GetLastSuperReinforceProb()),
            Odds(CommonDefine.GetLastCriticalProb(0)),
            Percent(CommonDefine.GetLastCriticalDamage()),
            $"{Define._foodEnergy}/{CommonDefine.GetLastMaxFoodEnergy()}",
            Odds(CommonDefine.GetLastFoodDoubleHitProb()),
        ];
        // Pairs by position, so a stat moved in the list above lands under another caption.
        foreach (var (label, stat) in m_strInfoDesc.Zip(stats))
            label.Text = stat;

        static string Percent(double value) => BigInteger.DoubleToExpAlphabet(value) + "%";
        static string Odds(float value) => value.ToString("F1", BigInteger.NumberFormat) + "%";
    }

    void UpdateSpecialMineShop()
    {
        // Zero means no shop. This only hides the button; Initialize shows it again.
        if (Define._specialMineShopTime == 0)
            m_btnSpecialMineShop.SetActive(false);
        else if (!Define._isLogined)
            m_strSpecialMineShopTime.Text = UnknownTime;
        else
            m_strSpecialMineShopTime.Text = Define.GetDeltaTimeToString(Define.SecondsLeft(Define.MaxSpecialMineShop, Define._specialMineShopTime));
    }

    void UpdateNoticBattleReward()
    {
        // Index comes before Skip, so row 0 is left out while the others keep their table index
        // for isReceived. TakeWhile stops at the first row not yet passed, which relies on rows in
        // ascending stage order.
        int best = Math.Min(Define._stageNo, Define.MaxStage);
        var rewards = RewardTable.Instance;
        m_noticNewBattleReward.SetActive(rewards.GetInfo.Index().Skip(1)
            .TakeWhile(row => row.Item.StageNo < best)
            .Any(row => row.Item.Count > 0 && !rewards.isReceived(row.Index)));
    }

    void UpdateNoticMineralTree()
    {
        // A stored time of zero means ripe, and that wins over being offline. A wait that has run
        // out but is not yet zeroed shows no text.
        bool isRipe = Define._mineralTreeTime == 0;
        int seconds = Define.SecondsLeft(CommonDefine._setting.mineralTreeTime, Define._mineralTreeTime);
        m_noticNewMineralTree.SetActive(isRipe);
        m_strMineralTreeTime.Text = isRipe ? "00:00" : !Define._isLogined ? UnknownTime : seconds > 0 ? Define.GetDeltaTimeToString(seconds) : "";
    }
}
