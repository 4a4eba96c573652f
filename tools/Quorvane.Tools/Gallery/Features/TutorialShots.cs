/*
 * Draws the steps of the first lesson, the mine lesson and the help pages. First-lesson shots
 * start at launch and follow the lesson to a step, while mine shots start in the lobby from a save
 * where that lesson is due. Help pages are simply shown by name.
 */
using Quorvane.Game;
using Step = Quorvane.Game.UIPanelTutorial.Step;

namespace Quorvane.Tools;

/// <summary>The lessons and the help pages.</summary>
static class TutorialShots
{
    public static IEnumerable<Shot> All =>
    [
        FirstLesson("PanelTutorial", Step.Welcome),
        FirstLesson("PanelTutorial-dragons", Step.AboutDragons),
        FirstLesson("PanelTutorial-toField", Step.OpenField),
        FirstLesson("PanelTutorial-field", Step.AboutField),
        FirstLesson("PanelTutorial-harvest", Step.HarvestFirstFood),
        FirstLesson("PanelTutorial-eggs", Step.BuyEggs),
        FirstLesson("PanelTutorial-battle", Step.AboutBattle),
        Shot.InLobby("PanelTutorial-mine", MineIsOpen, game => game.FollowLessonTo(Step.AboutMine)),
        Shot.InLobby("PanelTutorial-mine2", MineIsOpen, game =>
        {
            // The lesson is followed to its mine step first, since the next button belongs to that
            // step.
            game.FollowLessonTo(Step.AboutMine);
            game.Tap("m_btnMinePanelNext");
        }),
        HelpPage(UIPanelTutorialBonus.FlyingBonus),
        HelpPage(UIPanelTutorialBonus.BatchFusion),
        HelpPage(UIPanelTutorialBonus.Forge),
        HelpPage("PanelTeamBonusPopup"),
    ];

    static Shot FirstLesson(string name, Step step) => Shot.AtLaunch(name, game => game.FollowLessonTo(step)) with { SettleSeconds = 2.5 };

    /// <summary>
    /// The panel's name also names the picture. A name that the game does not know would fail in
    /// this call, and the gallery would report it as a fault of the shot.
    /// </summary>
    static Shot HelpPage(string panel) => Shot.InLobby(panel, null, _ => GameBasic.Current.GetPanel(panel)!.Show());

    static void MineIsOpen(SaveBuilder save) => save.BestStage(21).Tutorial(UIPanelTutorial.MineLessonDue);
}
