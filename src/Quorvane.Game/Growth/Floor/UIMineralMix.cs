/*
 * Swings two pictures together in place of a pair of hidden floor items, then has the panel carry
 * out the merge. Initialize loads the pair, the animator runs Pose from 0 to 1, and the end event
 * calls SuccessMagre and deactivates the object.
 */
namespace Quorvane.Game;

/// <summary>Two minerals or claws swinging into one another. The merge takes effect when they meet.</summary>
public sealed class UIMineralMix : Component
{
    public const string Prefab = "UffMergeSprite";

    const float Seconds = 0.24f, Swing = 34;

    Image m_mineral01 = null!, m_mineral02 = null!;
    FloorPanel m_panel = null!;
    FloorItem? m_source;
    Vector2 m_partnerStart;
    int m_removeIdx;
    bool m_isSnd;

    internal static UIMineralMix Build()
    {
        var mix = new SceneObject(Prefab).Add<UIMineralMix>();
        mix.m_mineral01 = mix.Object.Picture("", FloorItem.PictureSize);
        mix.m_mineral02 = mix.Object.Picture("", FloorItem.PictureSize);
        mix.Object.Add<Animator>().State("Merge", Seconds)
            .Track(mix.Pose, 0, (0, 0), (Seconds, 1, Ease.Linear))
            .Event(Seconds, mix.onAnimationEnded);
        return mix;
    }

    public void Initialize(FloorPanel panel, FloorItem source, FloorItem partner, bool isSnd)
    {
        (m_panel, m_source, m_partnerStart, m_removeIdx, m_isSnd) = (panel, source, partner.Object.LocalPosition, partner.Idnr, isSnd);
        m_mineral01.SpriteName = m_mineral02.SpriteName = source.GetSpriteName();
        Pose(0);
    }

    void Pose(float progress)
    {
        // Until Initialize has run there is no item to follow.
        if (m_source is null)
            return;
        var swing = new Vector2(Swing * MathF.Sin(progress * MathF.PI), 0);
        // The source is followed at each pose, so the partner's start has to be measured from this
        // moving origin.
        Object.LocalPosition = m_source.Object.LocalPosition;
        m_mineral01.Object.LocalPosition = -swing;
        // The sine is 0 at both ends and 1 halfway, so the pictures are pushed 34 apart to either
        // side at progress 0.5 and meet on the source at 1.
        m_mineral02.Object.LocalPosition = swing + (m_partnerStart - Object.LocalPosition) * (1 - Ease.Smooth.At(progress));
        m_mineral01.Flash = m_mineral02.Flash = progress * progress;
    }

    void onAnimationEnded()
    {
        if (m_source is not null)
            m_panel.SuccessMagre(m_source, m_removeIdx, m_isSnd);
        SetActive(false);
    }
}
