/*
 * Plays the card battle as a state machine that OnFrame steps. OnBegin deals the faces, and the
 * start button moves the state to SelectCard. Clicks only note card indices in m_selectIndex; the
 * frame steps turn those cards, compare them once the second lies open, and hold the pair in
 * MatchingTrue or MatchingFalse before ClearSelection opens the next choice. The clock runs
 * through all three of these states, and an empty clock or a full score ends the game and hands
 * the points to the result panel.
 */
using System.Globalization;

namespace Quorvane.Game;

/// <summary>The card battle: find ten pairs within a minute.</summary>
public sealed partial class UIPanelRankingBattleCard : UIPanelBasic
{
    /// <summary>
    /// StandbyStart stands first, so it is the value m_gameState has before anything sets it.
    /// </summary>
    public enum eMatchState { StandbyStart, SelectCard, MatchingTrue, MatchingFalse, MatchFinish }

    public const int Faces = 30, Pairs = 10, Cards = 2 * Pairs, PointsPerPair = 10;
    public const float GameTime = 60;

    const int Found = 0, None = -1;
    const float Pause = 0.5f, SecondsPerBonusPoint = 0.1f, HurryTime = 10;

    /// <summary>The usual click lock would swallow a quick player's second card.</summary>
    const float CardClickLock = 0.1f;

    readonly MemoryCard[] m_btnCard = new MemoryCard[Cards];
    readonly int[] m_selectIndex = [None, None];
    SceneObject m_panelStart = null!;
    KitButton m_btnStart = null!;
    Label m_strScore = null!, m_strRemainTime = null!;
    Gauge m_gaugeTime = null!;
    int m_point;
    float m_timerFalse, m_timerTrue, m_timerGame = GameTime;

    public eMatchState m_gameState { get; private set; }

    /// <summary>Each card's face, or 0 once its pair is found.</summary>
    public IntValueArray m_indexCard { get; } = new(Cards);

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnStart, onClickGameStart);
        foreach (var (index, card) in m_btnCard.Index())
            Define.AddClickEventListener(card, () => onClickCard(index), CardClickLock);
    }

    protected override void OnBegin()
    {
        // Faces are numbered from 1, which leaves 0 free to mean Found in m_indexCard.
        int[] faces = [.. Enumerable.Range(1, Faces)];
        Chance.Rules.Shuffle(faces);
        // The first ten shuffled faces are laid down twice, so each face in play lies on exactly
        // two cards. The second shuffle then scatters the pairs.
        int[] deal = [.. faces[..Pairs], .. faces[..Pairs]];
        Chance.Rules.Shuffle(deal);
        m_indexCard.SetArray(deal);
        UpdateLabel();
    }

    protected override void OnBecomeActive() => Every(0.1f, UpdateLabel, firstAfter: 0.1f);

    protected override void OnBecomeInactive() => CancelTimers();

    protected override void OnFrame()
    {
        float dt = Clock.SmoothDelta;
        switch (m_gameState)
        {
            case eMatchState.SelectCard: TurnSelection(dt); break;
            case eMatchState.MatchingTrue: KeepPair(dt); break;
            case eMatchState.MatchingFalse: TurnPairBack(dt); break;
            // Before the start and after the finish the clock stands still, and leaving here in
            // MatchFinish keeps the result from being shown again on each later frame.
            default: return;
        }
        m_timerGame = Math.Max(m_timerGame - dt, 0);
        // The clock is not held for a matching pair: if it runs out while KeepPair is still
        // waiting, that pair brings no points.
        if (m_timerGame > 0 && m_point < Pairs * PointsPerPair)
            return;
        m_gameState = eMatchState.MatchFinish;
        // The time left is cut to whole tenths for the bonus: 12.34 seconds give 123, and an empty
        // clock gives 0.
        CurrentScene.GetPanel<UIPanelRankingBattleResult>().ShowCardMatchResult(m_point, (int)(m_timerGame / SecondsPerBonusPoint));
    }

    void onClickGameStart()
    {
        PlayWave(MiniGameSounds.Turn);
        m_panelStart.SetActive(false);
        // Each card slides a little longer than the one before, from 0.15 seconds for card 0 to
        // 0.378 for card 19.
        foreach (var (index, card) in m_btnCard.Index())
            card.DealFrom(Deck, 0.15f + 0.012f * index);
        m_gameState = eMatchState.SelectCard;
    }

    void onClickCard(int index)
    {
        if (m_gameState != eMatchState.SelectCard || m_indexCard.At(index) == Found)
            return;
        PlayWave("button_tick");
        // The first slot is always filled before the second. A second click on the same card, or a
        // third card while the pair is still turning, changes neither slot.
        if (m_selectIndex[0] == None)
            m_selectIndex[0] = index;
        else if (m_selectIndex[0] != index && m_selectIndex[1] == None)
            m_selectIndex[1] = index;
    }

    void UpdateLabel()
    {
        m_strScore.Text = m_point.ToString(CultureInfo.InvariantCulture);
        m_strRemainTime.Text = m_timerGame.ToString("F1", BigInteger.NumberFormat);
        m_gaugeTime.Value = m_timerGame / GameTime;
        m_gaugeTime.Role = m_timerGame > HurryTime ? ButtonRole.Confirm : ButtonRole.Close;
    }

    void TurnSelection(float dt)
    {
        var (first, second) = (m_selectIndex[0], m_selectIndex[1]);
        if (first != None)
            m_btnCard[first].TurnUp(m_indexCard.At(first), dt);
        // Only the second card is waited for. The first was chosen no later and turns by the same
        // dt each frame, so it lies open by then too.
        if (second == None || !m_btnCard[second].TurnUp(m_indexCard.At(second), dt))
            return;

        if (m_indexCard.At(first) == m_indexCard.At(second))
        {
            (m_gameState, m_timerTrue) = (eMatchState.MatchingTrue, Pause);
            PlayWave(MiniGameSounds.Success);
            foreach (int index in m_selectIndex)
                CurrentScene.CreateUI2DEffect(TournamentResources.MatchEffect, m_btnCard[index].Object, Vector2.Zero);
            Cheer();
        }
        else
        {
            (m_gameState, m_timerFalse) = (eMatchState.MatchingFalse, Pause);
            PlayWave("card_wrong");
            foreach (int index in m_selectIndex)
                m_btnCard[index].Shake();
        }
    }

    void KeepPair(float dt)
    {
        // The pair lies open for the length of Pause before it is scored and retired.
        if ((m_timerTrue -= dt) > 0)
            return;
        foreach (int index in m_selectIndex)
        {
            // From here on onClickCard ignores the card, and since nothing turns it again its face
            // stays up.
            m_indexCard.SetAt(index, Found);
            m_btnCard[index].Retire();
        }
        m_point += PointsPerPair;
        m_strScore.Object.Pop();
        ClearSelection();
    }

    void TurnPairBack(float dt)
    {
        // The wrong pair is shown for the length of Pause, and the turn back begins on the frame
        // after the timer has run out.
        if (m_timerFalse > 0)
        {
            m_timerFalse -= dt;
            return;
        }
        bool areDown = true;
        // The &= calls TurnDown for both cards on every frame; a short-circuiting && would leave
        // the second lying until the first was down.
        foreach (int index in m_selectIndex)
            areDown &= m_btnCard[index].TurnDown(m_indexCard.At(index), dt);
        if (areDown)
            ClearSelection();
    }

    void ClearSelection()
    {
        Array.Fill(m_selectIndex, None);
        m_gameState = eMatchState.SelectCard;
    }
}
