/*
 * Turns the player's growth into battle numbers: the gold of a stage, a dragon's attack, the
 * outcome of a hit, and the chances and factors of skills. GetLastAttPoint stacks the bonuses on a
 * base attack, GetLastAttPointWithProperty weighs one element against another, and
 * GenerateAttPointWithCrit rolls for a critical. Results are computed from Define's fields and the
 * bonus tables on demand. The one field written here is _factorAsep, so it must be read before the
 * next elemental hit is computed.
 */
namespace Quorvane.Game;

public sealed partial class CommonDefine
{
    const double EvolutionBonusFactor = 1.2;
    const double TeamAttackFactor = 1.2;

    // A hit by element, in tenths: as a double, 100 * 1.1 lies just above 110 and would be rounded up to 111.
    const int Weak = 9;
    /// <summary>
    /// Also the divisor that turns tenths back into a factor, so changing it rescales Weak and
    /// Strong as well.
    /// </summary>
    const int Even = 10;
    const int Strong = 11;

    /// <summary>The scale of the damage number for the hit last passed to <see cref="GetLastAttPointWithProperty"/>.</summary>
    public static float _factorAsep = 1;

    public static double GetStageTotalCoin(int stage)
    {
        // A negative percentage counts as 0, so the stage's own gold is the least paid: 200 gold
        // at 50 percent gives 300.
        double gold = StageCsv.Instance.GetStageGold(stage);
        return gold + gold * Math.Max(GetLastCoinPersent(), 0) * 0.01;
    }

    public static double GetLastCoinPersent()
    {
        double percent = Passive(PassiveTable.Gold) + Passive(PassiveTable.GreaterGold) + RelicTable.GetFieldGoldBonus();
        // The boards multiply the percentage, not the gold: 50 percent with one board at level 1
        // becomes 51, and 0 percent stays 0.
        return WithPuzzles(percent * (RelicFactor(RelicTable.GoldFactor) * RuneTable.Factor(RuneTable.Gold)), GetPuzzleBonusCoin);
    }

    public static double GetLastAttPersent() =>
        (Passive(PassiveTable.Attack) + Passive(PassiveTable.GreaterAttack) + RelicTable.Instance.GetAttackPercent())
        * RelicFactor(RelicTable.AttackFactor);

    /// <summary>A dragon's attack, from that of its kind and level and the numbers (0 for none) of its mineral and claw.</summary>
    public static double GetLastAttPoint(double baseAttack, int stone, int claw)
    {
        // The mineral's percentage joins after the relic factor, so the relic does not raise it. A
        // base of 200 with 30 percent from growth and 20 from the mineral gives 300. Numbers start
        // at 1 and table rows at 0, hence the - 1.
        double attack = Raised(baseAttack, GetLastAttPersent() + (stone > 0 ? StoneTable.Instance.GetData(stone - 1).GetAttPoint() : 0));
        if (claw > 0)
            attack *= ClawTable.Instance.GetData(claw - 1).GetAttPoint();
        attack *= SkillTable.Factor(SkillTable.FirstAttackBoost);
        attack *= SkillTable.Factor(SkillTable.SecondAttackBoost);
        // StepSecond sets the stamp back to 0 once the boost has run out, so a stamp other than 0
        // is enough to tell that it is on.
        if (Define._evolutionBonusTime != 0)
            attack *= EvolutionBonusFactor;
        if (_teamBonusLv >= TeamAttackLevel)
            attack *= TeamAttackFactor;
        // Boards compound: two at level 1 give 1.02 * 1.02, or 1.0404.
        return WithPuzzles(attack, GetPuzzleBonusAtt) * RuneTable.Factor(RuneTable.Attack);
    }

    /// <summary>A hit after the elements have had their say. Also sets <see cref="_factorAsep"/>.</summary>
    public static double GetLastAttPointWithProperty(double att, eProperty attacker, eProperty defender)
    {
        int tenths = ElementTenths(attacker, defender);
        // Taking the maximum lifts a weak match to even and leaves a strong one at 11.
        if (Define._skillLv.At(SkillTable.NoWeakness) >= 1)
            tenths = Math.Max(tenths, Even);
        // Chosen after the skill has been applied, so a lifted match shows its number at plain
        // size.
        _factorAsep = tenths switch { Weak => 0.75f, Strong => 1.25f, _ => 1 };
        // Multiplying before dividing keeps whole results exact: 100 * 11 / 10 is 110. Fractions
        // go up, so 105 on a weak match is 94.5 and becomes 95.
        return Math.Ceiling(tenths == Even ? att : att * tenths / Even);
    }

    /// <summary>
    /// The range check keeps the offset inside the element rows of both tables; any other number
    /// changes nothing.
    /// </summary>
    public static double GetLastPropertyPoint(int property) => property is >= 0 and < SkillTable.ElementCount
        ? RelicFactor(RelicTable.FirstElementFactor + property) * RuneTable.Factor(RuneTable.FirstElement + property)
        : 1;

