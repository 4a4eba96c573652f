/*
 * Shows one OptionRow with its icon, texts, button, volume gauge and news badge. Build creates the
 * parts, and initialize fills them from the row index and the current global options. It can be
 * run again at any time to catch up with those options: UIPanelOption does so every half second
 * while it is active, and a tap does so through InvokeUpdateWindow.
 */
namespace Quorvane.Game;

/// <summary>One row of the options. What its button does is in UIPanelOptionContent.Actions.cs.</summary>
public sealed partial class UIPanelOptionContent : Component
{
    /// <summary>
    /// An id is this number plus the row's place in OptionRow, and it picks both texts and the
    /// icon. Language, at place 4, uses "OptionName2204", so reordering the enum would shift them
    /// all.
    /// </summary>
    internal const int FirstId = 2200;

    KitButton m_btnButton = null!;
    SceneObject m_obNew = null!;
    Image m_portrait = null!;
    Label m_strName = null!, m_strDesc = null!, m_strButtonName = null!;
    Gauge m_volume = null!;
    int m_index;

    OptionRow Row => (OptionRow)m_index;

    /// <summary>None in a row that sets no volume.</summary>
    int? VolumeStep => Row switch { OptionRow.Music => Define._enablemusic, OptionRow.Effects => Define._enablesound, _ => null };

    (string CaptionKey, ButtonRole Role) ButtonLook => Row switch
    {
        OptionRow.SignIn => Define.IsSignedInToGames ? ("Connecting2", ButtonRole.Inert) : ("ConnectTo", ButtonRole.Confirm),
        OptionRow.Music or OptionRow.Effects => ($"Sound{VolumeStep}", VolumeStep > 0 ? ButtonRole.Confirm : ButtonRole.Close),
        OptionRow.PowerSaving => SwitchLook(Define._enablePowerSaving),
        OptionRow.Notifications => SwitchLook(Define._enablealarm),
        OptionRow.Review => ("Reivew", ButtonRole.Plain),
        OptionRow.Contact => ("Question", ButtonRole.Plain),
        OptionRow.CloudSave => ("txtSave", ButtonRole.Confirm),
        _ => ("Ok", ButtonRole.Plain),
    };

    bool HasNews => Row switch
    {
        OptionRow.Mailbox => iMailBox.GetAbliableCount() > 0,
        OptionRow.Update => CommonDefine._isNewBuildVersion,
        _ => false,
    };

    public void initialize(int index)
    {
        // m_index is assigned within the sum, before ButtonLook, VolumeStep and HasNews are read
        // below, since all of them depend on it through Row.
        int id = FirstId + (m_index = index);
        m_portrait.SpriteName = Icons.OfRow(id);
        m_strName.Text = Localization.Get($"OptionName{id}");
        m_strDesc.Text = Localization.Get($"OptionDesc{id}");

        // Music at step 2 gives "Sound2" with the Confirm role, and at step 0 "Sound0" with Close.
        // Only the Inert role, which SignIn has once the player is signed in, disables the button.
        var (captionKey, role) = ButtonLook;
        (m_strButtonName.Text, m_btnButton.Role, m_btnButton.Enabled) = (Localization.Get(captionKey), role, role != ButtonRole.Inert);
        // In a volume row the caption moves up to make room for the gauge below it.
        m_strButtonName.Object.Y = VolumeStep is null ? 4 : 14;
        m_volume.SetActive(VolumeStep is not null);
        m_volume.Value = Volume(VolumeStep ?? 0);
        m_obNew.SetActive(HasNews);
    }

    internal static UIPanelOptionContent Build() => Kit.Row<UIPanelOptionContent>((content, row) =>
    {
        row.Picture(isFramed: false).As(out content.m_portrait);
        row.Title().As(out content.m_strName);
        row.Paragraph(Theme.Note).As(out content.m_strDesc);

        var face = row.Button(ButtonRole.Plain, "").As(out content.m_btnButton).Face;
        content.m_strButtonName = content.m_btnButton.Caption;
        face.Gauge(ButtonRole.Gold, 120, 18).At(0, -16).As(out content.m_volume);
        face.Badge().At(76, 38).As(out content.m_obNew);
    });

    protected override void OnCreate() => Define.AddClickEventListener(m_btnButton, onClickButton);

    /// <summary>
    /// Any value but 0 counts as on, in line with Toggle, which turns any such value to 0.
    /// </summary>
    static (string, ButtonRole) SwitchLook(int option) => option != 0 ? ("On", ButtonRole.Confirm) : ("Off", ButtonRole.Close);

    /// <summary>
    /// Without the cast, integer division would give 0 for each step below the maximum. With a
    /// maximum of 4, step 1 gives 0.25.
    /// </summary>
    static float Volume(int step) => (float)step / Define.MaxVolumeStep;

    void InvokeUpdateWindow() => initialize(m_index);
}
