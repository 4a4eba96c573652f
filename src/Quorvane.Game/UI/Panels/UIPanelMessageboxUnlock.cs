/*
 * Shows a popup with a picture and a line of text when something new is discovered. Build lays two
 * pictures of different size on the same spot, and Show makes one of them visible according to the
 * number in the sprite's name. Either button closes the popup.
 */
using System.Globalization;

namespace Quorvane.Game;

/// <summary>Celebrates a new food, mineral or claw.</summary>
public sealed class UIPanelMessageboxUnlock : UIPanelBasic
{
    Button m_btnExit = null!, m_btnExit2 = null!;
    Label m_strContent = null!;
    Image m_portrait01 = null!, m_portrait02 = null!;

    public void Show(string spriteName, string strContent)
    {
        PlayWave(Sounds.Evolution);
        bool isEquipment = IsMineralOrClaw(spriteName);
        m_portrait01.SetActive(!isEquipment);
        m_portrait02.SetActive(isEquipment);
        // Both pictures get the sprite, as only the active one is seen.
        m_portrait01.SpriteName = m_portrait02.SpriteName = spriteName;
        m_strContent.Text = strContent;
        OnIn();
    }

    internal static UIPanelMessageboxUnlock Build() => Kit.Popup<UIPanelMessageboxUnlock>("NewDiscovery", 500, 560, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        var showcase = popup.Body.Showcase(420, 260).At(0, 78);
        showcase.Picture("", 160).As(out panel.m_portrait01);
        showcase.Picture("", 184).As(out panel.m_portrait02);
        popup.Body.Text(Theme.Heading.Sized(34), 420, 84).At(0, -106).As(out panel.m_strContent);
        popup.Body.Button(ButtonRole.Confirm, "Ok", 240).At(0, popup.Bottom + 56).As(out panel.m_btnExit2);
    }, Depth.MessageBox);

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnExit, Close);
        Define.AddClickEventListener(m_btnExit2, Close);
    }

    /// <summary>
    /// The sprite's name must be a whole number from 900 to 1799 or 3000 to 5999: "900" gives true,
    /// "1800" false. A name that is no number also gives false and gets the smaller picture.
    /// </summary>
    static bool IsMineralOrClaw(string spriteName) =>
        int.TryParse(spriteName, CultureInfo.InvariantCulture, out int picture) && picture is (>= 900 and <= 1799) or (>= 3000 and <= 5999);
}
