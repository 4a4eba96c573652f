/*
 * Lays out the language picker as a grid of cards, with a check mark and the buttons that cancel
 * or confirm. Build calls LayOutLanguage once for each slot of m_btnLanguage, and one index stands
 * for the same eLanguage value there and in m_cards.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelLanguage
{
    const int Columns = 3;
    const float CardWidth = 184, CardHeight = 104;

    internal static UIPanelLanguage Build() => Kit.Popup<UIPanelLanguage>("OptionName2204", 624, 530, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        // The remainder gives the column and the integer division the row: i = 4 lands in column 1
        // of row 1, 112 below the first row.
        for (int i = 0; i < panel.m_btnLanguage.Length; i++)
            panel.LayOutLanguage(popup.Body, i).At(Placement.Spread(i % Columns, Columns, CardWidth + 6), popup.Top - 70 - i / Columns * (CardHeight + 8));

        // It has no texts of its own.
        panel.m_btnLanguage[(int)eLanguage.ChineseSimplified].Hidden();

        // The mark gets no position here, because SetCheckObject moves it onto a card.
        popup.Body.Picture("IconCheck", 44).Object.As(out panel.m_obCheck);
        popup.Body.Button(ButtonRole.Close, "Cancel", 230).At(-126, popup.Bottom + 56).As(out panel.m_btnExit2);
        popup.Body.Button(ButtonRole.Confirm, "Ok", 230).At(126, popup.Bottom + 56).As(out panel.m_btnOK);
    }, Depth.PopupOverPopup);

    /// <summary>A language that no font can write is named in English, and faded.</summary>
    Button LayOutLanguage(SceneObject parent, int index)
    {
        var language = (eLanguage)index;
        bool hasFont = Define.CanShowLanguage(language);
        var button = parent.BareButton(CardWidth, CardHeight).As(m_btnLanguage, index);
        m_cards[index] = button.Face.Surface(Surface.Card, CardWidth, CardHeight);
        // The range needs a tag of at least two characters and throws on a shorter one.
        button.Face.Surface(Surface.Well, 64, 30).At(0, 24).Object.Text(Theme.Tag, 56, 24, Define.GetLanguageTag(language)[..2].ToUpperInvariant());
        button.Face.Text(Theme.Heading, CardWidth - 20, 36, hasFont ? Define.GetLanguageOwnName(language) : $"{language}").At(0, -17);
        button.Face.Opacity = hasFont ? 1 : 0.5f;
        return button;
    }
}
