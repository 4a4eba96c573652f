/*
 * Turns a food bill into a popup. Build lays out one blank label per possible need, OnCreate wires
 * the two buttons, and Show fills the texts from the bill it is given. Show does not keep the
 * bill, so the list is a snapshot and needs another Show once the stores change.
 */
namespace Quorvane.Game;

/// <summary>Lists the foods that an evolution or an egg still lacks, and leads to the field.</summary>
public sealed class UIPanelPopupCost : UIPanelBasic
{
    public enum eType { Evolution, Buy }

    const float NeedPitch = 156;

    readonly Label[] m_strNotEnoughMat = new Label[PackedPairs.Count];
    Button m_btnMoveToField = null!, m_btnExit = null!;
    Label m_strDesc = null!;

    public void Show(eType type, FoodBill bill)
    {
        m_strDesc.Text = type == eType.Buy ? Localization.Get("FoodMissingForEgg") : Localization.Get("FoodMissingToEvolve");
        string[] missing = [.. bill.Missing.Select(need => $"#{need.Slot} x{need.Count}")];
        // Walks the labels rather than the needs, so that texts left by a longer bill are wiped.
        // With two foods missing, labels 0 and 1 are spread as a row of two and the others get an
        // empty text.
        foreach (var (i, label) in m_strNotEnoughMat.Index())
            label.At(Placement.Spread(i, missing.Length, NeedPitch), 0).Text = missing.ElementAtOrDefault(i) ?? "";
    }

    internal static UIPanelPopupCost Build() => Kit.Popup<UIPanelPopupCost>("FoodMissingTitle", 560, 450, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        popup.Body.Text(Theme.Body.Sized(24), 480, 84).At(0, popup.Top - 58).As(out panel.m_strDesc);
        var tray = popup.Body.Surface(Surface.Plate, 488, 124).At(0, popup.Top - 176).Object;
        for (int i = 0; i < panel.m_strNotEnoughMat.Length; i++)
            tray.Text(Theme.Amount.Sized(42), NeedPitch - 12, 64).As(panel.m_strNotEnoughMat, i);
        popup.Body.Button(ButtonRole.Confirm, "GoToField", 340, 84).At(0, popup.Bottom + 68).As(out panel.m_btnMoveToField);
    });

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnMoveToField, onClickMoveToField);
        Define.AddClickEventListener(m_btnExit, onClickExit);
    }

    void onClickMoveToField()
    {
        CurrentScene.GetPanel<UIPanelField>().Show();
        UIPanelLobby.get.OnOut(false);
        Close();
    }

    void onClickExit() => Close();
}
