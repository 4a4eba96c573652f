/*
 * Builds the lobby frame's objects and stores them in the fields that the rest of the class works
 * on. Build puts the sky under the world and the rest under the screen: the side buttons first,
 * then the seven tabs, hidden, then the top bar and the tab bar. As fills a field and names the
 * object after it, so renaming a field also renames its object. The fields must be set before
 * OnCreate attaches the click handlers to them.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelLobby
{
    const float PantryHeight = 52, SideSize = 64, SidePitch = 74, TabPitch = 105;

    internal static UIPanelLobby Build(SceneObject world) => Kit.Overlay<UIPanelLobby>(Depth.Hud, (panel, screen) =>
    {
        world.Child("Sky").As(out panel.m_sky);

        // In the order of eTabWindow.
        UIPanelBasic[] tabs =
        [
            UIPanelMain.Build(),
            UIPanelDragon.Build(),
            UIPanelSkill.Build(),
            UIPanelPassive.Build(),
            UIPanelTreasure.Build(),
            UIPanelRelic.Build(),
            UIPanelShop.Build(),
        ];
        panel.LayOutSideButtons(screen);
        // The array m_panels has TabCount + 1 = 7 places, one for each entry above, and is read by
        // eTabWindow value, so the two orders must agree.
        foreach (var (index, tab) in tabs.Index())
            (panel.m_panels[index] = tab.Hidden()).Object.SetParent(screen);
        panel.LayOutTopBar(screen);
        panel.LayOutTabBar(screen);
    });

    void LayOutTopBar(SceneObject screen)
    {
        var pantry = screen.Picture("HomePantry").At(0, Theme.Top - Theme.TopBarHeight - PantryHeight / 2).Object;
        pantry.Name = Kit.BalancesName;
        for (int i = 0; i < FoodSlots; i++)
        {
            var slot = pantry.Group().At(Placement.Spread(i, FoodSlots, 62), 2);
            // UpdateLabel fades an unknown food through this picture's parent, so the picture and
            // its count must stay together in the slot's group.
            slot.Picture("", 42).At(-7, 2).As(m_sprFood, i);
            slot.Text(Theme.Tag.Right, 40, 22).At(6, -9).As(m_strFoodCount, i);
        }
        var balances = screen.CurrencyBar(Icons.Gold, Icons.Gem, Icons.Piece);
        (m_strCoin, m_strGemCount, m_strPiece) = (balances[0], balances[1], balances[2]);
    }

    void LayOutSideButtons(SceneObject screen)
    {
        const float Left = Theme.Left + 48, Right = -Left;
        Side("IconMission", "LobbyMissions", Left, 0, out m_noticNewMission).As(out m_btnMission);
        Side("IconBook", "Book", Left, 1, out m_noticNewBook).As(out m_btnBook);
        Side("IconWheel", "LobbyWheel", Left, 2, out m_noticNewRoulette).As(out m_btnRoulette);
        Side("IconOptions", "LobbyOptions", Right, 0, out m_noticNewOption).As(out m_btnOption);
        Side("IconLeaderboard", "LobbyRanking", Right, 1, out _).As(out m_btnRanking);
        Side("IconOffline", "LobbyOffline", Right - 92, 0, out _).Hidden().As(out m_btnNoneNetwork);
        m_btnRoulette.Face.Picture("IconLock", 32).At(26, 20).Object.As(out m_obLockRoulette).Tag = Define.NeverGreyedTag;

        // Row 0 lies 168 below the top of the screen and each further row 74 lower, which puts row
        // 2 at 316.
        Button Side(string icon, string captionKey, float x, int row, out SceneObject badge)
        {
            var button = screen.IconButton(icon, captionKey, SideSize).At(x, Theme.Top - 168 - row * SidePitch);
            badge = button.Face.Badge().At(28, 24);
            return button;
        }
    }

    void LayOutTabBar(SceneObject screen)
    {
        var bar = screen.Surface(Surface.Bar, Screen.Width, Theme.TabBarHeight).At(0, Theme.Bottom + Theme.TabBarHeight / 2).Object;
        // The listener takes the taps that miss the buttons, as on a popup's frame.
        bar.Add<UIEventListener>();
        for (int i = 0; i < TabCount; i++)
        {
            // Value 0 is the home tab, which has no button, so i = 0 stands for tab 1 and takes
            // the caption "LobbyTab1".
            var tab = (eTabWindow)(i + 1);
            var face = bar.BareButton(TabPitch, 100).At(Placement.Spread(i, TabCount, TabPitch), -1).As(m_btnTab, i).Face;
            face.Surface(Surface.Plate, 100, 92);
            face.Picture(KitButton.SpriteOf(ButtonRole.Gold), 104, 112).At(0, 8).Object.Hidden().As(m_obTabSelectFocus, i);
            face.Picture($"IconTab{tab}", 64).At(0, 12);
            face.Caption($"LobbyTab{i + 1}", Theme.Tag, 96, 24).At(0, -28);
        }
        m_noticNewDragon = m_btnTab[0].Face.Badge().At(38, 38);
        m_noticNewSkill = m_btnTab[1].Face.Badge().At(38, 38);
    }
}
