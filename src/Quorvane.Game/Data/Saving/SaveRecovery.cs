using static Quorvane.Game.Define;

namespace Quorvane.Game;

/// <summary>
/// Loads the local save at start-up, and keeps all that can be kept of a damaged one: a lost entry comes from the save before,
/// or failing that is worked out from the entries that remain.
/// </summary>
static class SaveRecovery
{
    /// <summary>A save that lacks more entries than this was not damaged but replaced, and the one before it has no say.</summary>
    const int MostEntriesLost = 16;

    static PreferenceStore Store => Runtime.Preferences;

    /// <summary>Any one of these shows that a game was played here.</summary>
    public static bool HasSave => new[] { Key_Coin, Key_GemCount, Key_StageNo, Key_DragonLv }.Any(Store.HasKey);

    public static void Load()
    {
        string[] missing = [.. SavedFields.Keys.Append(Key_TutorialComplete).Where(key => !Store.HasKey(key))];
        string[] damaged = [.. SavedFields.Keys.Where(IsDamaged)];
        if (damaged.Length > 0)
            Store.SetCopyAside($"its entries {string.Join(", ", damaged)} cannot be read");
        Store.TakeFromBackup(missing.Length <= MostEntriesLost ? [.. damaged, .. missing] : damaged);
        foreach (string key in SavedFields.Keys.Where(IsDamaged))
            Store.DeleteKey(key);

        read_information();
        if (HasSave)
            InferLostEntries();
        else if (damaged.Length > 0)
            Store.DeleteKey(Key_TutorialComplete);
        DamagedSave.Note(!HasSave ? DamagedSave.Outcome.Lost
            : Store.IsReplacedByBackup ? DamagedSave.Outcome.Replaced
            : Store.TakenFromBackup > 0 ? DamagedSave.Outcome.Mended
            : DamagedSave.Outcome.Kept);
        KeepOptions();
    }

    /// <summary>
    /// A save that lost the player's options, their language among them, takes them from the damaged files set aside where they
    /// can still be read there; else the defaults stand, the system's language among them, as for a new player.
    /// </summary>
    static void KeepOptions()
    {
        bool isFound = false;
        foreach (string key in OptionKeys.Where(key => !Store.HasKey(key)))
        {
            if (Store.ReadSetAside(key).OfType<int>().Select(value => (int?)value).FirstOrDefault() is not { } value)
                continue;
            Store.SetInt(key, value);
            isFound = true;
        }
        if (!isFound)
            return;
        read_option();
        SettingLanguage();
    }

    static bool IsDamaged(string key) => Store.HasKey(key) && ReadEntry(SavedFields[key]) is null;

    static void InferLostEntries()
    {
        var setting = CommonDefine._setting;
        Infer(Key_StageNo, () => _stageNo = RewardTable.Instance.GetInfo.Where((_, row) => RewardTable.Instance.isReceived(row)).Select(row => row.StageNo).LastOrDefault() + 1);
        Infer(Key_DragonCount, () => _dragonCount = _dragonLv.Count(slot => slot != 0));
        Infer(Key_HighestDragon, () => _highestDragon = HighestOnTeam(DragonTable.GetIdnr, DragonTable.FirstId));
        Infer(Key_DragonLv, RaiseTeamAgain);
        Infer(Key_RelicCount, CountRelics);
        Infer(Key_RelicLv, CountRelics);
        Infer(Key_HighestMineral, () => _highestMineral = HighestOnTeam(DragonTable.GetStone, FloorPanel.Tiers(_mineCount).LastOrDefault(1)));
        Infer(Key_HighestClaw, () => _highestClaw = HighestOnTeam(DragonTable.GetWeapon, FloorPanel.Tiers(_clawCount).LastOrDefault(1)));
        Infer(Key_FoodUnlockLv, () => _foodUnlockLv = Math.Max(_foodUnlockLv, setting.foodUnlock.Count(id => id <= _highestDragon)));
        Infer(Key_SkillLv, () => _skillLv.SetArray([.. setting.skillOpenLv.Select((id, skill) => skill == 0 || id <= _highestDragon ? 1 : 0)]));

        // Spending starts a refill, and with no energy nothing can be spent.
        Infer(Key_MineEnergyTime, () => _mineEnergyTime = _mineEnergy == 0 ? GetCurrentStamp() : 0);
        Infer(Key_FoodTime, () => _foodTime = _foodEnergy == 0 ? GetCurrentStamp() : 0);

        // The first lesson starts a new game, so it must never come to one that has got beyond it.
        if (!Store.HasKey(Key_TutorialComplete) && (_stageNo > 1 || _evolutionCount > 0))
            Store.SetInt(Key_TutorialComplete, UIPanelTutorial.PositionAt(_stageNo));
    }

    static void Infer(string key, Action setField)
    {
        if (Store.HasKey(key))
            return;
        setField();
        Save(key);
    }

    static int HighestOnTeam(Func<int, int> ofSlot, int atLeast) => DragonTable.OwnedSlots.Select(ofSlot).Append(atLeast).Max();

    static void CountRelics()
    {
        _relicCount = _relicLv.Count(slot => slot != 0);
        Save(Key_RelicCount);
    }

    /// <summary>As many dragons as there were, of the best kind reached.</summary>
    static void RaiseTeamAgain()
    {
        foreach (int slot in DragonTable.OwnedSlots)
        {
            DragonTable.SetIdnr(slot, _highestDragon);
            DragonTable.SetLv(slot, 1);
        }
    }
}
