/*
 * Builds the tutorial's overlay: the pointing finger, the guide's message, and the help pages for
 * the mine and the battle. The message and both pages start hidden, and the lessons switch them on
 * as their steps come up. Each brings its own entrance animation under Kit.IntroState.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelTutorial
{
    internal static UIPanelTutorial Build() => Kit.Overlay<UIPanelTutorial>(Depth.Tutorial, (panel, screen) =>
    {
        TutorialFinger.Build(screen).As(out panel.m_obFinger);
        panel.LayOutMessage(screen.Group().Hidden().As(out panel.m_obMessage));

        var mine = Page(screen, "TutorialMineTitle", rows: 2, out panel.m_obMinePanel);
        // Both mine pages are laid out against the same popup and lie on the same spot. The second
        // stays hidden until the shared button below swaps them.
        mine.Body.Group().As(out panel.m_obMinePanelPage1).HelpRows(mine, ("HelpDig", "TutorialMineDig"), ("HelpMerge", "TutorialMineMerge"));
        mine.Body.Group().Hidden().As(out panel.m_obMinePanelPage2).HelpRows(mine, ("HelpEquip", "TutorialMineEquip"), ("HelpEnergy", "TutorialMineEnergy"));
        mine.HelpButton("TutorialNext").As(out panel.m_btnMinePanelNext);

        var battle = Page(screen, "TutorialBattleTitle", rows: 3, out panel.m_obBattlePanel);
        battle.Body.HelpRows(battle, ("HelpSortie", "TutorialBattleSortie"), ("HelpMana", "TutorialBattleMana"), ("HelpGold", "TutorialBattleGold"));
        battle.HelpButton("Ok").As(out panel.m_btnBattleOK);
    });

    /// <summary>The guide, who speaks from a sheet over the tab bar and leaves the rest in view.</summary>
    void LayOutMessage(SceneObject message)
    {
        message.Shade().Object.Get<Block>()!.Colour = Theme.Shade.Faded(0.18f);
        var speech = message.Group().At(0, Theme.Bottom + 145);
        speech.Picture("TutorialHalo", 244).At(-194, 204);
        speech.Picture("Dragon113", 230).At(-194, 204);
        speech.Picture("TutorialBubble");
        speech.Ribbon("TutorialGuideName", 300, 146).Object.Parent!.X = 120;
        speech.Text(Theme.Body.Sized(25), 560, 136).At(0, 36).As(out m_strMessage);
        speech.Button(ButtonRole.Confirm, "Ok", 220).At(0, -78).As(out m_btnMsgOK);
        // The sheet rises 90 to its resting place. Its Y is read here, so it must be positioned
        // before this line.
        speech.Add<Animator>().State(Kit.IntroState, 0.2f).Y(speech, (0, speech.Y - 90), (0.2f, speech.Y, Ease.Out));
    }

    static Popup Page(SceneObject screen, string titleKey, int rows, out SceneObject page)
    {
        page = screen.Group().Hidden();
        page.Shade();
        // The popup gets a child of its own so that SpringIn scales only the body, while the shade
        // keeps covering the screen.
        var popup = new Popup(page.Child("Body"), titleKey, HelpPage.Width, HelpPage.Height(rows));
        SpringIn(popup.Body);
        return popup;
    }

    static void SpringIn(SceneObject body) => body.Add<Animator>().State(Kit.IntroState, 0.22f).Scale(body, (0, 0.7f), (0.22f, 1, Ease.Spring));
}
