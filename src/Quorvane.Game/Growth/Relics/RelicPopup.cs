/*
 * Holds what the relic popups share: the layout of altar and bonus plate, the relic's looks and
 * the exit button. A subclass calls LayOutRelic while it is built, then ShowRelic each time it
 * opens, and writes the title and the bonus lines itself.
 */
namespace Quorvane.Game;

/// <summary>A popup that shows off one relic on its altar, over a plate with a line for each of its bonuses.</summary>
public abstract class RelicPopup : UIPanelBasic
{
    protected const float Width = 600, Height = 680, InnerWidth = 540;

    protected Image m_portrait = null!;
    protected Label m_strName = null!, m_strDesc01 = null!, m_strDesc02 = null!;
    protected Label m_strPanelTitle = null!;
    Button m_btnExit = null!;
    Image m_transcendGrade = null!;

    protected override void OnCreate() => Define.AddClickEventListener(m_btnExit, onClickExit);

    /// <summary>
    /// Fills the fields that ShowRelic and OnCreate rely on, so a subclass's Build cannot leave it
    /// out.
    /// </summary>
    protected void LayOutRelic(Popup popup)
    {
        m_strPanelTitle = popup.Title;
        popup.CloseButton().As(out m_btnExit);

        var showcase = popup.Body.Showcase(InnerWidth, 340).At(0, popup.Top - 186);
        showcase.Picture("RelicPedestal").At(0, -92);
        var hover = showcase.Group().At(0, 62);
        // The bob ends at 62, where it began and where the group stands, so the loop joins without
        // a jump.
        hover.Add<Animator>().State("Hover", 2.4f, loops: true).Y(hover, (0, 62), (1.2f, 72), (2.4f, 62));
        // The grade badge is a child of the portrait, so it hovers and scales along with it.
        hover.Picture("", 156).As(out m_portrait).Object.Picture("", 64).At(-66, 62).As(out m_transcendGrade);
        showcase.Text(Theme.Title, InnerWidth - 40, 42).At(0, -130).As(out m_strName);

        var bonuses = popup.Body.Surface(Surface.Well, InnerWidth, 112).At(0, popup.Top - 424).Object;
        bonuses.Text(Theme.OnPicture, InnerWidth - 40, 46).At(0, 23).As(out m_strDesc01);
        bonuses.Text(Theme.OnPicture, InnerWidth - 40, 46).At(0, -23).As(out m_strDesc02);
    }

    protected void ShowRelic(int id, int grade)
    {
        m_portrait.SpriteName = Icons.OfRow(id);
        m_strName.Text = Localization.Get($"RelicName{id}");
        m_strName.Style = Theme.Graded(Theme.Title, CommonDefine.get().GetTranscendColor(grade));
        m_transcendGrade.SpriteName = DragonLooks.GradeBadge(grade);
    }

    protected void onClickExit() => Close();
}
