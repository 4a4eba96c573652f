using System.Globalization;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>Where a stretch of the monkey's play begins. Its number decides the save, the day and the game's seed.</summary>
sealed class Round(int number)
{
    enum Age { New, Early, Middle, Late, Last }

    /// <summary>How a saved game comes to the launch: as it was left, spoilt on disk, behind a copy in the cloud, or on a profile that cannot be written.</summary>
    enum Start { Plain, Damaged, BehindCloud, Unsaveable }

    /// <summary>The middle of the game has the most to press.</summary>
    static readonly Age[] Ages = [Age.Middle, Age.Late, Age.New, Age.Middle, Age.Early, Age.Late, Age.Middle, Age.Last];

    /// <summary>One for each run of rounds that has every age once, so that a long enough run meets each start in every age but the new game's.</summary>
    static readonly Start[] Starts = [Start.Plain, Start.Plain, Start.Damaged, Start.Plain, Start.Plain, Start.BehindCloud, Start.Plain, Start.Plain, Start.Unsaveable, Start.Plain, Start.Plain, Start.Plain];

    const string SaveFile = PreferenceFile.Name;

    /// <summary>Stages by which the game played here may trail the one in the cloud.</summary>
    static readonly int[] Lags = [1, 9, 90, 900];

    readonly Chance chance = new(number);
    readonly Age age = Ages[(uint)number % Ages.Length];
    readonly Start start = StartOf(number);

