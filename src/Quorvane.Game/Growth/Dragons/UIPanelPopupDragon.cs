/*
 * Fills one sheet for two uses, told apart by isEff. Build lays out the inherited sheet, the OK
 * button and the hidden celebration; Show then describes the dragon and switches the celebration
 * on or off.
 */
namespace Quorvane.Game;

/// <summary>A kind of dragon at level 1: a page of the book, or the announcement of a dragon never owned before.</summary>
public sealed class UIPanelPopupDragon : DragonPopup
{
    Button m_btnOK = null!;
    Label m_strTitle = null!;
    SceneObject m_effLight = null!, m_effConfetti = null!;

    /// <param name="isEff">Celebrates the dragon as new.</param>
    public void Show(int idx, bool isEff)
    {
        var dragon = DragonTable.Instance.GetData(idx);
        // Level 1 with 0 for both mineral and claw, where 0 means none, gives the bare strength of
        // the kind.
        Describe(dragon, DragonLooks.Name(idx), dragon.GetAttPointWithWeapons(1, 0, 0), showsGrade: isEff);
        // Book numbers count from 1: the dragon whose ID is FirstId gets number 1.
        m_strTitle.Text = isEff ? Localization.Get("NewDragonTitle") : Localization.Format("BookNumber", idx - DragonTable.FirstId + 1);
        // Set on both paths, because the lights of an earlier announcement would otherwise stay on
        // behind a page of the book.
        m_effLight.SetActive(isEff);
        m_effConfetti.SetActive(isEff);
    }

    internal static UIPanelPopupDragon Build() => Kit.Popup<UIPanelPopupDragon>("", Width, SheetHeight + 170, (panel, popup) =>
    {
        panel.m_strTitle = popup.Title;
        panel.LayOutSheet(popup);
        popup.Body.Button(ButtonRole.Confirm, "Ok", 240).At(0, popup.Bottom + 54).As(out panel.m_btnOK);
        panel.LayOutCelebration(popup.Body);
    }, Depth.PopupOverPopup);

    protected override void OnCreate()
    {
        base.OnCreate();
        Define.AddClickEventListener(m_btnOK, onClickExit);
    }

    /// <summary>The dragon springs out of a white glare, amid rays, sparks and confetti.</summary>
    void LayOutCelebration(SceneObject body)
    {
        Stage.Group(Stage.Size.X - 16, Stage.Size.Y - 16).Hidden().As(out m_effLight).Clips = true;
        m_effLight.Picture("FxRays", 680).Tinted(Theme.Gold);
        m_effLight.Picture("FxGlow", 400);
        m_effLight.Add(new Particles("FxSpark") { Burst = 8, PerSecond = 12, Area = m_effLight.Size, Speed = (10, 40), Life = (0.6f, 1.2f) });
        // The glare peaks at 0.3 s, while the model is still growing, and fades until 0.9 s; the
        // model has its full size at 0.5 s, so it emerges from the white already grown.
        m_effLight.Add<Animator>().State("Arrive", 0.9f)
            .Scale(Model.Object, (0, 0.2f), (0.5f, 1, Ease.Spring))
            .Track(flash => Model.Flash = flash, 0, (0.3f, 1), (0.9f, 0));

        body.Group().At(0, Stage.Y).Hidden().As(out m_effConfetti).SortOrder = 2;
        EffectParts.ThrowConfetti(m_effConfetti, 14, 2.4f);
    }
}
