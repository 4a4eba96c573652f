/*
 * Checks the attendance book and the mailbox over days and weeks: what each gift pays, when it is
 * due, and that it is paid only once. The tests move the game's clock by waiting, coming back
 * later or turning it, and then compare the player's holdings with those before. Several act
 * between a request and its reply, so the order of tap, close and wait matters there.
 */
using Quorvane.Game;
using Quorvane.StandIns;

namespace Quorvane.Tests;

/// <summary>The attendance book and the mailbox, against the built-in server.</summary>
public sealed class GiftTests
{
    [Fact]
    public void Seven_days_pay_their_gifts_and_the_eighth_starts_a_new_card()
    {
        using var game = TestGame.InLobby(save => save.BestStage(50).Gold(1));
        // The amounts come from the wheel's own formulas and are read once before the first claim,
        // so they must hold through the eight days.
        var (gold, pieces, energy) = (PrizeWheel.GetSpinCoin(), PrizeWheel.GetPieceCount(), PrizeWheel.GetFoodEnergy());
        int tier = DragonTable.Instance.GetData(Define._highestDragon).MineTier;
        // Columns follow the order of Holdings: gold, mineral, pieces, gems, food energy. The
        // seventh day pays everything except energy.
        double[][] days = [[gold, 0, 0, 0, 0], [0, 1, 0, 0, 0], [0, 0, pieces, 0, 0], [0, 0, 0, 50, 0], [gold, 0, 0, 0, 0], [0, 0, 0, 0, energy], [gold, 1, pieces, 50, 0]];

        // The eighth round repeats the first day's gifts. There day % 7 is 0 again, so the book
        // must open with no stamps and then show one.
        foreach (var (day, gifts) in days.Append(days[0]).Index())
        {
            Assert.True(UIPanelLobby.get.Home.noticNewRollbook.IsActive);
            game.Visit("m_btnRollbook");
            Assert.Equal(day % 7, Stamps());
            // Taken anew each day, so that energy refilled or gold gained during the absence does
            // not count as a gift.
            double[] before = Holdings();
            game.ClaimAttendance();
            Assert.Equal(before.Zip(gifts, (held, gift) => held + gift), Holdings());

            game.Tap("PanelRollbookPopup/m_btnExit");
            Assert.Equal((day % 7 + 1, false, false), (Stamps(), game.CanTap("m_btnGetReward"), UIPanelLobby.get.Home.noticNewRollbook.IsActive));
            // A minute later the day is the same and nothing is due; a full day later the next
            // gift is.
            game.ComeBackAfter(60);
            Assert.False(AttendanceGifts.IsDue);
            game.ComeBackAfter(TimeSpan.SecondsPerDay);
        }
        // Minerals, pieces and gems are each paid on days two and seven, hence 2, twice the
        // pieces, and 50 + 50.
        Assert.Equal((2, 2 * pieces, 100), (Define._mineCount.At(tier - 1), Define._piecePoint, Define._gemCount));

        double[] Holdings() => [Define._coin, Define._mineCount.At(tier - 1), Define._piecePoint, Define._gemCount, Define._foodEnergy];

    }

    [Fact]
    public void The_next_day_begins_at_midnight_and_its_mineral_waits_for_room()
    {
        // The clock starts at 23:59 with the first tier's minerals at their maximum, so the second
        // day's gift has no room.
        using var game = TestGame.InLobby(save => save.Minerals(1, CommonDefine.GetLastMaxMineralCount()), new() { Now = GameSetup.QuietDay.AddMinutes(11 * 60 + 59) });
        game.Visit("m_btnRollbook");
        game.ClaimAttendance();
        game.Back();
        // Less than a minute is left, so the countdown reads between 50 and 59 seconds.
        Assert.Contains(game.Labels, label => label.StartsWith("Next Reward 00:5", StringComparison.Ordinal));

        game.Wait(60);
        game.Tap("m_btnGetReward");
        Assert.Contains(Localization.Get("eErrorCode_MineralTreeFull"), game.Labels);
        // The refused gift must not use up the day: the count stays at the one claim made before
        // midnight.
        Assert.Equal(1, Define._rollbookCount);
    }

    [Fact]
    public void A_gift_is_kept_when_its_reply_outlives_the_book()
    {
        using var game = TestGame.InLobby(save => save.Gold(1));
        game.Visit("m_btnRollbook");
        game.Tap("m_btnGetReward");
        // Closes the book while the claim is under way. The unchanged coin below shows that the
        // reply has not arrived yet.
        GameLobby.get.GetPanel<UIPanelRollbook>().OnOut(true);
        Assert.Equal(1, Define._coin);
        game.Wait(1);
        Assert.Equal(1 + PrizeWheel.GetSpinCoin(), Define._coin);
    }

    [Fact]
    public void A_mail_is_paid_and_marked_when_its_reply_outlives_the_popup()
    {
        using var game = TestGame.InLobby();
        // Held on to here because the popup that showed it is gone by the time the reply comes.
        var mail = Define._arrMailbox[0];
        game.OpenMailbox();
        game.Tap("000/m_btnShow");
        game.Tap("PanelMailPopup/m_btnGetReward");
        // The reply must do its work without the popup: pay the gems and mark the mail as claimed.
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
        // Offline the claim fails with a message and the mail stays open, so the same mail can be
        // claimed below.
        game.ClaimMail(0);
        Assert.Equal(0, Define._gemCount);
        game.Tap("m_btnCenterOK");

        game.IsNetworkOn = true;
        game.ClaimMail(0);
        Assert.Equal((gift, false), (Define._gemCount, game.CanTap("000/m_btnShow")));

        // The new login brings the list again. The claimed mail must stay claimed, and the second
        // one must still be open.
        game.ComeBackAfter(60);
        game.OpenMailbox();
        Assert.Equal((gift, false, true), (Define._gemCount, game.CanTap("000/m_btnShow"), game.CanTap("001/m_btnShow")));
    }

