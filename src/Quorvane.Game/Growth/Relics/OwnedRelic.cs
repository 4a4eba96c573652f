namespace Quorvane.Game;

/// <summary>The relic in one of the player's slots, as it stands now.</summary>
public readonly record struct OwnedRelic(int Slot)
{
    const int LevelsPerGrade = 10;

    // The table's kinds of second bonus.
    const int PercentType = 0, FactorType = 1, AmountType = 2;

    public int Id => RelicTable.GetIdnr(Slot);

    public int Level => RelicTable.GetLv(Slot);

    /// <summary>How often it has transcended.</summary>
    public int Grade => RelicTable.GetTranscendLv(Slot);

    public iRelic Data => RelicTable.Instance.GetData(Id);

    public bool HasGradesLeft => Grade < Data.TrCount;

    public int NextGradeLevel => LevelsPerGrade * (Grade + 1);

    public bool CanTranscend => HasGradesLeft && Level >= NextGradeLevel;

    /// <summary>A line for each of its two bonuses.</summary>
    public string[] Bonuses => Localization
        .Format($"RelicDesc{Id}", BigInteger.DoubleToExpAlphabet(Data.GetPoint01(Level, Grade)), BigInteger.TwoDecimals(Data.GetPoint02(Level, Grade)))
        .Split('#', 2, StringSplitOptions.TrimEntries);

    /// <summary>The bare values of its two bonuses at the next grade.</summary>
    public string[] NextGradeValues => [$"+{BigInteger.DoubleToExpAlphabet(Data.GetPoint01(Level, Grade + 1))}%", NextSecondValue];

    string NextSecondValue
    {
        get
        {
            bool isWait = Id is RelicTable.RouletteTime or RelicTable.RandomBoxTime;
            string value = (Id is RelicTable.ReinforceDiscount or RelicTable.EnemyHealth ? "-" : "") + BigInteger.TwoDecimals(Data.GetPoint02(Level, Grade + 1));
            return Data.TrSubType switch
            {
                PercentType => value + "%",
                FactorType => "x" + value,
                AmountType when isWait => "-" + value,
                _ => "+" + value,
            } + (isWait ? Localization.Get("Second") : "");
        }
    }

    /// <summary>Pays for the next grade and saves it. Nothing changes when it cannot be had.</summary>
    public bool TryTranscend(Price price)
    {
        if (!CanTranscend || !price.TryPay())
            return false;

        RelicTable.SetTranscendLv(Slot, Grade + 1);
        Define.Save(Define.Key_RelicLv);
        return true;
    }
}
