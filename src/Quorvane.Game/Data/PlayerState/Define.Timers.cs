namespace Quorvane.Game;

public sealed partial class Define
{
    const int PlayTimeSavePeriod = 10;
    const float ClickLockDuringFade = 0.2f;

    float m_timerSecond;

    protected override void OnFrame()
    {
        CountDownClickLock();

        float dt = Clock.SmoothDelta;

        m_timerSecond += dt;
        if (m_timerSecond >= 1)
        {
            m_timerSecond = 0;
            StepSecond();
        }

        CountDownDiskWrite(dt);
        SaveProblem.Update();

        _dayPlayTime += dt;
        if (_dayPlayTime > 1 && (int)_dayPlayTime % PlayTimeSavePeriod == 0)
            save_information(Key_DayPlayTime, false);
    }

    static void CountDownClickLock() => UIEventListener._OnClickEnabledTime =
        UIEventListener.IsSuspended ? ClickLockDuringFade : Math.Max(UIEventListener._OnClickEnabledTime - Clock.Delta, 0);

    /// <summary>Refills and waits move on only while the game server vouches for the clock.</summary>
    internal static void StepSecond()
    {
        RestartWaitsFromTheFuture();
        if (!_isLogined)
            return;

        if (_dragonCount > 1)
            CommonDefine._teamBonusLv = CommonDefine.GetTeamBonusLv();
        UpdateMineEnergyTime();
        EndOneVideoCooltime();
        EndAfter(CommonDefine.GetLastRandomBoxTime(), ref _randomBoxTime, Key_RandomBoxTime);
        EndAfter(MaxSortieTimeLow, _autoSortieTime, 0, Key_AutoSortieTime);
        EndAfter(MaxSortieTimeHigh, _autoSortieTime, 1, Key_AutoSortieTime);
        EndAfter(MaxEvolutionBonusTime, ref _evolutionBonusTime, Key_EvolutionBonusTime);
        EndAfter(MaxSpecialMineShop, ref _specialMineShopTime, Key_SpecialMineShopTime);
        EndAfter(CommonDefine.GetLastMaxRouletteTime(), ref _rouletteSpinFreeTime, Key_RouletteSpinFreeTime);
        EndAfter(CommonDefine._setting.mineralTreeTime, ref _mineralTreeTime, Key_MineralTreeTime);

        // The team bonus and the puzzle boards raise the field's maximum without a word to it.
        Energy.Field.RunClockUnlessFull();
        UpdateFoodEnergyTime();
    }

    /// <summary>After the clock was put back, a wait or a boost would stand still until the date of its stamp came round again.</summary>
    static void RestartWaitsFromTheFuture()
    {
        Restart(ref _mineEnergyTime, Key_MineEnergyTime);
        Restart(ref _foodTime, Key_FoodTime);
        Restart(ref _randomBoxTime, Key_RandomBoxTime);
        Restart(ref _rouletteSpinFreeTime, Key_RouletteSpinFreeTime);
        Restart(ref _mineralTreeTime, Key_MineralTreeTime);
        Restart(ref _evolutionBonusTime, Key_EvolutionBonusTime);
        Restart(ref _specialMineShopTime, Key_SpecialMineShopTime);
        RestartAll(_videoCooltime, Key_VideoCooltime);
        RestartAll(_autoSortieTime, Key_AutoSortieTime);

        static void Restart(ref long stamp, string key)
        {
            if (SecondsSince(stamp) >= 0)
                return;
            stamp = GetCurrentStamp();
            Save(key);
        }

        static void RestartAll(LongArray stamps, string key)
        {
            for (int slot = 0; slot < stamps.Count; slot++)
            {
                if (SecondsSince(stamps.At(slot)) >= 0)
                    continue;
                stamps.SetAt(slot, GetCurrentStamp());
                Save(key);
            }
        }
    }

    /// <summary>Adds the mine energy that has accrued. A surplus above the maximum stays.</summary>
    public static void UpdateMineEnergyTime()
    {
        int max = CommonDefine.GetLastMaxMineEnergy();
        if (_mineEnergy < max && Refill(ref _mineEnergy, ref _mineEnergyTime, max, CommonDefine.GetLastMineTime()))
            Save(Key_MineEnergy, Key_MineEnergyTime);
    }

    /// <summary>Adds the field energy that has accrued. A surplus is cut to the maximum when the next unit is due.</summary>
    public static void UpdateFoodEnergyTime()
    {
        if (Refill(ref _foodEnergy, ref _foodTime, CommonDefine.GetLastMaxFoodEnergy(), CommonDefine.GetLastMaxFoodEnergyTime()))
            Save(Key_FoodTime, Key_FoodEnergy);
    }

    /// <summary>Adds a unit per whole period since the stamp. The next unit then takes a whole period from now.</summary>
    static bool Refill(ref int energy, ref long stamp, int max, float period)
    {
        if (stamp == 0 || !Runtime.Services.Web.IsReachable)
            return false;
        long units = (long)SecondsSince(stamp) / Math.Max((int)period, 1);
        if (units <= 0)
            return false;

        energy = (int)Math.Min(energy + units, max);
        stamp = energy < max ? GetCurrentStamp() : 0;
        return true;
    }

    static void EndOneVideoCooltime()
    {
        for (int row = 0; row < _videoCooltime.Count; row++)
        {
            if (EndAfter(CommonDefine.get().GetMaxVideoCooltime(row), _videoCooltime, row, Key_VideoCooltime))
                return;
        }
    }

    static void EndAfter(double seconds, ref long stamp, string key)
    {
        if (!HasRun(stamp, seconds))
            return;
        stamp = 0;
        save_information(key, false);
    }

    static bool EndAfter(double seconds, LongArray stamps, int slot, string key)
    {
        if (!HasRun(stamps.At(slot), seconds))
            return false;
        stamps.SetAt(slot, 0);
        save_information(key, false);
        return true;
    }

    static bool HasRun(long stamp, double seconds) => stamp != 0 && SecondsSince(stamp) >= seconds;
}
