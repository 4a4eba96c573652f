/*
 * Lays out and fills the upper part of a dragon popup, leaving the rest to the subclass.
 * LayOutSheet has to run first, while the popup is being built, because it creates the exit button
 * that OnCreate subscribes to and the pictures and labels that Describe writes. Describe can then
 * be called again for another dragon, as it sets each of them anew.
 */
namespace Quorvane.Game;

/// <summary>What the two dragon popups share: the dragon flying over its homeland, and under it its name, tale and values.</summary>
public abstract class DragonPopup : UIPanelBasic
{
    protected const float Width = 568, InnerWidth = 504;

    /// <summary>The parchment that this part takes, from its upper edge.</summary>
    protected const float SheetHeight = 574;

    const float StageHeight = 320;

    static readonly TextStyle NameStyle = Theme.Heading.Sized(30).Left;

    Button m_btnExit = null!;
    DragonPortrait m_strPortrait = null!;
    Image m_homeland = null!, m_model = null!;
    Label m_strName = null!, m_strAttPoint = null!, m_manaPoint = null!, m_strDesc = null!, m_strMaxLv = null!;

    /// <summary>Between the homeland and the dragon.</summary>
    protected SceneObject Stage => m_homeland.Object;

    protected Image Model => m_model;

    protected override void OnCreate() => Define.AddClickEventListener(m_btnExit, onClickExit);

    /// <summary>
    /// The caller supplies the name and the attack; the other values come from the dragon itself.
    /// Without showsGrade only the portrait's badge goes: the name keeps the colour of its grade.
    /// </summary>
    protected void Describe(iDragon dragon, string name, double attack, bool showsGrade)
    {
        // The sprite's name ends in the name of the enum member, as in HomelandWater, so renaming
        // a member would lose its picture.
        m_homeland.SpriteName = $"Homeland{(eProperty)dragon.Property}";
        m_model.SpriteName = DragonLooks.Model(dragon.ID);
        m_strPortrait.Show(dragon.ID, showsGrade);
        (m_strName.Text, m_strName.Style) = (name, DragonLooks.NameStyle(dragon.ID, NameStyle));
        m_strDesc.Text = DragonLooks.Description(dragon.ID);
        m_strAttPoint.Text = BigInteger.DoubleToExpAlphabet(attack);
        m_manaPoint.Text = $"{dragon.GetManaPoint()}";
        m_strMaxLv.Text = $"{dragon.MaxLv}";
    }

    protected void LayOutSheet(Popup popup)
    {
        var (body, top) = (popup.Body, popup.Top - 16);
        popup.CloseButton().As(out m_btnExit);
        body.Picture("", InnerWidth, StageHeight).At(0, top - StageHeight / 2).As(out m_homeland);
        // A later sibling of the homeland, not a child of it, so that what is put into Stage lies
        // behind the dragon.
        var flight = body.Group().At(0, Stage.Y);
        flight.Picture("", 300).As(out m_model);
        // The keys are positions in the body, not offsets, hence Stage.Y in each. The first and
        // last are equal, so the loop has no jump.
        flight.Add<Animator>().State("Hover", 2.4f, loops: true).Y(flight, (0, Stage.Y - 7), (1.2f, Stage.Y + 7), (2.4f, Stage.Y - 7));

        // From here on, top is the homeland's lower edge. Value reads this same variable, so its
        // calls have to come after this line.
        top -= StageHeight;
        DragonPortrait.On(body).At(-200, top - 70).As(out m_strPortrait);
        body.Text(NameStyle, 386, 40).At(59, top - 32).As(out m_strName);
        body.Text(Theme.Note.Left, 386, 76).At(59, top - 90).As(out m_strDesc);

        Value(0, "IconAttack", "StatAttack").As(out m_strAttPoint);
        Value(1, "IconMana", "DragonMana").As(out m_manaPoint);
        Value(2, "IconStar", "DragonMaxLevel").As(out m_strMaxLv);

        Label Value(int column, string icon, string captionKey)
        {
            // The tiles end 16 + 320 + 184 + 45 = 565 below the popup's top, just inside
            // SheetHeight. Moving them down means raising that too.
            var tile = body.Surface(Surface.Inset, 162, 90).At(Placement.Spread(column, 3, 171), top - 184).Object;
            tile.Caption(captionKey, Theme.Note.Sized(18), 146, 24).At(0, 23);
            tile.Picture(icon, 36).At(-54, -15);
            return tile.Text(Theme.Heading, 106, 36).At(19, -15);
        }
    }

    protected void onClickExit() => Close();
}
