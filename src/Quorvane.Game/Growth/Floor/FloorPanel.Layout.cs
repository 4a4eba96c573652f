namespace Quorvane.Game;

public abstract partial class FloorPanel
{
    /// <summary>The middle of the top bar, and of the strip of dragons along the bottom.</summary>
    protected const float BarY = Theme.Top - Theme.TopBarHeight / 2, StripY = Theme.Bottom + StripHeight / 2;

    /// <summary>The columns of buttons on either side of the workplace.</summary>
    protected const float SideX = 264;

    /// <summary>The click lock of the button that digs or makes: shorter than the usual one, as it is tapped on and on.</summary>
    protected const float WorkClickLock = 0.2f;

    const float StripHeight = 144, FloorWidth = 600, FloorMargin = 36;
    const int DragonsBesideHint = 3;

    protected UIEventListener m_areaTouchTime = null!;
    protected DragonCard m_dragonInfo = null!;

    /// <summary>The parent of the effects, over the items.</summary>
    protected SceneObject m_effects = null!;

    Button m_btnLobby = null!;
    Label m_strHaveCount = null!;
    RowList<UIPanelMineContent> m_arrContentDragon = null!;
    SceneObject m_floor = null!, m_obDragonHint = null!;
    GObjectEffect m_uffMerge = null!, m_uffMergeSuper = null!;

    /// <summary>The far end of the floor.</summary>
    protected abstract float HighestSpot { get; }

    /// <summary>A dark pill in the top bar, for a text that begins with its own icon.</summary>
    protected static Label BarPill(SceneObject screen, float x, float width)
    {
        var pill = screen.Surface(Surface.Well, width, 46).At(x, BarY + 1).Object;
        pill.Name = Kit.BalancesName;
        return pill.Text(Theme.Amount, width - 20, 32);
    }

    /// <summary>
    /// A button under a workplace, which takes the taps on the workplace too. <paramref name="reach"/> is the room that the
    /// two take together.
    /// </summary>
    protected static KitButton WorkButton(SceneObject screen, string captionKey, float y, Vector2 reach)
    {
        var button = screen.PriceButton(ButtonRole.Confirm, captionKey, 230, 92);
        button.Caption.Style = Theme.Amount;
        button.Caption.Object.Size += new Vector2(0, 6);
        button.Face.Y = (button.Object.Size.Y - reach.Y) / 2;
        button.Object.Size = reach;
        return button.At(0, y - button.Face.Y);
    }

    /// <summary>Lays out what both places have. The items and effects stay in front of whatever a place adds.</summary>
    protected void LayOutFloor<TCard>(SceneObject screen, string titleKey, string hintKey, bool showsClaws) where TCard : DragonCard, new()
    {
        isEnableBackKeyOut = true;
        float near = Theme.Bottom + StripHeight, far = HighestSpot + FloorMargin;
        screen.Group(FloorWidth, far - near).At(0, (far + near) / 2).Add<UIEventListener>().As(out m_areaTouchTime);

        screen.Ribbon(titleKey, 330, 452);
        screen.Surface(Surface.Bar, Screen.Width, Theme.TopBarHeight).At(0, BarY);
        BarPill(screen, 156, 176).As(out m_strHaveCount);
        screen.CloseButton().At(282, BarY).As(out m_btnLobby);

        screen.Surface(Surface.Bar, Screen.Width, StripHeight).At(0, StripY);
        screen.Caption(hintKey, Theme.OnPicture.Sized(20).In(Theme.Lilac), 280, StripHeight - 30).At(164, StripY).Object.As(out m_obDragonHint);
        var list = ScrollView.On(screen.Group(Screen.Width, StripHeight).At(0, StripY), isHorizontal: true);
        (list.Padding, list.Grid.Gap) = (8, new(4));
        m_arrContentDragon = list.Rows(() => UIPanelMineContent.Build(showsClaws));
        DragonCard.On<TCard>(screen, Screen.Width, StripHeight, StripY).Hidden().As(out m_dragonInfo);

        m_floor = screen.Child("Floor");
        m_effects = screen.Child("Effects");
        (m_floor.SortOrder, m_effects.SortOrder) = (1, 2);
        m_uffMerge = m_effects.Group().Add(new GObjectEffect(FloorEffects.Merge));
        m_uffMergeSuper = m_effects.Group().Add(new GObjectEffect(FloorEffects.SuperMerge, reserve: 4));
    }
}
