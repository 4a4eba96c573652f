/*
 * Draws the quest display of the lobby and the mission window with its daily and mission lists.
 * The quest shots need only a prepared save, since their play step is empty. The window shots tap
 * their way in, with HalfADay or Veteran supplying the progress and OpenMissions switching to the
 * second list.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

static class QuestShots
{
    public static Shot[] All =>
    [
        Shot.InLobby("Quest-doing", save => save.BestStage(21).Quest(eQuestType.KillEnemy, progress: 7), _ => { }),
        Shot.InLobby("Quest-reached", save => save.BestStage(21).Dragon(101).Quest(eQuestType.Evolution), _ => { }),
        Shot.InLobby("Quest-mineral", save => save.BestStage(21).Quest(eQuestType.MineralGet), _ => { }),
        Shot.InLobby("PanelMission", HalfADay, game => game.Tap("m_btnMission")),
        Shot.InLobby("PanelMission-claim", HalfADay, game =>
        {
            game.Tap("m_btnMission");
            // Claims the third row, as rows count from 00; the short settle time of 0.25 seconds
            // takes the picture soon after the tap.
            game.Tap("02/m_btnGetReward");
        }) with { SettleSeconds = 0.25 },
        Shot.InLobby("PanelMission-missions", save => save.BestStage(45).Dragons(4, 104, level: 12).With(() => Define._missionLv.SetAt(3, 2)), OpenMissions),
        Shot.InLobby("PanelMission-max", Veteran, OpenMissions),
        Shot.InLobby("PanelMission-recommend", null, game =>
        {
            OpenMissions(game);
            game.Tap("13/m_btnGetReward");
        }),
    ];

    static void HalfADay(SaveBuilder save) => save.BestStage(45).With(() =>
    {
        DayQuestTable.SetCount(DayQuestTable.LogIn, 1);
        // The log-in row is both counted and already rewarded, unlike the rows below, which only
        // have counts.
        DayQuestTable.SetRewared(DayQuestTable.LogIn, 1);
        DayQuestTable.AddCount(DayQuestTable.Kills, 320);
        DayQuestTable.AddCount(DayQuestTable.RandomBoxes, int.MaxValue);
        DayQuestTable.AddCount(DayQuestTable.Spins, 1);
    });

    /// <summary>Every other mission is finished, and the rest are at their last level.</summary>
    static void Veteran(SaveBuilder save) => save.EverythingAtMaximum().BestStage(9000).With(() =>
    {
        Define._evolutionCount = 3200;
        foreach (var (row, mission) in MissionTable.Instance.GetInfo.Index())
            Define._missionLv.SetAt(row, mission.MaxLv - row % 2);
    });

    static void OpenMissions(HeadlessGame game)
    {
        game.Tap("m_btnMission");
        game.Tap("m_btnToggle1");
    }
}
