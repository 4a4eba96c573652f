/*
 * Looks up the checkpoint rewards by stage, tells which can be taken and pays them out. The taken
 * marks live in Define._rewardState under the row's index, not its ID or stage. Callers test
 * CanClaim before Claim, which pays without checking.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

public sealed class RewardTable() : RowTable<RewardTable, iReward>("BDReward", row => new(row))
{
    public bool GetReward(int stage, [NotNullWhen(true)] out iReward? row) =>
        (row = GetInfo.FirstOrDefault(reward => reward.StageNo == stage)) is not null;

    public bool isReceived(int index) => Define._rewardState.At(index) > 0;

    /// <summary>Marks a reward as taken, on disk at once. Any positive number is the mark.</summary>
    public void EnableReceived(int index)
    {
        Define._rewardState.SetAt(index, Chance.Rules.Range(1, 100));
        Define.save_information(Define.Key_RewardState, true);
    }

    /// <summary>
    /// The stage must be passed, not just reached: a reward for stage 50 opens at _stageNo 51.
    /// </summary>
    public bool CanClaim(int index) => Define._stageNo > GetInfo[index].StageNo && GetInfo[index].Count > 0 && !isReceived(index);

    public void Claim(int index)
    {
        var reward = GetInfo[index];
        if (reward.PaysGems)
            CommonDefine.AddedGemCount(reward.Count);
        else if (reward.PaysPieces)
            CommonDefine.AddedPiecePoint(reward.Count);
        EnableReceived(index);
    }
}
