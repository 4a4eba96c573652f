/*
 * Sells one level per click. A derived row lays out the buttons once, and each initialize ends in
 * ShowUpgrade, which picks what to show and keeps the price. A click leads to BuyLevel, which
 * pays, lets OnLevelGained act, redraws the row, raises Upgraded and celebrates. Between redraws,
 * UpdateReinforceButton only compares the kept price with the player's money.
 */
namespace Quorvane.Game;

/// <summary>A row that sells levels. It shows one of four things on its right: a lock, "Buy", "Level up" or "Max".</summary>
public abstract class UpgradeRow : GrowthRow
{
    KitButton m_btnBuy = null!, m_btnReinforce = null!, m_btnMaxLv = null!;
    SceneObject m_btnLock = null!;
    Image m_missingDragon = null!, m_padlock = null!;
    Price m_reinforceCostLast;

    /// <summary>A level was paid for.</summary>
    public event Action? Upgraded;

    protected abstract Upgrade Upgrade { get; }

    /// <summary>
    /// Decides whether a failed "Buy" plays the refusal sound; a failed "Level up" plays it
    /// regardless.
    /// </summary>
    protected virtual bool RefusesPurchaseAloud => true;

    public void UpdateReinforceButton()
    {
        bool isAffordable = m_reinforceCostLast.IsAffordable;
        Define.SetButtonEnable(m_btnReinforce, isAffordable);
        Define.SetButtonEnable(m_btnBuy, isAffordable, isCollider: isAffordable);
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnBuy, onClickBuy);
        Define.AddClickEventListener(m_btnReinforce, onClickReinforce);
    }

    /// <summary>What a new level sets off besides being saved.</summary>
    protected virtual void OnLevelGained()
    {
    }

    protected void LayOutButtons(ListRow row)
    {
        row.PriceButton(ButtonRole.Gold, "Buy").As(out m_btnBuy);
        row.PriceButton(ButtonRole.Gold, "LevelUp").As(out m_btnReinforce);
        row.Button(ButtonRole.Inert, "Max").As(out m_btnMaxLv).Enabled = false;
        row.Slot().As(out m_btnLock);
        m_btnLock.Picture("", 92).At(-24, 0).Tinted(Theme.Ink.Faded(0.8f)).As(out m_missingDragon);
        m_btnLock.Picture("IconLock", 52).As(out m_padlock);
        m_btnBuy.Object.Y = m_btnReinforce.Object.Y = m_btnMaxLv.Object.Y = m_btnLock.Y = BodyY;
    }

    protected void ShowUpgrade(Upgrade upgrade, int id, string nameKey)
    {
        ShowHeader(id, nameKey, upgrade.Level, upgrade.MaxLv, upgrade.IsLocked);

        // CanGrow is false while locked, so just one of the four is active: an open row at 10 of
        // 10 shows "Max", and one at 0 that is for sale shows "Buy".
        m_btnLock.SetActive(upgrade.IsLocked);
        m_missingDragon.SpriteName = upgrade.MissingDragon is { } dragon ? DragonLooks.Model(dragon) : "";
        // A missing dragon's picture takes the place at -24, so the padlock moves to 48; for a
        // missing stage it stays in the middle.
        m_padlock.At(upgrade.MissingDragon is null ? 0 : 48, 0);
        m_btnMaxLv.SetActive(!upgrade.IsLocked && !upgrade.CanGrow);
        m_btnBuy.SetActive(upgrade.CanGrow && upgrade.IsForSale);
        m_btnReinforce.SetActive(upgrade.CanGrow && !upgrade.IsForSale);

        m_reinforceCostLast = upgrade.Price;
        m_btnBuy.SetPrice(upgrade.Price, isCollider: true);
        m_btnReinforce.SetPrice(upgrade.Price);
    }

    void onClickBuy() => BuyLevel(RefusesPurchaseAloud);

    void onClickReinforce() => BuyLevel(refusesAloud: true);

    void BuyLevel(bool refusesAloud)
    {
        // Upgrade is read afresh here, so the purchase goes by the current level and price, not by
        // those last drawn.
        if (!Upgrade.TryBuyLevel())
        {
            if (refusesAloud)
                UIPanelBasic.PlayWave(Sounds.Refusal);
            return;
        }

        // The effect comes before the redraw, so that the row shows its outcome, and Upgraded
        // comes after it, so that the tab greys this row's button by the new price.
        OnLevelGained();
        initialize(m_index);
        Upgraded?.Invoke();
        Celebrate();
    }

    void Celebrate()
    {
        UIPanelBasic.PlayWave(Sounds.Upgrade);
        // Upgrade now tells the level just gained: going from 9 to a highest level of 10 ends
        // CanGrow and plays the burst.
        DragonEffects.Play(DragonEffects.LevelRow, Object, Upgrade.CanGrow ? DragonEffects.LevelPortrait : DragonEffects.EvolutionBurst, m_portrait.Object);
        m_portrait.Object.Pop();
    }
}
