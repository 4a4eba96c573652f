/*
 * Spells out text keys, sprite names and resource paths from the game's own tables, enums and
 * constants. Texts, Sprites and Resources draw on the private number ranges below them, so a
 * change to one range can reach several lists. No list is kept: each access walks the tables again
 * and shows them as they are at that moment.
 */
using Quorvane.Game;
using Step = Quorvane.Game.UIPanelTutorial.Step;

namespace Quorvane.Tools;

/// <summary>The names that the game puts together as it runs, each family to its full range. A family that is left out shows as unused.</summary>
static class Families
{
    /// <summary>
    /// Tips count from 1, so the keys run from AdTip1 to AdTip8.
    /// </summary>
    const int Tips = 8;

    /// <summary>
    /// The key takes the step's enum value, not its place in this array, so the order here does not
    /// matter.
    /// </summary>
    static readonly Step[] SpokenSteps = [Step.Welcome, Step.AboutDragons, Step.AboutField, Step.AboutEggs, Step.TeamReady, Step.MineNews, Step.Farewell];

    /// <summary>
    /// The spelling has to match the key digit for digit: :00 pads to two digits, so map 3 gives
    /// MapName03, while food 3 gives FoodName3. The volume range is one longer than MaxVolumeStep
    /// because step 0 and the highest step both count.
    /// </summary>
    public static IEnumerable<string> Texts =>
    [
        .. NamesAndDescriptions("Dragon", DragonModels),
        .. NamesAndDescriptions("Skill", UpTo(SkillTable.Instance.GetInfo.Count)),
        .. NamesAndDescriptions("Passive", UpTo(PassiveTable.Instance.GetInfo.Count)),
        .. NamesAndDescriptions("Treasure", UpTo(TreasureTable.Instance.GetInfo.Count)),
        .. NamesAndDescriptions("Rune", Runes),
        .. NamesAndDescriptions("Relic", Relics),
        .. NamesAndDescriptions("Mission", Missions),
        .. NamesAndDescriptions("DayQuest", DayQuests),
        .. NamesAndDescriptions("Option", Options),
        .. NamesAndDescriptions("Shop", ShopRows),
        .. Maps.Select(map => $"MapName{map:00}"),
        .. MineralTiers.Select(tier => $"MatName{tier:00}"),
        .. Foods.Select(slot => $"FoodName{slot}"),
        .. UpTo(UIPanelField.Pages).Select(page => $"FieldName{page}"),
        .. UpTo(CommonDefine._teamBonus.Count).Select(bonus => $"TeamBonus{bonus}"),
        .. UpTo(StageEvent.DifficultyCount).Select(chamber => $"TempleChamber{chamber}"),
        .. UpTo(Define.MaxVolumeStep + 1).Select(step => $"Sound{step}"),
        .. Enumerable.Range(1, Tips).Select(tip => $"AdTip{tip}"),
        .. Enum.GetValues<eQuestType>().Except([eQuestType.None]).Select(kind => $"QuestDesc{(int)kind:00}"),
        .. Tabs.Select(tab => $"LobbyTab{(int)tab}"),
        .. SpokenSteps.Select(step => $"Tutorial{(int)step:00}"),
        .. GamesService.StageAchievements.Select(achievement => achievement.NameKey),
    ];

    /// <summary>
    /// Where a range is given a count + 1, zero and the top value are both included; mineral tiers
    /// start at 1, so 0 is put in front. Each bonus kind gets a picture for every count from 0 to
    /// FullCount, but its piece picture once. Names may repeat, as no Distinct covers the whole
    /// list.
    /// </summary>
    public static IEnumerable<string> Sprites =>
    [
        .. DragonModels.SelectMany(id => new[] { DragonLooks.Model(id), DragonLooks.Portrait(id) }),
        .. Auras.Select(grade => $"Aura{grade}"),
        .. Enumerable.Range(1, DragonTable.Instance.GetDataLast().GetTranscendGrade()).Select(DragonLooks.GradeBadge),
        .. Enum.GetValues<eProperty>().Except([eProperty.None]).Select(element => $"Homeland{element}"),
        .. EnemyModels.Select(model => $"Enemy{model}"),
        .. Landscapes,
        .. Maps.Select(map => $"thumb_map{UIPanelMapSelect.PictureOf(map):00}"),
        .. MineralTiers.Prepend(0).Select(Icons.Mineral),
        .. UpTo(ClawTable.Instance.GetInfo.Count + 1).Select(Icons.Claw),
        .. Foods.Select(Icons.Food).SelectMany(food => new[] { food, $"{food}_unknown", $"Plant{food}" }),
        .. UpTo(UIPanelField.Pages).SelectMany(page => new[] { $"Garden{page}", $"GardenPond{page}" }),
        .. RowsWithIcons.Select(Icons.OfRow),
        .. UIBonus.SpriteKinds.SelectMany(kind => UpTo(BattleBonus.FullCount + 1).Select(count => $"bonus_{kind}{count}").Append($"bonus_piece_{kind}")),
        .. UpTo(UIPanelRankingBattleCard.Faces + 1).Select(MemoryCard.SpriteOf),
        .. Enumerable.Range(1, UIPanelRankingContent.MedalPlaces).Select(UIPanelRankingContent.Medal),
        .. GamesService.StageAchievements.Select(achievement => achievement.Sprite),
        .. UpTo(PuzzleBoard.Kinds).Select(kind => new PuzzleBoard(kind).Picture),
        .. UpTo(DoubleUpDeck.Cards + 1).Select(value => DoubleUpCard.SpriteOf(DoubleUpCard.GemSuit, value)),
        .. UpTo(DoubleUpDeck.HighestValue + 1).Select(value => DoubleUpCard.SpriteOf(DoubleUpCard.NumberSuit, value)),
        .. JumpGate.All.SelectMany(gate => new[] { gate.Lower, gate.Upper }),
        .. Tabs.Select(tab => $"IconTab{tab}"),
        .. Enum.GetValues<Surface>().Select(Kit.SpriteOf),
        .. Enum.GetValues<ButtonRole>().SelectMany(role => new[] { KitButton.SpriteOf(role), Gauge.SpriteOf(role) }),
        .. TextIcons.All.Values,
    ];

