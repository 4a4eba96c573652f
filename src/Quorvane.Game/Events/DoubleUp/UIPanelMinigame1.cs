/*
 * Runs the double-up game as a state machine that moves on by three things: the timer, through
 * OnFrame and Step; a card reaching the middle of its turn, through OnCardTurned; and the player's
 * taps. A game goes from ReadyReward to a gem pick, the showing of all cards and the question.
 * Each double-up then gathers the cards, deals numbers, turns the dealer's card, takes a pick and
 * compares the two, which leads back to the question or to the end. Show starts it, and the win is
 * paid either through the result popup or by BreakOff.
 */
namespace Quorvane.Game;

/// <summary>The double-up game: pick a card for its gems, then risk them up to five times against the dealer's card.</summary>
public sealed partial class UIPanelMinigame1 : UIPanelBasic
{
    public enum eState
    {
        None, ReadyReward, SelectGem, ShowAllGemCard, AskDoubleUp, WighDrawRewardCard,
        ReadyDoubleUp, SelectDoubleUpCard, ShowAllDoubleUpCard, DoubleFailed, DoubleExit,
    }

    /// <summary>
    /// The best gem card is 6, so five doublings give at most 6 x 32 = 192 gems.
    /// </summary>
    public const int MostDoubleUps = 5;

    const float StepSeconds = 1, DefeatSeconds = 2.5f;

    readonly DoubleUpCard[] m_sprCard = new DoubleUpCard[DoubleUpDeck.Cards];
    readonly AudioClip? m_bgm = GameBasic.FindClip("bgm_doubleup");
    KitButton m_btnGo = null!, m_btnStop = null!;
    Label m_strRewardCount = null!, m_strDesc00 = null!, m_strWarning = null!, m_strDoubleUpReward = null!;
    SceneObject m_obSelectFocus = null!;
    eState m_state;
    int m_selectRewardNum, m_doubleUpCount, m_selectIndex;
    bool m_isSelectedCard;

    /// <summary>Seconds until the state's next step; at zero the game waits for a tap or for a card to turn.</summary>
    float m_timerGame;

    /// <summary>The values on the table, face up or not.</summary>
    internal IReadOnlyList<int> m_arrGemCard => [.. m_sprCard.Select(card => card.Value)];

    /// <summary>
    /// The pattern covers both states before the &amp;&amp; applies. The flag is needed because the
    /// state stays the same from the tap until the card is half turned, when a second tap must not
    /// change the pick.
    /// </summary>
    internal bool IsWaitingForPick => m_state is eState.SelectGem or eState.SelectDoubleUpCard && !m_isSelectedCard;

    DoubleUpCard Chosen => m_sprCard[m_selectIndex];
    /// <summary>
    /// A tie cannot occur, because DealTurn hands out six different values, even after it swaps a
    /// dealer's 9 or 10.
    /// </summary>
    bool IsTurnWon => m_sprCard[DoubleUpDeck.Dealer].Value < Chosen.Value;

    public override void Show()
    {
        Enter(eState.ReadyReward, StepSeconds);
        PrepareCards(DoubleUpCard.GemSuit, DoubleUpDeck.DealGems(Chance.Rules), GemSeat);
        // Reset before SetWin, which lights the lamps from this count.
        m_doubleUpCount = 0;
        SetWin(0);
        ShowQuestion(false);
        m_strDesc00.Text = Localization.Get("mGameSelectCard");
        AudioManager.Instance.StopBGA();
        AudioManager.Instance.PlayBGAClip(m_bgm, isLoop: true);
        OnIn();
    }