    /// <summary>
    /// In percent, while a mineral stores hundredths of a percent: 250 adds 2.5.
    /// </summary>
    public static float GetLastCriticalProb(int stone) =>
        _setting.critProb + (float)Passive(PassiveTable.CriticalChance) + (float)Relic(RelicTable.CriticalChance)
        + (stone > 0 ? StoneTable.Instance.GetData(stone - 1).Critical * 0.01f : 0);

    /// <summary>A critical hit in percent of the plain one.</summary>
    public static double GetLastCriticalDamage() =>
        (_setting.critDamage + Passive(PassiveTable.CriticalDamage)) * RelicFactor(RelicTable.CriticalFactor);

    /// <summary>Rolls whether a hit is critical and raises it. A plain hit may still gain a share of the critical damage.</summary>
    public bool GenerateAttPointWithCrit(ref double att, int stone)
    {
        bool isCritical = Chance.Rules.Range(0f, 100f) < GetLastCriticalProb(stone);
        // Runs for a plain hit too, so the caller must use the changed att whatever the method
        // returns.
        att = WithCritical(att, isCritical);
        return isCritical;
    }

    public static double WithCritical(double att, bool isCritical)
    {
        // The critical value replaces the attack and is not added to it. At 150 percent an attack
        // of 200 becomes 300, and a plain hit with a share of 10 becomes 200 + 30. The floor of 0
        // keeps the share from lowering a plain hit.
        double critical = GetLastCriticalDamage() * att / 100;
        return isCritical ? critical : att + Math.Max(critical, 0) * Passive(PassiveTable.CriticalShare) / 100;
    }

    public static float GetLastAutoFireTime() => Math.Max(_setting.autoLaunchTime - (float)Passive(PassiveTable.LaunchTime), 0);

    public static float GetLastMoveSpeedPersent() => (float)Passive(PassiveTable.Speed);

    public static float GetLastPieceProb() => _setting.pieceDropProb + (float)Passive(PassiveTable.PieceChance);

    public static float GetLastPieceDoubleProb() => _setting.pieceDoubleGetProb + (float)Passive(PassiveTable.DoublePieceChance);

    public static double GetLastEnemyHealthPersent() => Relic(RelicTable.EnemyHealth);

    public static double GetLastEnemyHealthPoint(double hp) => Reduced(hp, GetLastEnemyHealthPersent());

    /// <summary>The chance that a dragon of an element uses the element's skill.</summary>
    public static float GetLastSkillExecuteProb(int property) =>
        Define._skillLv.At(property) is >= 1 and var level ? (float)SkillTable.Instance.GetInfo[property].GetProbPoint(level) : 0;

    public static double GetLastPoisonFieldAttFactor() => SkillRelic(eProperty.Land);
    public static double GetLastFrameStormAttFactor() => SkillRelic(eProperty.Fire);
    public static double GetLastIceStrikeAttFactor() => SkillRelic(eProperty.Water);
    public static double GetLastDarkExplosionAttFactor() => SkillRelic(eProperty.Dark);
    public static double GetLastLightningShockAttFactor() => SkillRelic(eProperty.Light);

    /// <summary>
    /// The floor of 1 means that a relic without a bonus leaves the damage as it is, where the bare
    /// factor would wipe it out.
    /// </summary>
    public static double GetLastPoisonFieldPoint(double damage) => damage * Math.Max(GetLastPoisonFieldAttFactor(), 1);
    public static double GetLastFrameStormPoint(double damage) => damage * Math.Max(GetLastFrameStormAttFactor(), 1);
    public static double GetLastIceStrikePoint(double damage) => damage * Math.Max(GetLastIceStrikeAttFactor(), 1);
    public static double GetLastDarkExplosionPoint(double damage) => damage * Math.Max(GetLastDarkExplosionAttFactor(), 1);
    public static double GetLastLightningShockPoint(double damage) => damage * Math.Max(GetLastLightningShockAttFactor(), 1);

    /// <summary>
    /// The relic ids must follow the order of eProperty, because the element's number is the
    /// offset.
    /// </summary>
    static double SkillRelic(eProperty element) => Relic(RelicTable.FirstSkillFactor + (int)element);

    /// <summary>
    /// Land beats Water, Water beats Fire and Fire beats Land. Dark and Light are strong against
    /// each other and weak against themselves; the rest, such as Land against Land or Dark, is
    /// even.
    /// </summary>
    static int ElementTenths(eProperty attacker, eProperty defender) => (attacker, defender) switch
    {
        (eProperty.Land, eProperty.Water) or (eProperty.Fire, eProperty.Land) or (eProperty.Water, eProperty.Fire)
            or (eProperty.Dark, eProperty.Light) or (eProperty.Light, eProperty.Dark) => Strong,
        (eProperty.Land, eProperty.Fire) or (eProperty.Fire, eProperty.Water) or (eProperty.Water, eProperty.Land)
            or (eProperty.Dark, eProperty.Dark) or (eProperty.Light, eProperty.Light) => Weak,
        _ => Even,
    };
}
