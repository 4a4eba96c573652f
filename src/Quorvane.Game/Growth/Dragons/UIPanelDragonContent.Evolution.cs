namespace Quorvane.Game;

// What is paid in food: evolutions and eggs.
public sealed partial class UIPanelDragonContent
{
    /// <summary>Seconds without clicks, so that the announcement of a new dragon finds the tab as it was.</summary>
    const float NewDragonClickLock = 0.5f;

    public void initializeAddEgg()
    {
        SetActive(!DragonGrowth.IsTeamFull);
        if (DragonGrowth.IsTeamFull)
            return;
        m_strMpPoint.Text = DragonGrowth.EggRequirement is int id ? DragonLooks.OpensWith(id).Replace('\n', ' ') : "";
        m_btnBuy.Price.Text = m_btnLock.Price.Text = FoodBill.ForNextEgg().Text;
        ShowOnly(GameLobby.isOpenedNewDragon() ? m_btnBuy : m_btnLock);
        UIPanelTutorial._btnAddEgg = m_btnBuy;
    }

    /// <summary>Tells whether the player has the foods, and if not, shows which are missing.</summary>
    static bool CheckFoods(FoodBill bill, UIPanelPopupCost.eType purpose)
    {
        if (!bill.Missing.Any())
            return true;
        GameBasic.Current.GetPanel<UIPanelPopupCost>().Show(purpose, bill);
        return false;
    }

    void onClickEvolution()
    {
        if (!TryEvolve())
            return;
        DragonEffects.Play(DragonEffects.EvolutionRow, Object, DragonEffects.EvolutionBurst, Object);
        m_portrait.Object.Pop();
    }

    /// <summary>A transcendence is an evolution with other effects.</summary>
    void onClickTranscend()
    {
        if (TryEvolve())
            ShowHatchEffect();
    }

    bool TryEvolve()
    {
        if (!CheckFoods(FoodBill.ToEvolve(Dragon), UIPanelPopupCost.eType.Evolution))
            return false;
        DragonGrowth.Evolve(m_index);
        if (Dragon.ID > Define._highestDragon)
            AnnounceBestDragon();

        // The next egg may have opened, and the evolution's bonus raises every dragon's attack.
        Tab.Refill();
        UIPanelLobby.get.ChangeDragonContent(m_index, Dragon.ID);
        return true;
    }

    void AnnounceBestDragon()
    {
        bool isNewFood = DragonGrowth.RecordBestDragon(Dragon.ID);
        if (Dragon.GetTranscendGrade() == 0)
            UIPanelLobby.get.m_noticNewBook.SetActive(true);
        UIEventListener._OnClickEnabledTime = NewDragonClickLock;
        GameLobby.get.ShowNewEvolutionPopup(m_index, isNewFood);
    }

    void onClickBuy()
    {
        if (!CheckFoods(FoodBill.ForNextEgg(), UIPanelPopupCost.eType.Buy))
            return;
        DragonGrowth.Hatch();
        Tab.Refill();
        UIPanelLobby.get.CreateDragonContent();
        Tab.GetLastContent().ShowHatchEffect();
    }

    /// <summary>The row names the dragon that opens the egg; a tap on the lock says it in full.</summary>
    static void onClickLock()
    {
        UIPanelBasic.PlayWave(Sounds.Refusal);
        if (DragonGrowth.EggRequirement is int id)
            GameBasic.Current.ShowNoticMessagebox(Localization.Format("EggLocked", DragonLooks.RankedName(id)));
    }

    void ShowHatchEffect()
    {
        UIPanelBasic.PlayWave(Sounds.SuperUpgrade);
        DragonEffects.Hatch(Object, Dragon.ID);
        m_portrait.Object.Pop();
    }
}
