/*
 * Lays out the result popup and plays its entrance. Build creates two pages on the same spot, one
 * for an ordinary run and one for the temple, and two sets of buttons, with and without a retry.
 * ShowResult fills in the figures, then calls Arrange to pick the page and buttons, and last
 * Celebrate, which sets the title, adds the dragons, opens the panel and animates the cards of the
 * chosen page.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelResult
{
    /// <summary>
    /// Half is (516 - 12) / 2 = 252, so two halves centred at -132 and 132 fill the inner width
    /// with a gap of 12.
    /// </summary>
    const float Inner = 516, Half = (Inner - 12) / 2;

    /// <summary>The lines of the cards, from the top.</summary>
    const float StageY = 22, GoldY = -88, LootY = -192;

    Label m_title = null!, m_verdict = null!;
    SceneObject m_team = null!, m_record = null!, m_confetti = null!;

    internal static UIPanelResult Build() => Kit.Popup<UIPanelResult>("ResultWon", 580, 790, (panel, popup) =>
    {
        panel.m_title = popup.Title;
        popup.CloseButton().As(out panel.m_btnExit);
        panel.LayOutShowcase(popup.Body.Showcase(Inner, 240).At(0, popup.Top - 134));
        // Slot 0 of m_obType is the ordinary run and slot 1 the temple; Arrange and Celebrate rely
        // on that order.
        panel.LayOutRun(popup.Body.Group().As(panel.m_obType, 0));
        panel.LayOutTemple(popup.Body.Group().As(panel.m_obType, 1));

        float buttons = popup.Bottom + 68;
        popup.Body.Button(ButtonRole.Confirm, "ResultHome", 320, 88).At(0, buttons).As(out panel.m_btnCloseCenter);
        popup.Body.Button(ButtonRole.Plain, "ResultHome", Half, 88).At(-Half / 2 - 6, buttons).As(out panel.m_btnClose);
        popup.Body.Button(ButtonRole.Confirm, "ResultRetry", Half, 88).At(Half / 2 + 6, buttons).As(out panel.m_btnRetry);

        panel.m_confetti = popup.Body.Group().At(0, popup.Top - 120).Hidden();
        EffectParts.ThrowConfetti(panel.m_confetti, 12, 2.4f);
    }, closesOnBack: false);

    /// <summary>A card with a caption over a figure.</summary>
    static Label Figure(SceneObject parent, string captionKey, float x, float y, float width, float height = 100, Surface surface = Surface.Card)
    {
        // Caption and figure scale with the card: at height 100 the caption sits 25 above the
        // middle and the figure is sized 36; at 190 these become 47.5 and 68.4.
        var card = parent.Surface(surface, width, height).At(x, y).Object;
        card.Caption(captionKey, Theme.Note.Sized(20), width - 24, 26).At(0, height * 0.25f);
        return card.Text(Theme.Heading.Sized(height * 0.36f), width - 24, height * 0.46f).At(0, -height * 0.1f);
    }

    static Label Loot(SceneObject parent, int place) =>
        parent.Surface(Surface.Card, 120, 84).At(Placement.Spread(place, 4, 132), LootY).Object.Text(Theme.Heading.Sized(28), 104, 44).At(0, 2);

    void LayOutShowcase(SceneObject plate)
    {
        m_team = plate.Group().At(0, 20);
        m_verdict = plate.Text(Theme.OnPicture, Inner - 30, 30).At(0, -94);
        m_record = plate.Surface(Surface.GoldCard, 170, 48).At(-176, 86).Object;
        m_record.Rotation = 10;
        m_record.Caption("ResultRecord", Theme.Heading.Sized(21), 150, 30).At(0, 2);
    }

    void LayOutRun(SceneObject page)
    {
        Figure(page, "ResultStage", -Half / 2 - 6, StageY, Half).As(out m_strReachStageNo);
        Figure(page, "ResultKills", Half / 2 + 6, StageY, Half).As(out m_strKilledEnemyCount);
        Figure(page, "ResultGold", 0, GoldY, Inner, surface: Surface.GoldCard).As(out m_strObtainCoin);
        Loot(page, 0).As(out m_strObtainPiece);
        Loot(page, 1).As(out m_strObtainMonCoin);
        Loot(page, 2).As(out m_strObtainRunePiece);
        Loot(page, 3).As(out m_strObtainCubePiece);
    }

    void LayOutTemple(SceneObject page)
    {
        Figure(page, "ResultCleared", -Half / 2 - 6, StageY, Half).As(out m_strWeekStageNo);
        Figure(page, "ResultKills", Half / 2 + 6, StageY, Half).As(out m_strWeekKilledEnemyCount);
        // This one card spans from -41 to -231, about the room that the gold card and the loot row
        // take on the other page.
        Figure(page, "ResultHearts", 0, -136, Inner, 190, Surface.GoldCard).As(out m_strWeekHeartCount);
    }

    /// <summary>
    /// Without a retry one wide button stands in the middle; with it, two halves share the row. The
    /// temple's retry also tells how many keys are left.
    /// </summary>
    void Arrange(bool offersRetry)
    {
        m_obType[0].SetActive(!IsTemple);
        m_obType[1].SetActive(IsTemple);
        m_btnCloseCenter.SetActive(!offersRetry);
        m_btnClose.SetActive(offersRetry);
        m_btnRetry.SetActive(offersRetry);
        if (IsTemple)
            m_btnRetry.Caption.Text = Localization.Format("ResultRetryWithKey", TempleKeys.Left);
    }

    /// <summary>The three strongest dragons take a bow, and the cards spring in one after another.</summary>
    void Celebrate(bool isWon, bool isRecord)
    {
        m_title.Text = isWon ? Localization.Get("ResultWon") : Localization.Get("ResultLost");
        m_verdict.Text = isWon ? Localization.Get("ResultWonNote") : Localization.Get("ResultLostNote");
        m_record.SetActive(isRecord);
        // A lost run that sets a record still gets confetti and the fanfare, though its title says
        // it was lost.
        m_confetti.SetActive(isWon || isRecord);
        PlayWave(isWon || isRecord ? "fanfare" : "defeat");
        // The strongest stands in the middle at size 200, the second at 160 to the right and the
        // third at 160 to the left, both at size 150 and 22 lower. With fewer than three dragons
        // the remaining places stay empty.
        foreach (var (rank, dragon) in GamePlay.get.Dragons.OrderByDescending(dragon => dragon.attPoint).Take(3).Index())
        {
            var picture = m_team.Picture(DragonLooks.Model(dragon.Kind), rank == 0 ? 200 : 150).At(rank switch { 0 => 0, 1 => 160, _ => -160 }, rank == 0 ? 0 : -22);
            (picture.Object.SortOrder, picture.MotionSpeed) = (-rank, isWon ? 1.4f : 0.5f);
        }

        OnIn();
        foreach (var (place, card) in m_obType[IsTemple ? 1 : 0].Children.Index())
        {
            // Each card starts at nothing and grows when its timer fires: the first after 0.1 s,
            // the seventh of an ordinary run after 0.1 + 6 * 0.05 = 0.4 s.
            card.Scale = Vector2.Zero;
            After(0.1f + 0.05f * place, () => card.ScaleTo(1, 0.2f, Ease.Spring));
        }
    }
}
