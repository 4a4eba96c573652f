using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>The attendance book and the mailbox, against the built-in server.</summary>
public sealed class GiftTests
{
    [Fact]
    public void Seven_days_pay_their_gifts_and_the_eighth_starts_a_new_card()
    {
        using var game = TestGame.InLobby(save => save.BestStage(50).Gold(1));
        var (gold, pieces, energy) = (PrizeWheel.GetSpinCoin(), PrizeWheel.GetPieceCount(), PrizeWheel.GetFoodEnergy());
        int tier = DragonTable.Instance.GetData(Define._highestDragon).MineTier;
        double[][] days = [[gold, 0, 0, 0, 0], [0, 1, 0, 0, 0], [0, 0, pieces, 0, 0], [0, 0, 0, 50, 0], [gold, 0, 0, 0, 0], [0, 0, 0, 0, energy], [gold, 1, pieces, 50, 0]];

        foreach (var (day, gifts) in days.Append(days[0]).Index())
        {
            Assert.True(UIPanelLobby.get.Home.noticNewRollbook.IsActive);
            game.Visit("m_btnRollbook");
            Assert.Equal(day % 7, Stamps());
            double[] before = Holdings();
            game.ClaimAttendance();
            Assert.Equal(before.Zip(gifts, (held, gift) => held + gift), Holdings());

            game.Tap("PanelRollbookPopup/m_btnExit");
            Assert.Equal((day % 7 + 1, false, false), (Stamps(), game.CanTap("m_btnGetReward"), UIPanelLobby.get.Home.noticNewRollbook.IsActive));
            game.ComeBackAfter(60);
            Assert.False(AttendanceGifts.IsDue);
            game.ComeBackAfter(TimeSpan.SecondsPerDay);
        }
        Assert.Equal((2, 2 * pieces, 100), (Define._mineCount.At(tier - 1), Define._piecePoint, Define._gemCount));

        double[] Holdings() => [Define._coin, Define._mineCount.At(tier - 1), Define._piecePoint, Define._gemCount, Define._foodEnergy];

        static int Stamps() => Sight.LiveObjects().Count(item => item.Name.StartsWith("m_isRewared", StringComparison.Ordinal));
    }

    [Fact]
    public void The_next_day_begins_at_midnight_and_its_mineral_waits_for_room()
    {
        using var game = TestGame.InLobby(save => save.Minerals(1, CommonDefine.GetLastMaxMineralCount()), new() { Now = GameSetup.QuietDay.AddMinutes(11 * 60 + 59) });
        game.Visit("m_btnRollbook");
        game.ClaimAttendance();
        game.Back();
        Assert.Contains(game.Labels, label => label.StartsWith("Next Reward 00:5", StringComparison.Ordinal));

        game.Wait(60);
        game.Tap("m_btnGetReward");
        Assert.Contains(Localization.Get("eErrorCode_MineralTreeFull"), game.Labels);
        Assert.Equal(1, Define._rollbookCount);
    }

    [Fact]
    public void A_gift_is_kept_when_its_reply_outlives_the_book()
    {
        using var game = TestGame.InLobby(save => save.Gold(1));
        game.Visit("m_btnRollbook");
        game.Tap("m_btnGetReward");
        GameLobby.get.GetPanel<UIPanelRollbook>().OnOut(true);
        Assert.Equal(1, Define._coin);
        game.Wait(1);
        Assert.Equal(1 + PrizeWheel.GetSpinCoin(), Define._coin);
    }

    [Fact]
    public void A_mail_is_paid_and_marked_when_its_reply_outlives_the_popup()
    {
        using var game = TestGame.InLobby();
        var mail = Define._arrMailbox[0];
        game.OpenMailbox();
        game.Tap("000/m_btnShow");
        game.Tap("PanelMailPopup/m_btnGetReward");
        GameLobby.get.GetPanel<UIPanelMailPopup>().OnOut(true);
        Assert.Equal(0, Define._gemCount);
        game.Wait(1);
        Assert.Equal((mail.rewardCount, false), (Define._gemCount, mail.isAvaliable()));
    }

    [Fact]
    public void A_mail_is_claimed_once_and_not_without_a_network()
    {
        using var game = TestGame.InLobby();
        int gift = Define._arrMailbox[0].rewardCount;
        game.OpenMailbox();
        game.IsNetworkOn = false;
        game.ClaimMail(0);
        Assert.Equal(0, Define._gemCount);
        game.Tap("m_btnCenterOK");

        game.IsNetworkOn = true;
        game.ClaimMail(0);
        Assert.Equal((gift, false), (Define._gemCount, game.CanTap("000/m_btnShow")));

        game.ComeBackAfter(60);
        game.OpenMailbox();
        Assert.Equal((gift, false, true), (Define._gemCount, game.CanTap("000/m_btnShow"), game.CanTap("001/m_btnShow")));
    }

    [Fact]
    public void A_mail_expires_after_seven_days()
    {
        // Monday's gift, in the last minute of the week.
        using var game = TestGame.InLobby(null, new() { Now = GameSetup.QuietDay.AddDays(4.5).AddMinutes(-1) });
        game.OpenMailbox();
        Assert.Contains("Expires 2030.3.11 00:00 UTC", game.Labels);
        Assert.True(game.CanTap("001/m_btnShow"));
        game.Back();
        game.Wait(60);
        game.OpenMailbox();
        Assert.False(game.CanTap("001/m_btnShow"));
    }
}
