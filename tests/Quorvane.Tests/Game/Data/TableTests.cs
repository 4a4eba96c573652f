/*
 * Checks how the game's data assets are read: encrypted text, XML tables, CSV lines, tuning
 * values, and the stage and wheel lookups built on them. A test plants an asset through
 * DataFixture or DataAsset.Source, then asks the table or Setting for its contents, so the asset
 * must be in place before the first read. The expected values also pin down what happens to
 * broken, missing or surplus input.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case inherits the assets or
    /// preferences of another game.
    /// </summary>
    readonly HeadlessGame game = TestGame.OnEmptyScene();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Base64 has no blanks, but a plus sign turns into one when text passes through form decoding.
    /// Decrypt has to accept the blank in its place.
    /// </summary>
    [Fact]
    public void An_asset_from_another_program_is_read_even_with_blanks_for_plus_signs() =>
        Assert.Equal("[Setting] c", PushEncryptor.Decrypt("W3a6WAjVeFilTJS RpwdCg=="));

    /// <summary>
    /// The faults are an empty ID, an ID that is no number, and a tag that is never closed. Reading
    /// ends there: in the first case the sound row with ID 3 is lost too, while row 1 stays.
    /// </summary>
    [Theory]
    [InlineData("<Table1><ID></ID></Table1><Table1><ID>3</ID></Table1></Set>")]
    [InlineData("<Table1><ID>two</ID></Table1></Set>")]
    [InlineData("<Table1><ID>2</Table1></Set>")]
    public void A_fault_keeps_the_rows_before_it(string rest)
    {
        // The MaxLv of 9 stands outside a Table1 element, so it must not leak into the row, whose
        // own MaxLv is expected to be 1.
        DataFixture.Asset("BDSkill", "<Set><MaxLv>9</MaxLv>\n<Table1>\n <Note/>\n <ID>1</ID>\n</Table1>" + rest);
        var skill = Assert.Single(SkillTable.Instance.GetInfo);
        Assert.Equal((1, 1), (skill.ID, skill.MaxLv));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not enciphered")]
    public void A_table_that_stayed_empty_tries_again(string? asset)
    {
        DataAsset.Source = _ => asset;
        Assert.Empty(QuestTable.Instance.GetInfo);
        // The same table is asked again after an empty result. If it remembered that first failure
        // as loaded, this row would never appear.
        DataFixture.Rows("BDQuest", "ID=1");
        Assert.Single(QuestTable.Instance.GetInfo);
    }

    /// <summary>
    /// The header is skipped, and so is "last", which no line feed ends. Quoted commas stay in
    /// their field, doubled quotes become one, and a field beyond the end of its line reads as
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("head\nx,,3\r\nlast", "x||3")]
    [InlineData("head\n\"a,b\",2\n,\"say \"\"hi\"\"\",\n", "a,b|2|;|say \"hi\"|")]
    [InlineData("head\n", "")]
    public void Csv_lines_count_between_the_header_and_the_last_line_feed(string csv, string fields) =>
        Assert.Equal(fields, string.Join(';', CsvLine.ReadAll(csv).Select(line => $"{line[0]}|{line[1]}|{line[2]}")));

    [Fact]
    public void Tuning_values_fall_back_to_their_defaults()
    {
        // CritDamage precedes the section and is ignored; of two MineEnergy lines the first
        // counts; "many" is no number and gives 0. A short list is padded with zeros to [4,5,0].
        // In EggNeed01 the second pair, 5:3, is index 5 with count 3, and a third pair reads as 0.
        DataFixture.Asset("Configure", """
            CritDamage=1
            [Setting]
            MineEnergy = 12
            MineEnergy = 13
            FoodEnergy = many
            CritProb=2.5
            ShopBuyGoldProb = 4, 5
            EggNeed01 = 2:10, 5:3
            [Setting]
            DragonJump = 9
            """);
        var setting = new Setting();
        setting.LoadSetting();
        Assert.Equal((0, 12, 0, 2.5f, 25), (setting.critDamage, setting.mineEnergy, setting.foodEnergy, setting.critProb, setting.dragonJumpGravity));
        Assert.Equal(("[4,5,0]", "[0]"), (setting.shopBuyGoldProb.ToJsonString(), setting.dragonAddLv.ToJsonString()));
        Assert.Equal((5, 3, 0), (setting.GetEggNeedIdx(0, 1), setting.GetEggNeedCount(0, 1), setting.GetEggNeedIdx(0, 2)));
    }

    /// <summary>
    /// Enemies add up to the stage's health of 100: stage 2 takes 40 + 40 + 20, stage 1 takes 40 +
    /// 60. Past stage 100 health doubles with each stage, as stageHealthProb is 2, so stage 120 has
    /// 100 × 2^20.
    /// </summary>
    [Theory]
    [InlineData(10, 100, 10, new[] { 3100 })]
    [InlineData(2, 100, 10, new[] { 1102, 1102, 1101 })]
    [InlineData(1, 100, 10, new[] { 1102, 3100 })]
    [InlineData(100, 100, 10, new[] { 2000 })]
    [InlineData(120, 100 << 20, 10 * 1.5, new[] { 3100 })]
    [InlineData(140, 100L << 40, 10 * 1.5, new[] { 3100 })]
    [InlineData(200, 100 * 1.2676506002282294e30, 10, new[] { 2001 })]
    public void A_stage_is_filled_with_the_enemies_nearest_to_its_health(int stage, double health, double gold, int[] enemies)
    {
        DataFixture.Asset("BDStageCsv", "Stage,Health,Gold\n" + string.Concat(Enumerable.Repeat("s,100,10\n", 100)));
        // A factor counts only past stage 100 and does not build up: stage 140 has passed two rows
        // of 1.5, yet its gold is 10 × 1.5. The 0.5 that covers stage 200 does not push gold below
        // 10.
        DataFixture.Asset("BDStageGoldCsv", "Stage,Factor\n1,9\n101,1.5\n121,1.5\n141,7\n181,0.5\n");
        DataFixture.Rows("BDEnemy", "ID=1100 HealthPoint=1", "ID=1102 HealthPoint=40", "ID=1101 HealthPoint=20", "ID=2000 HealthPoint=100", "ID=3100 HealthPoint=60");
        (CommonDefine._setting.stageHealthProb, CommonDefine._setting.stageCoinProb) = (2, 1);

        List<int> chosen = [];
        Assert.Equal((health, gold), (StageCsv.Instance.SearchEnemies(stage, chosen), StageCsv.Instance.GetStageGold(stage)));
        Assert.Equal(enemies, chosen);
    }

    [Fact]
    public void The_wheel_goes_round_its_sequence_from_the_stored_position()
    {
        // A blank segment reads as 0 and the 9 is held down to 5. From position 2 the four spins
        // give 5, 4, 0, 5, and the position wraps 2, 0, 1, 2 to end at 0.
        DataFixture.Asset("BDRouletteCsv", "No,Segment\n1,4\n2,\n3,9\n");
        Runtime.Preferences.SetInt(Define.Key_RoulettePoint, 2);
        Assert.Equal([5, 4, 0, 5], Enumerable.Range(0, 4).Select(_ => RouletteCsv.Instance.GetIndex()));
        Assert.Equal(0, Runtime.Preferences.GetInt(Define.Key_RoulettePoint, -1));
    }
}
