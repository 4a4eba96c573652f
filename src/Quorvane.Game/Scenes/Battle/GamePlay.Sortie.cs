namespace Quorvane.Game;

// Launching the dragons that wait on the terrace, and keeping the fighters in their order from back to front.
public sealed partial class GamePlay
{
    /// <summary>Seconds between launches while a boost runs.</summary>
    public const float MaxAutoSortieTime = 0.25f;

    const int FramesPerDepthSort = 7, FramesPerSortieBar = 3;

    /// <summary>The dragons still to be launched, in their order.</summary>
    readonly List<GDragon> m_arrSortie = [];

    float m_autoSortieTimeMax, m_timerAutoSortie;
    int m_compare_tick;

    /// <summary>The current press has been tested for a launch.</summary>
    bool m_isTouched;

    /// <summary>Nobody is launched until every enemy has landed.</summary>
    public bool IsStageReady => appearEnemyCount > 0 && appearEnemyCount >= m_enemyCountTotal;

    internal static bool IsSortieBoosted => Define._autoSortieTime.At(0) != 0 || Define._autoSortieTime.At(1) != 0;

    float SortieInterval => IsSortieBoosted ? MaxAutoSortieTime : m_autoSortieTimeMax;

    /// <summary>Queues a dragon that was stuck for another launch.</summary>
    public void ExceptionDragonFly(GDragon db) => m_arrSortie.Add(db);

    static int CompareSortie(GDragon a, GDragon b) => b.attPoint.CompareTo(a.attPoint);

    static int CompareClient(GClient a, GClient b) => b.localPosition.Y.CompareTo(a.localPosition.Y);

    void LineUp()
    {
        m_arrSortie.Clear();
        m_arrSortie.AddRange(m_arrDragon.Where(dragon => dragon.isAlive(eClient.Player)));
        m_arrSortie.Sort(CompareSortie);
    }

    void UpdateDragonSortieTouch()
    {
        bool isNewPress = InputHelper.IsPress && !m_isTouched;
        m_isTouched = InputHelper.IsPress;
        if (!isNewPress || AutoFade.Fading || Pointer.HitTest(Input.Point) is not null)
            return;
        if (m_arrSortie.Find(dragon => dragon.Object.Contains(m_camera2d.ToWorld(Input.Point))) is { } tapped)
            SortieTrigger(tapped);
    }

    void SortieTrigger(GDragon clt)
    {
        if (IsStageReady && m_arrSortie.Remove(clt))
            clt.BeginAttack();
    }

    void UpdateAutoSortie(float dt)
    {
        if (!IsStageReady || m_arrSortie.Count == 0 || (m_timerAutoSortie += dt) < SortieInterval)
            return;
        m_timerAutoSortie = 0;
        SortieTrigger(m_arrSortie[0]);
        if (m_arrSortie.Count == 0)
            panelBattle.SetAutoSortieProgress(1);
    }

    void UpdateDepthsAndSortieBar()
    {
        m_compare_tick = (m_compare_tick + 1) % FramesPerDepthSort;
        if (m_compare_tick == 0)
        {
            m_arrClient.Sort(CompareClient);
            for (int i = 0; i < m_arrClient.Count; i++)
                m_arrClient[i].SetDepth(i + (m_arrClient[i] is GDragon ? Layer.Dragons : Layer.Enemies));
        }
        else if (m_compare_tick % FramesPerSortieBar == 0 && m_arrSortie.Count > 0)
        {
            panelBattle.SetAutoSortieProgress(m_timerAutoSortie / SortieInterval);
        }
    }
}
