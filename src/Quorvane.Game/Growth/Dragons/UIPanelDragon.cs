/*
 * Fills the tab from the player's state. Refill is the full update, of rows, egg and team bonus;
 * it runs when the tab is shown, and the rows call it after an evolution or a hatching.
 * UpdateButtonAllContent and UpdateLabel are partial updates that leave the list of rows as it is.
 */
namespace Quorvane.Game;

/// <summary>The lobby's dragon tab: the team bonus, a row for each dragon, and a row that sells the next egg.</summary>
public sealed partial class UIPanelDragon() : GrowthTab(eTabWindow.Dragon)
{
    const float RefreshPeriod = 1;

    static readonly Colour EarnedBonus = new(1, 1, 0.72f);

    readonly Label[] m_strTeamOption = new Label[3], m_strScoreText = new Label[3];
    readonly Image[] m_teamOptionCheck = new Image[3], m_teamOptionBack = new Image[3];
    Button m_btnTeamHelp = null!;
    Label m_strTeamLvPer = null!;
    SceneObject m_obNoDragons = null!;
    ScrollView m_list = null!;
    RowList<UIPanelDragonContent> m_arrContent = null!;
    UIPanelDragonContent m_obContentAdded = null!;

    public Button btnExit => m_btnExit;

    public override void Show()
    {
        Refill();
        OnIn();
    }

    public void Refill()
    {
        // Row and slot share an index, so the newest dragon, which takes the last slot, also has
        // the last row.
        m_arrContent.Show(Define._dragonCount, (row, slot) => row.initialize(slot));
        m_obNoDragons.SetActive(Define._dragonCount == 0);
        UpdateContentAdd();
        UpdateLabel();
    }

    /// <summary>
    /// Refreshes just the level buttons, without initializing the rows again.
    /// </summary>
    public override void UpdateButtonAllContent()
    {
        foreach (var row in m_arrContent)
            row.UpdateReinforceButton();
    }

    /// <summary>The newest dragon's row, scrolled into view.</summary>
    public UIPanelDragonContent GetLastContent()
    {
        // Needs at least one row, and a Refill after the last hatching; otherwise this would be an
        // older dragon's row.
        m_list.Reveal(m_arrContent[^1].Object);
        return m_arrContent[^1];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Define.AddClickEventListener(m_btnTeamHelp, onClickTeamHelp);
    }

    protected override void OnBecomeActive()
    {
        base.OnBecomeActive();
        // Repeats the update, so that points which change without a Refill still show.
        Every(RefreshPeriod, UpdateLabel, RefreshPeriod);
    }

    /// <summary>
    /// The egg row hides itself when the team is full.
    /// </summary>
    void UpdateContentAdd() => m_obContentAdded.initializeAddEgg();

    void UpdateLabel()
    {
        // The level is the number of bonuses earned. At level 2, bonuses 0 and 1 light up and
        // bonus 2 stays faded.
        int points = CommonDefine.GetTeamBonusPoint(), level = CommonDefine.GetTeamBonusLv(points);
        m_strTeamLvPer.Text = $"{points}";
        for (int i = 0; i < m_strTeamOption.Length; i++)
        {
            bool isEarned = i < level;
            m_strScoreText[i].Text = Localization.Format("Score", CommonDefine._teamBonus.At(i));
            m_strScoreText[i].Colour = isEarned ? Theme.Gold : Theme.FadedInk;
            m_strTeamOption[i].Colour = isEarned ? EarnedBonus : Colour.Black;
            m_teamOptionBack[i].SpriteName = Kit.SpriteOf(isEarned ? Surface.Plate : Surface.Inset);
            m_teamOptionCheck[i].Enabled = isEarned;
        }
    }

    static void onClickTeamHelp() => Open<UIPanelTeamBonusPopup>();
}
