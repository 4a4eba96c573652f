namespace Quorvane.Game;

/// <summary>A button that stays pressed, alone or as one of a radio group.</summary>
public sealed class ToggleButton : Button
{
    const float ReleaseTime = 0.3f;

    public Image m_sprite = null!;
    public Label? m_strTitle;
    public string m_press = "", m_normal = "", m_disable = "";
    public Colour m_clrPress = Colour.White, m_clrNormal = Colour.White;

    /// <summary>It lets go by itself shortly after a press.</summary>
    public bool m_isAutoReleased;

    /// <summary>It acts when the finger lifts rather than when it lands.</summary>
    public bool m_isEventUP;

    public IReadOnlyList<ToggleButton> m_groups = [];
    float m_timer;

    public ToggleButton() => Pressed += OnPress;

    public bool isPressed { get; private set; }
    public bool isDisable { get; private set; }

    public void onClicked(bool isPress)
    {
        if (isDisable)
            return;
        isPressed = isPress;
        m_sprite.SpriteName = isPress ? m_press : m_normal;
        m_strTitle?.Colour = isPress ? m_clrPress : m_clrNormal;
    }

    public void SetEnable(bool isEnable)
    {
        (isDisable, Enabled, m_sprite.Colour) = (!isEnable, isEnable, Colour.White);
        if (isEnable)
            onClicked(isPressed);
        else if (m_disable != "")
            m_sprite.SpriteName = m_disable;
    }

    protected override void OnLateFrame()
    {
        if (m_timer > 0 && (m_timer -= Clock.Delta) <= 0)
            onClicked(false);
    }

    void OnPress(bool isDown)
    {
        if (isDisable || isDown == m_isEventUP)
            return;
        m_timer = m_isAutoReleased ? ReleaseTime : 0;
        onClicked(!isPressed);
        foreach (var member in m_groups)
            member.onClicked(member == this);
    }
}
