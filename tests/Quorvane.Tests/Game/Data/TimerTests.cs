/*
 * Checks the game's clocks: energy that refills with time, waits that run out, and mail that
 * expires. Each test writes time stamps into Define that lie a known number of seconds in the
 * past, then calls an update or lets the headless game run. A stamp of 0 means that nothing is
 * being waited for.
 */
using static Quorvane.Tools.SaveBuilder;
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class TimerTests
{
    /// <summary>
    /// With a period of 300 s, 1000 s give three whole periods, so 3 becomes 6, and the stamp moves
    /// to now: the odd 100 s are dropped. A full store has stamp 0. Mine energy above the maximum
    /// of 10 is left alone, while food is cut to 10. A stamp in the future changes nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 299, 3, 299, 3, 299)]
    [InlineData(3, 1000, 6, 0, 6, 0)]
    [InlineData(9, 5000, 10, null, 10, null)]
    [InlineData(40, 300, 40, 300, 10, null)]
    [InlineData(3, -900, 3, -900, 3, -900)]
    public void Energy_refills_by_whole_periods(int energy, int stampAge, int mine, int? mineAge, int food, int? foodAge)
    {
        using var game = TestGame.OnEmptyScene();
        var setting = CommonDefine._setting;
        (setting.mineEnergy, setting.mineEnergyTime, setting.foodEnergy, setting.foodTime) = (10, 300, 10, 300);
        Define._mineEnergy = Define._foodEnergy = energy;
        Define._mineEnergyTime = Define._foodTime = SecondsAgo(stampAge);

        Define.UpdateMineEnergyTime();
        Define.UpdateFoodEnergyTime();
        static long Stamp(int? age) => age is null ? 0 : SecondsAgo(age.Value);
        Assert.Equal((mine, Stamp(mineAge), food, Stamp(foodAge)), (Define._mineEnergy, Define._mineEnergyTime, Define._foodEnergy, Define._foodTime));
    }

    [Fact]
    public void Waits_end_only_after_the_login_and_refills_only_online()
    {
        using var game = TestGame.OnEmptyScene(new() { IsNetworkOn = false });
        long longAgo = SecondsAgo(80_000);
        Define._randomBoxTime = Define._evolutionBonusTime = Define._specialMineShopTime = Define._rouletteSpinFreeTime = Define._mineralTreeTime = longAgo;
        Define._foodTime = longAgo;
        Define._autoSortieTime.SetArray([longAgo, longAgo]);
        // The third stamp is only 7000 s old, too young for its wait to be over, so it must
        // outlast the other two.
        Define._videoCooltime.SetArray([longAgo, longAgo, SecondsAgo(7000)]);
        long[] Waits() => [Define._randomBoxTime, Define._evolutionBonusTime, Define._specialMineShopTime, Define._rouletteSpinFreeTime, Define._mineralTreeTime];

        game.Wait(2.5);
        // Without a login, even waits that are long over must keep their stamps.
        Assert.DoesNotContain(0, Waits());

        Define._isLogined = true;
        game.Wait(1);
        Assert.All(Waits(), stamp => Assert.Equal(0, stamp));
        // One second clears only the first slot of each array; the second slot follows later. Food
        // stays untouched because the game is still offline.
        Assert.Equal([0, longAgo], Define._autoSortieTime);
        Assert.Equal([0, longAgo], Define._videoCooltime.Take(2));
        Assert.Equal(longAgo, Define._foodTime);

        game.IsNetworkOn = true;
        game.Wait(2);
        Define.read_information();
        Assert.Equal([true, true, false], Define._videoCooltime.Select(stamp => stamp == 0));
        Assert.Equal((CommonDefine.GetLastMaxFoodEnergy(), 0), (Define._foodEnergy, Define._foodTime));
    }

    [Fact]
    public void A_mail_lasts_a_week_unless_it_is_claimed()
    {
        using var game = TestGame.OnEmptyScene();
        long weekAgo = game.Time.GetUtcNow().AddDays(-7).ToUnixTimeMilliseconds();
        Define._arrMailbox.AddRange(new[] { weekAgo - 1, weekAgo + 1, weekAgo + 2 }.Select(start => new iMailBox { startTime = start }));
        // A claimed mail is recognised by its start time in this comma-separated list. The first
        // mail is 1 ms too old, the second 1 ms inside the week, and the third young enough but
        // claimed.
        Define._receivedMail = $"1,{weekAgo + 2}";
        Assert.Equal([false, true, false], Define._arrMailbox.Select(mail => mail.isAvaliable()));
    }
}
