namespace Quorvane.Game;

/// <summary>Celebrates a relic that was just drawn or has just transcended.</summary>
public sealed class UIPanelRelicPopup : RelicPopup
{
    KitButton m_btnOK = null!;

    /// <param name="idx">The id of the relic that was drawn.</param>
    public void Show(int idx) => Celebrate("RelicFound", new(RelicTable.GetIndex(idx)), grade: 0);

    /// <param name="index">The slot of the relic that transcended.</param>
    public void ShowIndex(int index) => Celebrate("RelicRisen", new(index), RelicTable.GetTranscendLv(index));

    internal static UIPanelRelicPopup Build() => Kit.Popup<UIPanelRelicPopup>("RelicFound", Width, Height, (panel, popup) =>
    {
        panel.LayOutRelic(popup);
        popup.Body.Button(ButtonRole.Confirm, "Ok", 260, 90).At(0, popup.Bottom + 64).As(out panel.m_btnOK);
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        Define.AddClickEventListener(m_btnOK, onClickExit);
    }

    void Celebrate(string titleKey, OwnedRelic relic, int grade)
    {
        m_strPanelTitle.Text = Localization.Get(titleKey);
        ShowRelic(relic.Id, grade);
        (m_strDesc01.Text, m_strDesc02.Text) = (relic.Bonuses[0], relic.Bonuses[1]);

        PlayWave(Sounds.Evolution);
        m_portrait.Object.Scale = new(0.2f);
        m_portrait.Object.ScaleTo(1, 0.45f, Ease.Spring);
        CurrentScene.PlayEffectOver(DragonEffects.EvolutionBurst, m_portrait.Object);
    }
}
