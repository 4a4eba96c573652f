namespace Quorvane.Game;

/// <summary>One skill: its damage, splash and chance, or the dragon that opens it. A tap on it explains it.</summary>
public sealed partial class UIPanelSkillContent : UpgradeRow
{
    const int SplashLine = 1;

    readonly Label[] m_strDesc = new Label[3];
    Button m_btnInfo = null!;
    SceneObject m_boardValues = null!, m_boardPlan = null!;
    Label m_strDescPlan = null!, m_strUnlockedDesc = null!;

    protected override Upgrade Upgrade => Upgrade.OfSkill(m_index);

    iSkill Skill => SkillTable.Instance.GetInfo[m_index];

    public override void initialize(int index)
    {
        m_index = index;
        var (skill, upgrade) = (Skill, Upgrade);
        ShowUpgrade(upgrade, skill.ID, $"SkillName{index:00}");

        // The meteor always strikes and hits everything, so its row has a sentence in place of the three values.
        bool isMeteor = index == SkillTable.Meteor;
        m_btnInfo.SetActive(!upgrade.IsLocked);
        m_boardValues.SetActive(!upgrade.IsLocked && !isMeteor);
        m_boardPlan.SetActive(!upgrade.IsLocked && isMeteor);
        m_strDescPlan.Text = Description(upgrade.Level);
        m_strUnlockedDesc.Text = upgrade.MissingDragon is { } dragon ? DragonLooks.OpensWith(dragon) : "";

        Func<int, double>[] curves = [skill.GetAttPoint, skill.GetShockPoint, skill.GetProbPoint];
        foreach (var (label, curve) in m_strDesc.Zip(curves))
        {
            label.Text = upgrade.Progression(level => Number(curve(level)) + "%");
            label.Colour = curve(skill.MaxLv) == 0 ? Theme.FadedInk : Theme.GainInk;
        }
        if (index is SkillTable.MeleePower or SkillTable.TranscendStrike)
            m_strDesc[SplashLine].Text = "0%";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Define.AddClickEventListener(m_btnInfo, onClickInfo);
    }

    /// <summary>Fifteen digits leave out the noise of binary fractions.</summary>
    static string Number(double value) => value.ToString("G15", BigInteger.NumberFormat);

    string Description(int level) => Localization.Format($"SkillDesc{m_index:00}", Number(Skill.GetAttPoint(level)), Number(Skill.GetShockPoint(level)));

    void onClickInfo()
    {
        UIPanelBasic.PlayWave(Sounds.Button);
        GameBasic.Current.ShowNoticMessagebox(Description(Upgrade.Level));
    }
}
