/*
 * Holds the tuning numbers as public fields, which Read fills from one section of the Configure
 * data. LoadSetting has to run before other code relies on them: until then most numbers are 0 and
 * the resizable lists have no entries. Small local readers in Read give each type its own
 * fallback, so an absent key leaves a number at 0, or at its default where one is passed. The egg
 * needs are kept as packed pairs and read through the two GetEggNeed methods.
 */
namespace Quorvane.Game;

/// <summary>The game's tuning values, each explained in content/data/Configure.table. They never change after loading.</summary>
public sealed class Setting
{
    const string Section = "Setting";
    const int DefaultJumpGravity = 25;
    const int DefaultRankingBattleTime = 30;

    // Dragons and the battle. Chances are in percent and times in seconds.
    public int dragonCount;
    /// <summary>
    /// Read puts a new array here, so a reference taken before loading keeps the old, empty one.
    /// </summary>
    public IntValueArray dragonAddLv = new(0);
    public IntValueArray skillOpenLv = new(0);
    /// <summary>
    /// Slot n holds the needs of the egg bought with n dragons owned, so slot 0 comes from
    /// EggNeed01.
    /// </summary>
    public readonly PackedPairs[] needEggMat = new PackedPairs[14];
    public float superUpgradeProb;
    public float critProb;
    public float critDamage;
    public float autoLaunchTime;
    public float pieceDropProb;
    public float pieceDoubleGetProb;
    public double stageHealthProb;
    public double stageCoinProb;

    // The mine.
    public int mineEnergy;
    public float mineEnergyTime;
    public int mineralCount;
    public int mineralTreeTime;
    public readonly IntValueArray mineralTreeLockCost = new(2);

    // The field.
    public int foodEnergy;
    public float foodTime;
    public float foodDoubleProb;
    public IntValueArray foodCost = new(0);
    public IntValueArray foodGemCost = new(0);
    public IntValueArray foodUnlock = new(0);

    // Gold outside the battle, in multiples of the best stage's gold.
    public double rouletteGold;
    public double randomboxGold;
    public double shopVideoGold;
    public readonly IntValueArray shopBuyGoldProb = new(3);

    public float randomBoxTime;
    public int maxRestCoinTime;
    /// <summary>
    /// The default stands both before loading and when the key is absent.
    /// </summary>
    public float dragonJumpGravity = DefaultJumpGravity;
    public float rankingBattleTime = DefaultRankingBattleTime;

    /// <summary>The food's number (from 1; 0 for none) in one of the three needs of the egg bought with <paramref name="Lv"/> dragons owned.</summary>
    public int GetEggNeedIdx(int Lv, int index) => needEggMat.ElementAtOrDefault(Lv).Item(index);

    /// <summary>
    /// Goes with GetEggNeedIdx: the same Lv and index give the amount of the food named there. From
    /// 14 dragons on, ElementAtOrDefault yields a default PackedPairs instead of running off the
    /// array.
    /// </summary>
    public int GetEggNeedCount(int Lv, int index) => needEggMat.ElementAtOrDefault(Lv).Amount(index);

    public void LoadSetting() => DataAsset.Load("Configure", Read);

    void Read(string text)
    {
        var ini = new INIParser();
        ini.Open(text, isEncryption: false);
        int Int(string key) => ini.ReadValue(Section, key, 0);
        // The 0.0 selects the overload for doubles; a plain 0 would select the one for whole
        // numbers, as in Int.
        double Double(string key) => ini.ReadValue(Section, key, 0.0);
        float Float(string key, double fallback = 0) => (float)ini.ReadValue(Section, key, fallback);
        // An absent text reads as "0", so the list and pair parsers get a number rather than an
        // empty text.
        string Text(string key) => ini.ReadValue(Section, key, "0");
        IntValueArray List(string key) => ParseString.ToIntValueArray(Text(key));

        dragonCount = Int("DragonCount");
        critProb = Float("CritProb");
        critDamage = Float("CritDamage");
        autoLaunchTime = Float("AutoLaunchTime");
        pieceDropProb = Float("PieceDropProb");
        pieceDoubleGetProb = Float("PieceDoubleGetProb");
        mineEnergy = Int("MineEnergy");
        mineralCount = Int("MineralCount");
        mineEnergyTime = Float("MineEnergyTime");
        randomBoxTime = Float("RandomBoxTime");
        superUpgradeProb = Float("SuperUpgradeProb");
        foodEnergy = Int("FoodEnergy");
        foodTime = Float("FoodTime");
        foodDoubleProb = Float("FoodDouble");
        // Keys must match the data's spelling, not the field's name. Without this one the factor
        // is 0, and GetStageHealth gives 0 for each stage past the hundredth.
        stageHealthProb = Double("StageHeahthProb");
        stageCoinProb = Double("StageGoldProb");
        rouletteGold = Double("RouletteGoldProb");
        randomboxGold = Double("RandomboxGoldProb");
        shopVideoGold = Double("ShopVideoGoldProb");
        maxRestCoinTime = Int("MaxRestGoldTime");
        mineralTreeTime = Int("MineralTreeTime");
        mineralTreeLockCost.SetArray([Int("MineralTreeLockCost1"), Int("MineralTreeLockCost2")]);
        dragonJumpGravity = Float("DragonJump", DefaultJumpGravity);
        rankingBattleTime = Float("RankingBattleTime", DefaultRankingBattleTime);
        dragonAddLv = List("DragonAddedLv");
        foodCost = List("FoodCost");
        foodGemCost = List("FoodGemCost");
        foodUnlock = List("FoodUnlock");
        skillOpenLv = List("SkillOpenLv");
        shopBuyGoldProb.SetArray(ParseString.ToIntArray(Text("ShopBuyGoldProb")));
        // Keys count from 01 while slots count from 0: slot 13 reads EggNeed14.
        for (int egg = 0; egg < needEggMat.Length; egg++)
            needEggMat[egg] = PackedPairs.Parse(Text($"EggNeed{egg + 1:00}"));
    }
}
