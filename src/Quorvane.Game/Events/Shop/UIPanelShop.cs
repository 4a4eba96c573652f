/*
 * Lists the shop's rows under their headings and keeps them current while the tab is open. Show
 * builds the rows from Stalls when the list is still empty; after that they are only rewritten, by
 * Show itself, by a quarter-second timer and by Refresh after a purchase. Each row works out its
 * own texts and buttons in Initialize, so the panel holds no sale state.
 */
namespace Quorvane.Game;

/// <summary>The shop tab: four stalls in one list.</summary>
public sealed class UIPanelShop() : LobbyTab(eTabWindow.Shop)
{
    /// <summary>
    /// The numbers are row indexes, which decide what a row sells. They stand in display order, so
    /// 11 to 13 can follow 3.
    /// </summary>
    internal static readonly (string TitleKey, string Awning, int[] Rows)[] Stalls =
    [
        ("ShopStallVideos", "ShopAwningGreen", [0, 1, 2]),
        ("ShopStallGoods", "ShopAwningGold", [3, 11, 12, 13]),
        ("ShopStallPackages", "ShopAwningRed", [4, 5]),
        ("ShopStallGems", "ShopAwningBlue", [6, 7, 8, 9, 10]),
    ];

    readonly List<UIPanelShopContent> m_arrContent = [];
    Grid m_grid = null!;

    /// <summary>Draws the shop again after a purchase, if the lobby is still there.</summary>
    public static void Refresh()
    {
        if (UIPanelLobby.m_instance.Exists())
            UIPanelLobby.get.GetTabPanel<UIPanelShop>(eTabWindow.Shop)?.UpdateRows();
    }

    public override void Show()
    {
        // Guarded because a second pass would add each stall again.
        if (m_arrContent.Count == 0)
            Array.ForEach(Stalls, AddStall);
        UpdateRows();
        m_grid.Arrange();
        OnIn();
    }

    internal static UIPanelShop Build() => Kit.TabSheet<UIPanelShop>("ShopTitle", (panel, sheet) =>
    {
        sheet.CloseButton().As(out panel.m_btnExit);
        panel.m_grid = sheet.List().Grid;
    });

    /// <summary>Waits end, days turn and gems arrive while the shop is open.</summary>
    protected override void OnBecomeActive()
    {
        base.OnBecomeActive();
        Every(0.25f, UpdateRows);
    }

    void UpdateRows() => m_arrContent.ForEach(row => row.Initialize());

    void AddStall((string TitleKey, string Awning, int[] Rows) stall)
    {
        var awning = m_grid.Object.Group(Theme.RowWidth, 52);
        awning.Picture(stall.Awning).At(0, -3);
        awning.Caption(stall.TitleKey, Theme.OnPicture, 250, 32).At(0, 4);
        foreach (var row in stall.Rows.Select(UIPanelShopContent.Build))
        {
            row.Object.SetParent(m_grid.Object);
            m_arrContent.Add(row);
        }
    }
}
