/*
 * Shows one base dragon, or only its number while it is hidden, and opens the dragon's popup when
 * tapped. The card is itself the button. Initialize stores the index and the hidden state, which
 * the click handler reads later, so a card can be initialized again without a new subscription.
 */
namespace Quorvane.Game;

/// <summary>One dragon's card in the book.</summary>
public sealed class UIPanelBookContent : Button
{
    const float Width = 135, Height = 164;

    Image m_card = null!;
    DragonPortrait m_portrait = null!;
    Label m_strName = null!;
    int m_index;
    bool m_isHide;

    int Id => DragonTable.FirstId + m_index;

    public void Initialize(int index, bool isHide)
    {
        (m_index, m_isHide) = (index, isHide);
        // Hidden comes first, then gold for the best dragon ever owned. Once that one is
        // transcended, its id lies beyond the base dragons and no card is gold.
        m_card.SpriteName = Kit.SpriteOf(isHide ? Surface.Inset : Id == Define._highestDragon ? Surface.GoldCard : Surface.Card);
        m_strName.Text = isHide ? Localization.Format("BookNumber", index + 1) : DragonLooks.Name(Id);
        m_strName.Colour = isHide ? Theme.FadedInk : Theme.Ink;
        if (isHide)
            m_portrait.ShowPlain("none");
        else
            m_portrait.Show(Id);
    }

    internal static UIPanelBookContent Build()
    {
        var cell = new SceneObject("Cell") { Size = new(Width, Height) }.Add<UIPanelBookContent>();
        cell.Face.Surface(Surface.Card, Width, Height).As(out cell.m_card);
        DragonPortrait.On(cell.Face, 110).At(0, 16).As(out cell.m_portrait);
        cell.Face.Text(Theme.Body.Sized(18), Width - 12, 26).At(0, -55).As(out cell.m_strName);
        return cell;
    }

    protected override void OnCreate() => Define.AddClickEventListener(this, onClickInfo);

    void onClickInfo()
    {
        // A hidden card ignores the tap, without even a sound, so it gives nothing away.
        if (m_isHide)
            return;
        UIPanelBasic.PlayWave(Sounds.Button);
        GameBasic.Current.GetPanel<UIPanelPopupDragon>().Show(Id, false);
    }
}