    /// <summary>Each visit to another day or week, on a clock turned back or forward and then set right.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(-7)]
    [InlineData(-8)]
    [InlineData(7)]
    public void A_turned_clock_pays_no_gift_day_and_no_week_s_mail_twice_nor_one_before_the_latest(int days)
    {
        using var game = TestGame.InLobby(save => save.BestStage(50));
        var script = new Script(game, TextWriter.Null, isConversation: false);
        // The totals after an honest first claim are the mark that later visits are measured
        // against.
        var claimed = ClaimAll(game);

        // Forward, the first visit to a day and a week cannot be told from a true one. After it, nothing is due twice.
        foreach (var (visit, turn) in new[] { days, -days, days, -days }.Index())
        {
            // The clock is turned between quitting and restarting, so the game meets the new time
            // as it starts up.
            foreach (string line in new[] { "quit", $"clock {turn * TimeSpan.SecondsPerDay}", "restart 60" })
                script.Perform(line);
            game.WaitForScene(SceneNames.Lobby);
            game.Wait(2);
            // An absence can bring up the rest reward, which would cover the lobby buttons used
            // next.
            if (game.IsOpen("PanelRestReward"))
                game.Tap("PanelRestReward/m_btnGet");
            if (visit == 0 && turn > 0)
            {
                // Only the case of 7 gets here, on its first visit. The later visits are then
                // compared with these higher totals.
                claimed = ClaimAll(game);
                continue;
            }
            Assert.Equal(0, iMailBox.GetAbliableCount());
            game.Visit("m_btnRollbook");
            Assert.DoesNotContain(Localization.Get("RollbookInvitation"), game.Labels);
            Assert.False(game.CanTap("PanelRollbook/m_btnGetReward"));
            Assert.Equal(claimed, (Define._gemCount, Define._rollbookCount));
        }

        // Claims what is available in the mailbox first, then the day's gift, and returns the
        // totals.
        static (int Gems, int Days) ClaimAll(HeadlessGame game)
        {
            game.OpenMailbox();
            for (int mail = Define._arrMailbox.Count - 1; mail >= 0; mail--)
            {
                if (Define._arrMailbox[mail].isAvaliable())
                    game.ClaimMail(mail);
            }
            game.GoHome();
            game.Visit("m_btnRollbook");
            game.ClaimAttendance();
            game.GoHome();
            return (Define._gemCount, Define._rollbookCount);
        }
    }

    [Fact]
    public void A_gift_already_claimed_elsewhere_says_so()
    {
        using var game = TestGame.InLobby(save => save.BestStage(50));
        game.Visit("m_btnRollbook");
        // Claims the gift directly at the server and ignores the reply, so the open book does not
        // learn of it and still invites the player.
        Server.Instance.ReqGetRollbookReward(Define.GetGameIdnr(), (_, _, _) => { });
        game.Wait(1);
        Assert.Contains(Localization.Get("RollbookInvitation"), game.Labels);
        game.Tap("PanelRollbook/m_btnGetReward");
        game.Wait(1);
        Assert.Contains(Localization.Get("eErrorCode_AllreadyGetReward"), game.Labels);
        game.Tap("PanelMessagebox/m_btnExit");
        Assert.DoesNotContain(Localization.Get("RollbookInvitation"), game.Labels);
        Assert.False(game.CanTap("PanelRollbook/m_btnGetReward"));
        // The refusal brings the book up to date: the gift taken elsewhere now has its stamp.
        Assert.Equal(1, Stamps());
    }

    [Fact]
    public void The_day_s_new_mail_waits_until_the_open_mailbox_is_closed()
    {
        // Joined on a Wednesday just after midnight; a week later the welcome has expired, and the day's login drops it.
        var joined = GameSetup.QuietDay.AddHours(-12).AddMinutes(5);
        using var game = TestGame.InLobby(null, new() { Now = joined });
        // Ten minutes short of a week leads to 23:55 on Tuesday, so the wait below crosses
        // midnight with the mailbox open.
        game.ComeBackAfter(TimeSpan.FromDays(7).TotalSeconds - 10 * 60);
        game.OpenMailbox();
        game.Wait(20 * 60);
        // Index 1 must still be the weekly gift. Had the expired welcome been dropped already, the
        // rows would have moved up under the player's finger.
        game.ClaimMail(1);
        Assert.Equal(GameServer.WeeklyGems, Define._gemCount);
        game.Back();
        game.Wait(15);
        // Once the mailbox is closed the new list takes over, without the welcome.
        Assert.Single(Define._arrMailbox);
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

        // Offline, so that no login of the new week brings its own list.
        game.IsNetworkOn = false;
        // Crosses midnight from Sunday to Monday, so the mail must expire by the clock alone.
        game.Wait(60);
        game.OpenMailbox();
        Assert.False(game.CanTap("001/m_btnShow"));
    }

    /// <summary>
    /// Counts the stamps on screen, so the book has to be open when this is called.
    /// </summary>
    static int Stamps() => Sight.LiveObjects().Count(item => item.Name.StartsWith("m_isRewared", StringComparison.Ordinal));
}
