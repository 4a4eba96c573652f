namespace Quorvane.Game;

/// <summary>The random box on the home tab: a small gift on a cool-down.</summary>
public static class RandomBox
{
    /// <summary>The box opens once this stage is cleared.</summary>
    public const int OpenStage = 10;

    // In percent; the rest is gold.
    const int BoxGemChance = 15, BoxPieceChance = 15;

    const int FewestBoxPieces = 2, StagesPerBoxPiece = 100;

    /// <summary>Pays the gift, counts the box and starts the wait for the next.</summary>
    public static (string Text, string Icon, string Sound) OpenBox()
    {
        Define._randomBoxTime = Define.GetCurrentStamp();
        QuestManager.get().ProgressStep(eQuestType.RandomBox);
        DayQuestTable.AddCount(DayQuestTable.RandomBoxes, 1);
        Define.Save(Define.Key_RandomBoxTime, Define.Key_DayQuestCount);
        return PayBoxGift();
    }

    static (string Text, string Icon, string Sound) PayBoxGift()
    {
        switch (Chance.Rules.Range(0, 100))
        {
            case < BoxGemChance:
                int gems = Chance.Rules.Range(0, 100) switch { < 50 => 1, < 85 => 2, _ => 3 };
                CommonDefine.AddedGemCount(gems);
                return ($"#j {gems}", Icons.Gem, Sounds.TakeGem);
            case < BoxGemChance + BoxPieceChance:
                int pieces = Define._stageNo / StagesPerBoxPiece + FewestBoxPieces;
                CommonDefine.AddedPiecePoint(pieces);
                return ($"#p {pieces}", Icons.Piece, Sounds.TakePiece);
            default:
                double gold = Math.Round(CommonDefine.GetStageTotalCoin(Define._stageNo) * CommonDefine._setting.randomboxGold);
                CommonDefine.AddedCoin(gold);
                return ("#g " + BigInteger.DoubleToExpAlphabet(gold), Icons.Gold, Sounds.TakeCoin);
        }
    }
}