    public override string ToString() => $"round {number} ({age.ToString().ToLowerInvariant()} game{start switch
    {
        Start.Damaged => ", damaged save",
        Start.BehindCloud => ", behind the cloud",
        Start.Unsaveable => ", unsaveable",
        _ => "",
    }})";

    /// <summary>Just launched, on a temporary profile; or, behind the cloud, now and then in the lobby with no save asked yet.</summary>
    public HeadlessGame Launch()
    {
        var setup = new GameSetup { Seed = number, Now = chance.Pick(Days).AddMinutes(chance.Range(-12 * 60, 12 * 60)), IsPatient = false };
        if (Sometimes())
            setup = setup with { Culture = CultureInfo.GetCultureInfo("de-DE") };

        // A Korean system is asked for its consent.
        if (age == Age.New)
            return TestGame.Launch(setup with { SystemLanguage = CultureInfo.GetCultureInfo("ko-KR"), Language = eLanguage.English });
        var game = TestGame.WithSave(Describe, setup);
        try
        {
            if (start == Start.Damaged)
                Spoil(game);
            else if (start == Start.BehindCloud)
                FallBehindCloud(game);
            else if (start == Start.Unsaveable)
                game.Restart(whileClosed: () => game.CanSave = false);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The save is spoilt while the game is closed: its file, and now and then its backup too; now and then offline, so that no cloud copy comes to the rescue.</summary>
    void Spoil(HeadlessGame game)
    {
        string[] files = Sometimes() ? [SaveFile, PreferenceFile.BackupName] : [SaveFile];
        game.IsNetworkOn = !Sometimes();
        game.Restart(whileClosed: () =>
        {
            foreach (string file in files.Select(name => Path.Combine(game.Folder, name)))
            {
                string text = File.Exists(file) ? File.ReadAllText(file) : "";
                File.WriteAllText(file, chance.Range(0, 4) switch
                {
                    0 => "",
                    1 => "garbage",
                    2 => text[..(text.Length / 2)],
                    _ => new string('\0', text.Length),
                });
            }
        });
    }

    /// <summary>
    /// A player whose game was saved to the cloud and then begun again here, while the server could not be asked, and who is
    /// behind it now. The choice comes at the next start, or at the next cloud save or purchase.
    /// </summary>
    void FallBehindCloud(HeadlessGame game)
    {
        game.WaitForScene(SceneNames.Lobby);
        GameLobby._isDataSaveToServer = true;
        game.Wait(5);
        Define._stageNo = Math.Max(Define._stageNo - chance.Pick(Lags), LeastStage);
        Define.Save(Define.Key_StageNo);
        CloudSave.IsUnread = true;
        if (!Sometimes())
            game.Restart();
    }

    /// <summary>
    /// The stage is lowered under a lobby that is already up, whose mine lesson may have begun: a game that has come that far
    /// has passed the mine's opening, or the lesson would point at a mine that is shut, and no tap would ever end it.
    /// </summary>
    static int LeastStage => Runtime.Preferences.GetInt(Define.Key_TutorialComplete) == UIPanelTutorial.MineLessonDue ? Mining.OpenStage + 1 : 1;

    /// <summary>A new game has no save to spoil or to fall behind.</summary>
    static Start StartOf(int number) =>
        Ages[(uint)number % Ages.Length] == Age.New ? Start.Plain : Starts[(uint)number / (uint)Ages.Length % (uint)Starts.Length];

    static DateTimeOffset[] Days => [Tournaments.BossDay.Now, Tournaments.CardDay.Now, Tournaments.BossDay.Now.AddDays(1), Tournaments.CardDay.Now.AddDays(2)];

    bool Sometimes() => chance.Range(0, 3) == 0;

    void Describe(SaveBuilder save)
    {
        switch (age)
        {
            case Age.Early:
                Grow(save, chance.Pick([5, 10, 19, 20, 30]), dragons: 3, bestDragon: 104, wealth: 50);
                save.Tutorial(Define._stageNo > 20 ? UIPanelTutorial.MineLessonDue : UIPanelTutorial.FirstLessonDone);
                break;
            case Age.Middle:
                Grow(save, chance.Pick([100, 200, 201, 300, 450]), dragons: 7, bestDragon: 124, wealth: 3000);
                break;
            case Age.Late:
                Grow(save, chance.Pick([1001, 3000, 5000, 5001]), dragons: 13, bestDragon: chance.Pick([139, 179, 259]), wealth: 100_000);
                break;
            case Age.Last:
                Grow(save, chance.Pick([Define.MaxStage - 1, Define.MaxStage, Define.MaxStage + 1]), dragons: 14, bestDragon: 139, wealth: int.MaxValue - 10);
                save.EverythingAtMaximum().Gold(double.MaxValue);
                break;
        }
        if (age > Age.Early)
            save.NextSpin(chance.Pick([WheelPrize.DoubleUp, WheelPrize.DragonJump]));
        if (Sometimes())
            save.HelpPagesUnseen();
        if (Sometimes())
            RewardedVideo.GrantSkip();
        (Define._mineEnergy, Define._foodEnergy) = (CommonDefine.GetLastMaxMineEnergy(), CommonDefine.GetLastMaxFoodEnergy());
        save.Preference("enablePowerSaving", Sometimes() ? 1 : 0);
    }

    /// <summary>A player who can afford most things, with no more of a currency than it can hold, and is one press away from an evolution, a merge and a transcendence.</summary>
    void Grow(SaveBuilder save, int stage, int dragons, int bestDragon, int wealth)
    {
        var best = DragonTable.Instance.GetData(bestDragon);
        save.BestStage(stage).Gold(CommonDefine.GetStageTotalCoin(stage) * wealth).Gems(wealth).Pieces(Math.Min(wealth, CommonDefine.MaxPieces))
            .MonsterCoins(Math.Min(wealth, CommonDefine.MaxMonsterCoins)).RunePieces(Math.Min(wealth, CommonDefine.MaxRunePieces));
        save.Dragons(dragons - 1, bestDragon - 1).Dragon(bestDragon, best.MaxLv);
        DragonTable.SetIdnr(0, bestDragon);
        DragonTable.SetLv(0, best.MaxLv);
        Define._foodUnlockLv = Math.Max(Define._foodUnlockLv, CommonDefine._setting.foodUnlock.Count(id => id < bestDragon));

        // Now and then a player short of foods, to whom an evolution or an egg shows what is missing.
        int leastFood = Sometimes() ? 0 : Harvest.MaxHeld * 3 / 4;
        for (int food = 1; food <= Define._foodUnlockLv; food++)
            save.Food(food, chance.Range(leastFood, leastFood == 0 ? 3 : Harvest.MaxHeld));
        if (age == Age.Early)
            return;

        int tier = age == Age.Last ? Define._mineCount.Count - 1 : Math.Max(best.MineTier, 1);
        save.Minerals(tier, 5).Claws(age == Age.Last ? Define._clawCount.Count - 1 : 2, 5).Puzzles(chance.Pick(["", "ooxo", "ooooooooooooooo"]));
        save.Relic(RelicTable.FirstId, RelicTable.Instance.GetData(RelicTable.FirstId).MaxLv);
        CommonDefine.AddedHeartPiece(wealth);
        Define._specialMineShopTime = Define.GetCurrentStamp();
    }
}