    /// <summary>Back to the lobby and its music.</summary>
    public void Leave(bool isDestroy)
    {
        OnOut(isDestroy);
        CurrentScene.PlayBGM();
        UIPanelLobby.get.OnIn();
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnGo, onClickGo);
        Define.AddClickEventListener(m_btnStop, onClickStop);
        foreach (var (index, card) in m_sprCard.Index())
        {
            // Each pass of the loop has its own index, so each handler keeps to its own card.
            Define.AddClickEventListener(card, () => onClickCard(index));
            card.Turned += () => OnCardTurned(index);
        }
    }

    protected override void OnFrame()
    {
        if (m_timerGame <= 0 || (m_timerGame -= Clock.SmoothDelta) > 0)
            return;
        // Cleared before Step, which may enter a state with a new delay; clearing it afterwards
        // would wipe that delay and stall the game.
        m_timerGame = 0;
        Step();
    }

    protected override void OnQuit() => BreakOff();

    protected override void OnTeardown() => BreakOff();

    /// <summary>A game that is cut short pays what is on the table, and a card already picked counts, for better or worse.</summary>
    void BreakOff()
    {
        // With 12 gems won and a 7 picked against the dealer's 5, this pays 24; against an 8 it
        // pays 0. A gem card counts by its own value, as SetWin has not yet run for it. DoubleExit
        // pays 0 because Finish has already passed the win to the popup.
        int gems = m_state switch
        {
            eState.SelectGem when m_isSelectedCard => Chosen.Value,
            eState.SelectDoubleUpCard or eState.ShowAllDoubleUpCard when m_isSelectedCard => IsTurnWon ? m_selectRewardNum * 2 : 0,
            eState.DoubleExit => 0,
            _ => m_selectRewardNum,
        };
        // Entered before paying, so that a teardown after a quit finds DoubleExit and pays nothing
        // more.
        Enter(eState.DoubleExit);
        if (gems > 0)
            CommonDefine.AddedGemCount(gems);
    }

    /// <summary>
    /// Sets the timer each time, so leaving out the delay also stops a countdown left over from the
    /// state before.
    /// </summary>
    void Enter(eState state, float nextStepAfter = 0) => (m_state, m_timerGame) = (state, nextStepAfter);

    void Step()
    {
        switch (m_state)
        {
            case eState.ReadyReward:
                Enter(eState.SelectGem);
                DealCards();
                break;
            case eState.ShowAllGemCard:
                // The state stays as it is: the first of these cards to reach its edge brings up
                // the question in OnCardTurned.
                TurnOthers(first: 0);
                break;
            case eState.WighDrawRewardCard:
                Enter(eState.ReadyDoubleUp, StepSeconds);
                PrepareCards(DoubleUpCard.NumberSuit, DoubleUpDeck.DealTurn(Chance.Rules), TurnSeat);
                DealCards();
                m_strDesc00.Text = Localization.Get("mGameSelectDouble");
                break;
            case eState.ReadyDoubleUp:
                PlayWave(MiniGameSounds.Turn);
                m_sprCard[DoubleUpDeck.Dealer].TurnOver();
                break;
            case eState.SelectDoubleUpCard:
                // Changed before the cards turn, since OnCardTurned judges the round only in this
                // state.
                Enter(eState.ShowAllDoubleUpCard);
                TurnOthers(first: DoubleUpDeck.Dealer + 1);
                break;
            case eState.DoubleFailed:
                Leave(isDestroy: false);
                break;
        }
    }

    /// <summary>When several cards turn together, the first moves the game on and the rest find it in another state.</summary>
    void OnCardTurned(int index)
    {
        switch (m_state)
        {
            case eState.SelectGem:
                Enter(eState.ShowAllGemCard, StepSeconds);
                MarkChosen();
                SetWin(Chosen.Value);
                break;
            case eState.ShowAllGemCard:
                SetAskDoubleUpState();
                break;
            case eState.ReadyDoubleUp:
                // The dealer's card is in view now, so the player can choose against it.
                Enter(eState.SelectDoubleUpCard);
                break;
            case eState.SelectDoubleUpCard:
                // Starts the countdown without a change of state; Step then turns the remaining
                // cards from SelectDoubleUpCard.
                m_timerGame = StepSeconds;
                MarkChosen();
                CurrentScene.PlayEffectOver(IsTurnWon ? DoubleUpResources.CorrectEffect : DoubleUpResources.WrongEffect, m_sprCard[index].Object);
                break;
            case eState.ShowAllDoubleUpCard when IsTurnWon:
                WinTurn();
                break;
            case eState.ShowAllDoubleUpCard:
                LoseTurn();
                break;
        }
    }

    void onClickCard(int index)
    {
        if (!IsWaitingForPick || (m_state == eState.SelectDoubleUpCard && index == DoubleUpDeck.Dealer))
            return;
        (m_isSelectedCard, m_selectIndex) = (true, index);
        PlayWave(MiniGameSounds.Choice);
        Chosen.TurnOver();
    }

    void onClickGo()
    {
        PlayWave(Sounds.Button);
        // The second covers the gather animation, in which the cards return to the pile and change
        // to number backs, before Step prepares the next deal.
        Enter(eState.WighDrawRewardCard, StepSeconds);
        ShowQuestion(false);
        m_obSelectFocus.SetActive(false);
        Array.ForEach(m_sprCard, card => card.Gather());
    }

    void onClickStop()
    {
        PlayWave(Sounds.Button);
        Finish();
    }

    void SetAskDoubleUpState()
    {
        Enter(eState.AskDoubleUp);
        ShowQuestion(true);
        // Doubling adds as much as is already won: with 12 gems the button offers 12 more, for 24
        // in all.
        m_strDoubleUpReward.Text = $"+#j{m_selectRewardNum}";
        m_strDesc00.Text = Localization.Format("mGameSelectCardDone", m_selectRewardNum);
    }

    void WinTurn()
    {
        // Counted before SetWin, so that the new lamp lights together with the doubled sum. The
        // fifth win skips the question and finishes.
        m_doubleUpCount++;
        SetWin(m_selectRewardNum * 2);
        if (m_doubleUpCount < MostDoubleUps)
        {
            PlayWave(MiniGameSounds.Success);
            SetAskDoubleUpState();
            return;
        }
        PlayWave(MiniGameSounds.Perfect);
        CurrentScene.CreateUI2DEffect(MiniGames.PerfectEffect, CurrentScene.m_panelCommon.Object, Vector2.Zero);
        Finish();
    }

    void LoseTurn()
    {
        Enter(eState.DoubleFailed, DefeatSeconds);
        PlayWave(MiniGameSounds.Failure);
        // Takes the win away at once, so that a quit while the defeat is still showing pays
        // nothing.
        SetWin(0);
        m_strDesc00.Text = Localization.Get("mGameSelectDoubleFail");
    }

    /// <summary>The buttons go before the popup grants the win, so that it cannot be taken twice.</summary>
    void Finish()
    {
        Enter(eState.DoubleExit);
        ShowQuestion(false);
        m_strDesc00.Text = Localization.Format("mGameComplete", m_selectRewardNum);
        CurrentScene.GetPanel<UIPanelMiniResultPopup>().Show(eMiniGame.DoubleUp, m_doubleUpCount, m_selectRewardNum);
    }
}
