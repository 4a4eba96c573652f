/*
 * Builds the double-up table once and changes how it looks as the game goes on; the state machine
 * in the other half of the class decides when. Build fills the fields that both halves share.
 * PrepareCards must come before DealCards, since it gives the cards the values and seats they
 * travel to, while SetWin and ShowQuestion keep the bar and the buttons in step with the state.
 */
namespace Quorvane.Game;

// The table, and how the game shows on it.
public sealed partial class UIPanelMinigame1
{
    const float FocusDrop = 132;

    static readonly Vector2 Pile = new(0, -60);

    readonly SceneObject[] m_obStepWon = new SceneObject[MostDoubleUps];
    SceneObject m_obDealerSeat = null!, m_obRules = null!;

    internal static UIPanelMinigame1 Build() => Kit.Place<UIPanelMinigame1>("CardParlour", (panel, screen) =>
    {
        screen.Picture("Dragon113", 290).At(-176, 318);
        screen.Picture("CardTable");
        screen.Picture("CardSpeech").At(138, 352).Object.Text(Theme.Body.Sized(24), 296, 124).As(out panel.m_strDesc00);
        panel.LayOutWin(screen.Surface(Surface.Bar, Screen.Width, Theme.TopBarHeight).At(0, Theme.Top - Theme.TopBarHeight / 2).Object);

        screen.Caption("DoubleUpDealer", Theme.OnPicture.Right, 190, 60).At(-190, TurnSeat(DoubleUpDeck.Dealer).Place.Y).Object.As(out panel.m_obDealerSeat);
        for (int i = 0; i < DoubleUpDeck.Cards; i++)
            DoubleUpCard.On(screen, Pile, i).As(panel.m_sprCard, i);
        screen.Picture("CardFocus").At(0, -FocusDrop).Object.As(out panel.m_obSelectFocus);

        // The rules and the two buttons take the same strip of the screen, so ShowQuestion shows
        // one or the other.
        var rules = screen.Surface(Surface.Plate, 600, 124).At(0, -490).Object.As(out panel.m_obRules);
        rules.Caption("DoubleUpRules", Theme.OnPicture, 556, 104);
        screen.Caption("DoubleUpWarning", Theme.OnPicture.In(Theme.Gold), 600, 34).At(0, -430).As(out panel.m_strWarning);
        screen.Button(ButtonRole.Confirm, "DoubleUpStop", 280, 100).At(-150, -504).As(out panel.m_btnStop);
        screen.PriceButton(ButtonRole.Gems, "DoubleUpGo", 280, 100).At(150, -504).As(out panel.m_btnGo).Price.As(out panel.m_strDoubleUpReward);
    });

    /// <summary>Two rows of three.</summary>
    static (Vector2 Place, float Scale) GemSeat(int card) => (new(Placement.Spread(card % 3, 3, 186), card < 3 ? 76 : -194), 1);

    /// <summary>The dealer's card over a row of five.</summary>
    static (Vector2 Place, float Scale) TurnSeat(int card) =>
        card == DoubleUpDeck.Dealer ? (new(0, 70), 1) : (new(Placement.Spread(card - 1, DoubleUpDeck.Cards - 1, 124), -196), 0.78f);

    /// <summary>The win so far, and a lamp for each double-up.</summary>
    void LayOutWin(SceneObject bar)
    {
        var pill = bar.Surface(Surface.Well, 180, 56).At(218, 1).Object;
        pill.Text(Theme.Highlight.Sized(34), 156, 46).As(out m_strRewardCount);
        for (int step = 0; step < MostDoubleUps; step++)
        {
            // The five lamps stand at -270 to 66, and the last ends at 105, clear of the pill,
            // whose left edge is at 128.
            var lamp = bar.Surface(Surface.Well, 78, 52).At(-270 + 84 * step, 1).Object;
            lamp.Picture(KitButton.SpriteOf(ButtonRole.Gold), 78, 56).At(0, -1).Object.As(m_obStepWon, step);
            // Reads x2, x4, x8, x16 and x32: the factor on the first gem card's value after that
            // many wins.
            lamp.Text(Theme.Amount, 66, 32, $"x{2 << step}").At(0, 1);
        }
    }

    /// <summary>
    /// One index ties a value to its card and seat, so values needs an entry for each card.
    /// Clearing the pick here is what lets the next round take a tap.
    /// </summary>
    void PrepareCards(string suit, int[] values, Func<int, (Vector2 Place, float Scale)> seatOf)
    {
        m_isSelectedCard = false;
        m_obSelectFocus.SetActive(false);
        m_obDealerSeat.SetActive(suit == DoubleUpCard.NumberSuit);
        foreach (var (index, card) in m_sprCard.Index())
            card.Prepare(suit, values[index], seatOf(index).Place, seatOf(index).Scale);
    }

    void DealCards() => Array.ForEach(m_sprCard, card => card.Deal());

    /// <summary>
    /// Skips the chosen card, which is face up already; a first of 1 also skips the dealer's,
    /// turned before the pick.
    /// </summary>
    void TurnOthers(int first)
    {
        PlayWave(MiniGameSounds.Turn);
        foreach (var card in m_sprCard.Skip(first).Where(card => card != Chosen))
            card.TurnOver();
    }

    void MarkChosen()
    {
        m_obSelectFocus.SetParent(Chosen.Picture);
        m_obSelectFocus.SetActive(true);
    }

    void ShowQuestion(bool isAsked)
    {
        foreach (var part in new Component[] { m_btnGo, m_btnStop, m_strWarning })
            part.SetActive(isAsked);
        m_obRules.SetActive(!isAsked);
    }

    /// <summary>
    /// Reads m_doubleUpCount, so change that first. With 12 gems and a count of 2, the first two
    /// lamps light; with 0 gems they all go out, whatever the count.
    /// </summary>
    void SetWin(int gems)
    {
        m_selectRewardNum = gems;
        m_strRewardCount.Text = $"#j {gems}";
        m_strRewardCount.Object.Pop();
        if (gems > 0)
            CurrentScene.PlayEffectOver(BattleResources.RewardEffect, m_strRewardCount.Object);
        foreach (var (step, lamp) in m_obStepWon.Index())
            lamp.SetActive(gems > 0 && step < m_doubleUpCount);
    }
}
