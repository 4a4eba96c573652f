namespace Quorvane.Game;

/// <summary>An amount of gems or gold that a quest, a mission or the shop pays.</summary>
readonly record struct Prize(bool IsGold, double Amount)
{
    /// <summary>The amount behind its icon.</summary>
    public string Text => IsGold ? $"#g {BigInteger.DoubleToExpAlphabet(Amount)}" : $"#j {(int)Amount}";

    public static Prize Gems(int count) => new(IsGold: false, count);

    /// <summary>A multiple of all the gold that the player's best stage holds.</summary>
    public static Prize StageGold(double times) => new(IsGold: true, Math.Min(CommonDefine.GetStageTotalCoin(Define._stageNo) * times, double.MaxValue));

    public void Grant()
    {
        if (IsGold)
            CommonDefine.AddedCoin(Amount);
        else
            CommonDefine.AddedGemCount((int)Amount);
    }

    public void FlyFrom(SceneObject source) => Counter.FlyReward(IsGold ? Icons.Gold : Icons.Gem, source);

    /// <summary>Grants it with the sound and flourish of a claim button.</summary>
    public void Claim(SceneObject button)
    {
        Grant();
        UIPanelBasic.PlayWave(IsGold ? Sounds.TakeCoin : Sounds.TakeGem);
        GameBasic.Current.PlayEffectOver(BattleResources.RewardEffect, button);
        FlyFrom(button);
    }
}
