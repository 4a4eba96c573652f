namespace Quorvane.Game;

public static partial class Kit
{
    /// <summary>A button's face sits this far above the middle of its box, over its darker lower edge.</summary>
    const float FaceLift = 4;

    extension(SceneObject parent)
    {
        /// <summary>A button with no looks of its own: hang them from its face.</summary>
        public Button BareButton(float width, float height) => parent.Group(width, height).Add<Button>();

        public KitButton Button(ButtonRole role, string captionKey, float width = 200, float height = Theme.ButtonHeight)
        {
            var button = parent.Group(width, height).Add<KitButton>();
            button.Background = button.Face.Picture("", width, height);
            button.Background.Object.Tag = Define.NeverGreyedTag;
            button.Role = role;
            button.Caption = button.Face.Caption(captionKey, Theme.OnPicture.Sized(26), width - 24, height - 26).At(0, FaceLift);
            return button;
        }

        public KitButton PriceButton(ButtonRole role, string captionKey, float width = 200, float height = 90)
        {
            var button = parent.Button(role, captionKey, width, height);
            button.Caption.Style = Theme.Tag.Sized(19);
            button.Caption.At(0, FaceLift + height * 0.19f).Object.Size = new(width - 22, 24);
            button.Price = button.Face.Text(Theme.Amount, width - 22, 30).At(0, FaceLift - height * 0.16f);
            return button;
        }

        /// <summary>An icon on a plum tile, with its name across the tile's lower edge.</summary>
        public Button IconButton(string icon, string captionKey = "", float size = 80)
        {
            var button = parent.BareButton(size, size);
            button.Face.Surface(Game.Surface.Plate, size, size);
            button.Face.Picture(icon, size * 0.78f).At(0, captionKey == "" ? 0 : 4);
            button.Face.Caption(captionKey, Theme.Tag, size + 26, 22).At(0, -size / 2 + 3);
            return button;
        }

        public Button CloseButton()
        {
            var button = parent.BareButton(76, 76);
            button.Face.Picture("CloseButton");
            return button;
        }

        /// <summary>A row of tabs of which one is pressed: at the start, the first.</summary>
        public ToggleButton[] Tabs(float y, float width, params string[] captionKeys)
        {
            var tabs = new ToggleButton[captionKeys.Length];
            float pitch = width / tabs.Length;
            for (int i = 0; i < tabs.Length; i++)
            {
                var tab = tabs[i] = parent.Group(pitch - 8, 64).At(Placement.Spread(i, tabs.Length, pitch), y).Add(new ToggleButton
                {
                    m_press = KitButton.SpriteOf(ButtonRole.Gold),
                    m_normal = SpriteOf(Game.Surface.Plate),
                    m_disable = KitButton.SpriteOf(ButtonRole.Inert),
                    m_clrNormal = Theme.Lilac,
                    m_groups = tabs,
                });
                tab.m_sprite = tab.Face.Picture("", pitch - 8, 64);
                tab.m_strTitle = tab.Face.Caption(captionKeys[i], Theme.Amount, pitch - 36, 40).At(0, 2);
                tab.onClicked(i == 0);
            }
            return tabs;
        }

        public UISliderButton Switch()
        {
            var toggle = parent.Group(128, 64).Add(new UISliderButton { m_strBackOn = "SwitchOn", m_strBackOff = "SwitchOff" });
            toggle.m_background = toggle.Face.Picture("");
            toggle.m_strOn = toggle.Face.Caption("On", Theme.Tag, 58, 30).At(-24, 0);
            toggle.m_strOff = toggle.Face.Caption("Off", Theme.Tag, 58, 30).At(24, 0);
            toggle.SetBackground(false);
            return toggle;
        }
    }
}