    /// <summary>
    /// Prefixes are taken from the game's classes instead of being written out, so a changed folder
    /// is followed here. A dragon model gives two paths, one under each prefix.
    /// </summary>
    public static IEnumerable<string> Resources =>
    [
        .. DragonModels.SelectMany(model => new[] { GDragon.Folder + model, UILaunch.Prefix + model }),
        .. Auras.Select(grade => Catalog.PrefabFolder + GDragon.AuraPrefix + grade),
        .. GBreath.Templates.Select(breath => Catalog.PrefabFolder + breath),
        .. EnemyModels.Select(model => GEnemy.Folder + model),
        .. Landscapes.Select(landscape => GamePlay.LandscapePrefix + landscape),
        .. UpTo(JumpGate.All.Length).Select(JumpResources.Obstacle),
    ];

    static IEnumerable<int> DragonModels => Enumerable.Range(DragonTable.FirstId, DragonTable.ModelCount);
    static IEnumerable<int> Auras => Enumerable.Range(1, GDragon.AuraCount);
    /// <summary>
    /// Enemies that share a ResID give the same number more than once.
    /// </summary>
    static IEnumerable<int> EnemyModels => EnemyTable.Instance.GetInfo.Values.Select(enemy => enemy.ResID);
    /// <summary>
    /// The division drops a remainder: 95 stages at 10 per map would give maps 0 to 8.
    /// </summary>
    static IEnumerable<int> Maps => UpTo(Define.MaxStage / UIPanelMapSelect.StagesPerMap);
    static IEnumerable<int> MineralTiers => Enumerable.Range(1, StoneTable.Instance.GetInfo.Count);
    static IEnumerable<int> Foods => UpTo(Define._foodCount.Count);
    /// <summary>
    /// Takes the IDs from the rows, not from a count, so gaps in the numbering do no harm.
    /// </summary>
    static IEnumerable<int> Runes => RuneTable.Instance.GetInfo.Select(row => row.ID);
    static IEnumerable<int> Relics => RelicTable.Instance.GetInfo.Select(row => row.ID);
    static IEnumerable<int> Missions => MissionTable.Instance.GetInfo.Select(row => row.ID);
    static IEnumerable<int> DayQuests => DayQuestTable.Instance.GetInfo.Select(row => row.ID);
    static IEnumerable<int> Options => Enum.GetValues<OptionRow>().Select(row => UIPanelOptionContent.FirstId + (int)row);
    static IEnumerable<int> ShopRows => UIPanelShop.Stalls.SelectMany(stall => stall.Rows);
    static IEnumerable<eTabWindow> Tabs => Enum.GetValues<eTabWindow>().Except([eTabWindow.Main]);

    /// <summary>
    /// Rows of several tables share one icon lookup by ID. Shop rows are shifted by FirstProductId
    /// for it, while their text keys use the bare row number.
    /// </summary>
    static IEnumerable<int> RowsWithIcons =>
    [
        .. SkillTable.Instance.GetInfo.Select(row => row.ID),
        .. PassiveTable.Instance.GetInfo.Select(row => row.ID),
        .. TreasureTable.Instance.GetInfo.Select(row => row.ID),
        .. ShopRows.Select(row => UIPanelShopContent.FirstProductId + row),
        .. Runes, .. Relics, .. Missions, .. DayQuests, .. Options,
    ];

    /// <summary>
    /// Asks for the landscape of every stage in each kind, then folds stages that share one into a
    /// single name.
    /// </summary>
    static IEnumerable<string> Landscapes => new[] { GamePlay.StageRun, GamePlay.Tournament, GamePlay.Temple }
        .SelectMany(kind => Enumerable.Range(1, Define.MaxStage).Select(stage => GamePlay.LandscapeName(kind, stage)))
        .Distinct();

    /// <summary>
    /// Counts from 0 and leaves out the count itself: UpTo(3) gives 0, 1, 2, and UpTo(0) nothing.
    /// </summary>
    static IEnumerable<int> UpTo(int count) => Enumerable.Range(0, count);

    /// <summary>
    /// The stem Rune with 7 gives RuneName07 and RuneDesc07; numbers of three digits, such as 105,
    /// stay whole.
    /// </summary>
    static IEnumerable<string> NamesAndDescriptions(string stem, IEnumerable<int> numbers) =>
        numbers.SelectMany(number => new[] { $"{stem}Name{number:00}", $"{stem}Desc{number:00}" });
}
