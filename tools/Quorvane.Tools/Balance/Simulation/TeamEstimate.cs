/*
 * Estimates whether the team beats a group of enemies and in how many seconds, as a queue of timed
 * blows. The constructor reads attack, chances and skills from the game's current state, so a new
 * instance is needed after the team has grown, while one instance can fight many stages in turn.
 * Fight launches everyone afresh, then lets the fighter with the earliest blow strike, or the
 * meteor if that is due sooner, until no enemy or no mana is left. All damage ends in Wound, which
 * removes the fallen and tells the caller's callback.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>
/// The team as it stands, fighting a stage blow by blow without flying: each blow has the game's own damage and chances, while
/// flight times and the reach of a breath are averages of real battles. <see cref="Snapshot"/> holds it to the real thing.
/// </summary>
sealed class TeamEstimate
{
    // Seconds that the speed passive shortens, and seconds that it does not.
    const double FirstBlowTime = 1.5, BlowTime = 0.95, BreathExtraTime = 0.8;
    const double TurnTime = 0.45, LandingTime = 0.85, SpawnTime = 0.1, MeteorTime = 4.6, NextStageTime = 0.45, FallTime = 1.5;

    /// <summary>The percent of the other enemies that a breath also strikes, by element.</summary>
    static readonly int[] BreathReach = [35, 35, 55, 35, 100];

    /// <summary>
    /// Indexed by a dragon's Property, as BreathReach is by its element, so both must keep the
    /// order of eProperty. Each function is called with 1 to get a bare factor.
    /// </summary>
    static readonly Func<double, double>[] BreathDamage =
    [
        CommonDefine.GetLastPoisonFieldPoint, CommonDefine.GetLastFrameStormPoint, CommonDefine.GetLastIceStrikePoint,
        CommonDefine.GetLastDarkExplosionPoint, CommonDefine.GetLastLightningShockPoint,
    ];

    /// <summary>
    /// Strongest first, and the place in this order decides who is launched first.
    /// </summary>
    readonly Fighter[] team = [.. DragonTable.OwnedSlots.Select(slot => new Fighter(slot)).OrderByDescending(fighter => fighter.Attack)];
    /// <summary>
    /// What a blow of 1 becomes with and without a critical, used as factors on any damage.
    /// </summary>
    readonly double critical = CommonDefine.WithCritical(1, isCritical: true), plain = CommonDefine.WithCritical(1, isCritical: false);
    readonly Proc meleePower = new(SkillTable.MeleePower), transcendStrike = new(SkillTable.TranscendStrike), followUp = new(SkillTable.FollowUp);
    readonly bool hasLastBreath = SkillTable.IsLearned(SkillTable.LastBreath);
    /// <summary>
    /// Divides the times of blows and breaths. TurnTime is added undivided.
    /// </summary>
    readonly double haste = 1 + GDragon.GetSpeedFactor();
    readonly double launchInterval = GamePlay.IsSortieBoosted ? GamePlay.MaxAutoSortieTime : CommonDefine.GetLastAutoFireTime();
    readonly List<Foe> foes = [];
    Action<Foe> onHit = _ => { };

    /// <summary>Fights the enemies with these ids.</summary>
    /// <param name="onHit">Hears of every blow, after the enemy has lost its health.</param>
    public (bool IsWon, double Seconds) Fight(IEnumerable<int> enemies, Action<Foe> onHit)
    {
        this.onHit = onHit;
        foes.Clear();
        foes.AddRange(enemies.Select(id => new Foe(EnemyTable.Instance.GetInfo[id])));
        // The first enemy comes with the landing and each further one 0.1 seconds later: ten
        // enemies give 0.85 + 0.9 = 1.75 seconds.
        double time = LandingTime + SpawnTime * (foes.Count - 1);
        // The largest double stands for no meteor, both when the skill is not learned and after
        // the meteor has fallen, so it falls at most once a fight.
        double meteorTime = SkillTable.IsLearned(SkillTable.Meteor) ? MeteorTime + SpawnTime * foes.Count : double.MaxValue;
        // Even the first fighter waits one launch interval. With an interval of 2 and no haste,
        // the first blows come 3.5 and 5.5 seconds after the enemies are in.
        for (int place = 0; place < team.Length; place++)
            team[place].Launch(time + (place + 1) * launchInterval + FirstBlowTime / haste);

        while (foes.Count > 0)
        {
            // Enemies are left but nobody has mana, so the stage is lost, even if a meteor was
            // still to come.
            if (NextToStrike() is not { } fighter)
                return (false, time + FallTime);
            if (meteorTime < fighter.NextBlow)
            {
                (time, meteorTime) = (meteorTime, double.MaxValue);
                DropMeteor();
            }
            else
            {
                time = fighter.NextBlow;
                Attack(fighter);
            }
        }
        return (true, time + NextStageTime);
    }

    /// <summary>
    /// A percent of zero or less fails without drawing a random number.
    /// </summary>
    static bool Rolls(float percent) => percent > 0 && Chance.Rules.Range(0f, 100f) < percent;

    Fighter? NextToStrike()
    {
        Fighter? next = null;
        foreach (var fighter in team)
        {
            // A fighter without mana is out of the fight. On a tie the earlier in the team strikes
            // first.
            if (fighter.Mana > 0 && (next is null || fighter.NextBlow < next.NextBlow))
                next = fighter;
        }
        return next;
    }

    void Attack(Fighter fighter)
    {
        // A fighter stays with its target until that falls and then picks another at random. Pick
        // needs a living enemy, which the loop in Fight guarantees.
        var target = fighter.Target = fighter.Target is { Health: > 0 } alive ? alive : Chance.Rules.Pick(foes);
        // Has to be decided before the mana is spent, since the last breath goes with the last
        // point.
        bool isBreath = Rolls(fighter.BreathChance) || (hasLastBreath && fighter.Mana == 1);
        fighter.Mana--;
        // Without haste a plain blow takes 0.45 + 0.95 = 1.4 seconds and a breath 2.2. With haste
        // 2 the breath takes 0.45 + 1.75 / 2 = 1.325.
        fighter.NextBlow += TurnTime + (BlowTime + (isBreath ? BreathExtraTime : 0)) / haste;

        double attack = fighter.Attack * transcendStrike.Roll();
        if (!isBreath)
        {
            Hit(fighter, target, attack * meleePower.Roll());
            // The follow-up has the fighter's bare attack, without the factors rolled above. If
            // the first hit has killed the target, Wound ignores this one.
            if (Rolls(followUp.Chance))
                Hit(fighter, target, fighter.Attack);
            return;
        }
        attack *= fighter.BreathRelic;
        // Runs backwards because a hit may remove the enemy at i, which shifts only those already
        // dealt with. The target is struck for certain, the others by a roll for each.
        for (int i = foes.Count - 1; i >= 0; i--)
        {
            if (foes[i] == target)
                Hit(fighter, target, attack * fighter.BreathFactor);
            else if (Rolls(BreathReach[(int)fighter.Element]))
                Hit(fighter, foes[i], attack * fighter.ShockFactor, isShard: fighter.Element == eProperty.Water);
        }
    }

    void DropMeteor()
    {
        // The average needs at least one fighter. Fight comes here only after it has found one
        // able to strike.
        double attack = team.Average(fighter => fighter.Attack) * SkillTable.Factor(SkillTable.Meteor);
        float criticalChance = CommonDefine.GetLastCriticalProb(stone: 0);
        for (int i = foes.Count - 1; i >= 0; i--)
            Wound(foes[i], attack * RollCritical(criticalChance));
    }

    /// <param name="isShard">Shards of ice are never critical.</param>
    void Hit(Fighter fighter, Foe foe, double attack, bool isShard = false) => Wound(foe,
        CommonDefine.GetLastAttPointWithProperty(attack, fighter.Element, (eProperty)foe.Kind.Property) * (isShard ? 1 : RollCritical(fighter.CriticalChance)));

    double RollCritical(float chance) => Rolls(chance) ? critical : plain;

    void Wound(Foe foe, double damage)
    {
        // Blows on the fallen are dropped, so onHit hears of each death exactly once and loot is
        // not paid twice.
        if (foe.Health <= 0)
            return;
        foe.Health = Math.Max(foe.Health - damage, 0);
        if (foe.Health <= 0)
            foes.Remove(foe);
        onHit(foe);
    }

    public sealed class Foe(iEnemy kind)
    {
        public iEnemy Kind => kind;

        public double Health { get; set; } = kind.HealthPoint;
    }

    /// <summary>A skill that sometimes raises a blow.</summary>
    sealed class Proc(int skill)
    {
        readonly double factor = SkillTable.Factor(skill);

        public float Chance { get; } = CommonDefine.GetLastSkillExecuteProb(skill);

        public double Roll() => Rolls(Chance) ? factor : 1;
    }

    sealed class Fighter
    {
        readonly int fullMana;

        public Fighter(int slot)
        {
            var dragon = DragonGrowth.DragonIn(slot);
            (fullMana, Element) = (dragon.GetManaPoint(), (eProperty)dragon.Property);
            Attack = DragonTable.Instance.GetSlotAttack(slot);
            CriticalChance = CommonDefine.GetLastCriticalProb(DragonTable.GetStone(slot));
            BreathChance = CommonDefine.GetLastSkillExecuteProb(dragon.Property);
            (BreathRelic, BreathFactor, ShockFactor) = (BreathDamage[dragon.Property](1), SkillTable.BreathFactor(Element), SkillTable.ShockFactor(Element));
        }

        public eProperty Element { get; }
        public double Attack { get; }
        public float CriticalChance { get; }
        public float BreathChance { get; }
        public double BreathRelic { get; }
        public double BreathFactor { get; }
        public double ShockFactor { get; }

        public int Mana { get; set; }
        public double NextBlow { get; set; }
        public Foe? Target { get; set; }

        /// <summary>
        /// Refills the mana and forgets the target, which may belong to the stage before.
        /// </summary>
        public void Launch(double firstBlow) => (Mana, NextBlow, Target) = (fullMana, firstBlow, null);
    }
}
