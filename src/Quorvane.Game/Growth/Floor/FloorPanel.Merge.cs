namespace Quorvane.Game;

public abstract partial class FloorPanel
{
    /// <summary>The item that was dropped on its like. Nothing else can be picked up until their merge ends.</summary>
    protected FloorItem? m_dragItemMarge;

    /// <summary>The end of a merge: <paramref name="source"/> rises a tier, and the item with the id <paramref name="removeIdx"/> goes.</summary>
    public void SuccessMagre(FloorItem source, int removeIdx, bool isSnd)
    {
        if (m_dragItemMarge == source)
            m_dragItemMarge = null;
        (source.partner, source.Object.Opacity) = (null, 1);
        if (m_arrContentItem.Find(item => item.Idnr == removeIdx) is not { } removed)
            return;

        bool isSuper = RollSuperMerge(removed.tier);
        Remove(removed);
        source.UpgradeTier(isSuper);
        OnMerged(source.tier, isSuper);
        UpdateCurrentCount();
        PlayMergeEffect(source.Object.LocalPosition, isSuper);
        if (isSnd)
            PlayMergeSound(isSuper);
    }

    protected static void PlayMergeSound(bool isSuper) => PlayWave(isSuper ? Sounds.SuperMerge : Sounds.Merge);

    /// <summary>Whether two items of a tier jump two tiers instead of one.</summary>
    protected virtual bool RollSuperMerge(int tier) => false;

    protected abstract void OnMerged(int tier, bool isSuper);

    protected virtual void BeginMerge(FloorItem source, FloorItem partner, bool isSnd)
    {
        (source.partner, partner.partner) = (partner, source);
        source.Object.Opacity = partner.Object.Opacity = 0;
        if (CurrentScene.CreateObjectOfPool(UIMineralMix.Prefab, m_effects)?.Get<UIMineralMix>() is { } mix)
            mix.Initialize(this, source, partner, isSnd);
        else
            SuccessMagre(source, partner.Idnr, isSnd);
    }

    void PlayMergeEffect(Vector2 position, bool isSuper) => (isSuper ? m_uffMergeSuper : m_uffMerge).PlayUI2DEffect(position, 1);

    /// <summary>Stops the merges under way, whose pairs stay as they were saved, and the effects, or both would replay next time.</summary>
    void AbandonMerges()
    {
        m_dragItemMarge = null;
        foreach (var effect in m_effects.GetAll<Component>().Where(part => part is UIMineralMix or OnceAnimation).ToList())
            effect.SetActive(false);
    }
}
