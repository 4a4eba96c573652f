namespace Quorvane.Game;

public sealed partial class UIPanelMine
{
    /// <summary>Long enough for the merges to have ended, and so to know whether one was a super merge.</summary>
    const float AtOnceMixSoundDelay = 0.3f;

    bool m_isAtOnceMix, m_isAtOnceMixSuper;

    protected override bool IsBusy => m_isAtOnceMix;

    protected override bool RollSuperMerge(int tier) => Mining.RollsSuperMerge(tier);

    protected override void BeginMerge(FloorItem source, FloorItem partner, bool isSnd)
    {
        base.BeginMerge(source, partner, isSnd);
        Mining.CountMergeBegun();
    }

    protected override void OnMerged(int tier, bool isSuper)
    {
        Mining.CountMerge(tier);
        if (!isSuper)
            return;
        m_isAtOnceMixSuper = true;
        CurrentScene.PlayEffectOver(FieldEffects.ScreenGood, CurrentScene.Interface);
    }

    void onClickAtOnceMix()
    {
        if (m_dragItemMarge is not null)
            return;
        if (!Mining.IsAtOnceMixOpen)
            TellOpensAfter(Mining.AtOnceMixStage);
        else if (!m_isAtOnceMix)
            Run(RunAtOnceComposite());
    }

    /// <summary>Merges every pair that lies on the floor now, but not what comes of them, and gives them one sound together.</summary>
    IEnumerable<Wait> RunAtOnceComposite()
    {
        (m_isAtOnceMix, m_isAtOnceMixSuper) = (true, false);
        int mixCnt = 0;
        FloorItem[] waiting = [.. Items];
        foreach (var source in waiting)
        {
            if (Array.Find(waiting, source.Matches) is not { } partner)
                continue;
            BeginMerge(source, partner, isSnd: false);
            mixCnt++;
        }
        yield return Wait.Seconds(Clock.FixedStep);
        m_isAtOnceMix = false;
        yield return Wait.Seconds(AtOnceMixSoundDelay);
        if (mixCnt > 0)
            PlayMergeSound(m_isAtOnceMixSuper);
    }
}
