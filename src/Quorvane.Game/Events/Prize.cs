namespace Quorvane.Game;

/// <summary>What a quest, a mail, the shop or the wheel pays: how it reads, how it is granted and how it arrives.</summary>
readonly record struct Prize
{
    enum Kind { Gold, Gems, Pieces, FieldEnergy }

    readonly Kind kind;

    Prize(Kind kind, double amount) => (this.kind, Amount) = (kind, amount);

    public double Amount { get; }

    public string AmountText => kind == Kind.Gold ? BigInteger.DoubleToExpAlphabet(Amount) : $"{(int)Amount}";

    /// <summary>The amount behind its icon.</summary>
    public string Text => $"{Looks.Mark} {AmountText}";

    public string Sound => Looks.Sound;

    (string Mark, string Icon, string Sound) Looks => kind switch
    {
        Kind.Gold => ("#g", Icons.Gold, Sounds.TakeCoin),
        Kind.Gems => ("#j", Icons.Gem, Sounds.TakeGem),
        Kind.Pieces => ("#p", Icons.Piece, Sounds.TakePiece),
        _ => ("#m", Icons.FoodEnergy, Sounds.Purchase),
    };

    public static Prize Gold(double amount) => new(Kind.Gold, amount);

    public static Prize Gems(int count) => new(Kind.Gems, count);

    public static Prize Pieces(int count) => new(Kind.Pieces, count);

    public static Prize FieldEnergy(int count) => new(Kind.FieldEnergy, count);

    /// <summary>A multiple of all the gold that the player's best stage holds.</summary>
    public static double StageGold(double times) => Math.Min(CommonDefine.GetStageTotalCoin(Define._stageNo) * times, double.MaxValue);

    /// <returns>What was granted: less than this where a cap keeps the rest.</returns>
    public Prize Grant()
    {
        int count = (int)Amount, pieces = Define._piecePoint, energy = Define._foodEnergy;
        switch (kind)
        {
            case Kind.Gold: CommonDefine.AddedCoin(Amount); return this;
            case Kind.Gems: CommonDefine.AddedGemCount(count); return this;
            case Kind.Pieces: CommonDefine.AddedPiecePoint(count); return new(kind, Math.Max(Define._piecePoint - pieces, 0));
            default: CommonDefine.AddedFoodEnergyGift(count); return new(kind, Math.Max(Define._foodEnergy - energy, 0));
        }
    }

    public void FlyFrom(SceneObject source) => Counter.FlyReward(Looks.Icon, source);

    /// <summary>Grants it with the sound and flourish of a claim button.</summary>
    public void Claim(SceneObject button)
    {
        Grant();
        UIPanelBasic.PlayWave(Sound);
        GameBasic.Current.PlayEffectOver(BattleResources.RewardEffect, button);
        FlyFrom(button);
    }
}
