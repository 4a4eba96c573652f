/*
 * Shows one owned relic and, in one shared place, either the button to transcend it or a note on
 * what it waits for. The tab calls initialize with a slot whenever the row must be redrawn, and a
 * tap opens UIPanelRelicTranscendPopup for that same slot.
 */
namespace Quorvane.Game;

/// <summary>One of the player's relics, with its two bonuses and the way to its next grade.</summary>
public sealed class UIPanelRelicContent : GrowthRow
{
    const float MasterWidth = 132;

    readonly Label[] m_strPoint = new Label[2];
    KitButton m_btnTranscend = null!;
    SceneObject m_obMaster = null!, m_obWaiting = null!;
    Image m_transcendGrade = null!;
    Label m_strNextGrade = null!;

    public override void initialize(int index)
    {
        // The slot is stored as well as read, because the tap handler needs it later.
        var relic = new OwnedRelic(m_index = index);
        ShowHeader(relic.Id, $"RelicName{relic.Id}", relic.Level, relic.Data.MaxLv);
        m_strName.Style = Theme.Graded(NameStyle, CommonDefine.get().GetTranscendColor(relic.Grade));
        m_transcendGrade.SpriteName = DragonLooks.GradeBadge(relic.Grade);
        // Bonuses splits one localized text at its first '#', so a text without that sign would
        // leave the second label unchanged.
        foreach (var (label, bonus) in m_strPoint.Zip(relic.Bonuses))
            label.Text = bonus;

        m_obMaster.SetActive(relic.Level >= relic.Data.MaxLv);
        // The button and the waiting note are opposites, so exactly one of them is active.
        m_btnTranscend.SetActive(relic.CanTranscend);
        m_obWaiting.SetActive(!relic.CanTranscend);
        // Each grade needs ten more levels: grade 0 waits for level 10 and grade 2 for level 30.
        // With no grades left the note reads Max instead.
        m_strNextGrade.Text = relic.HasGradesLeft ? Localization.Format("RelicTranscendAt", relic.NextGradeLevel) : Localization.Get("Max");
    }

    internal static UIPanelRelicContent Build() => Kit.Row<UIPanelRelicContent>((content, row) =>
    {
        // The room kept free on the right is where the master plate goes, so both use MasterWidth.
        content.LayOutHeader(row, roomOnTheRight: MasterWidth);
        content.m_portrait.Object.Picture("", 44).At(-40, 38).As(out content.m_transcendGrade);
        row.Text(Theme.Gain.Sized(20), 28, 12).As(content.m_strPoint, 0);
        row.Text(Theme.Gain.Sized(20), 50, -28).As(content.m_strPoint, 1);

        var master = row.Card.Surface(Surface.Well, MasterWidth - 8, 30).At(Theme.RowWidth / 2 - 8 - MasterWidth / 2, 50).Object.As(out content.m_obMaster);
        master.Picture("IconStar", 36).At(-48, 1);
        master.Caption("RelicMaster", Theme.Tag.In(Theme.Gold), 86, 24).At(13, 0);

        row.Slot().As(out content.m_obWaiting).Text(Theme.Note, 148, 72).As(out content.m_strNextGrade);
        row.Button(ButtonRole.Confirm, "TranscendAction").As(out content.m_btnTranscend);
        content.m_obWaiting.Y = content.m_btnTranscend.Object.Y = BodyY;
    }, Height);

    protected override void OnCreate() => Define.AddClickEventListener(m_btnTranscend, onClickTranscend);

    void onClickTranscend()
    {
        UIPanelBasic.PlayWave(Sounds.Button);
        GameBasic.Current.GetPanel<UIPanelRelicTranscendPopup>().Show(m_index);
    }
}
