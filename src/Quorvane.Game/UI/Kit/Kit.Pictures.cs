namespace Quorvane.Game;

public static partial class Kit
{
    /// <summary>The name of the top bars whose counters show what the player holds, and of the lobby's pantry.</summary>
    public const string BalancesName = "Balances";

    public static string SpriteOf(Surface surface) => $"Surface{surface}";

    extension(SceneObject parent)
    {
        /// <summary>An empty box to hang things from.</summary>
        public SceneObject Group(float width = 0, float height = 0)
        {
            var group = parent.Child("Group");
            group.Size = new(width, height);
            return group;
        }

        /// <summary>Inside a world object, a child in which lengths are pixels.</summary>
        public SceneObject Art()
        {
            var art = parent.Child("Art");
            art.Scale = new(1 / GameBasic.PixelsPerUnit);
            return art;
        }

        /// <summary>A sprite fitted into a box, square unless a height is given; with no size, as it was drawn.</summary>
        public Image Picture(string sprite, float width = 0, float? height = null) => parent.Group(width, height ?? width).Add(new Image { SpriteName = sprite });

        public Image Surface(Surface surface, float width, float height) => parent.Picture(SpriteOf(surface), width, height);

        /// <summary>A label for a text that the panel sets.</summary>
        public Label Text(TextStyle style, float width, float height, string text = "") => parent.Group(width, height).Add(new Label { Style = style, Text = text });

        /// <summary>A label with a localized text that never changes; with the empty key, an empty one.</summary>
        public Label Caption(string key, TextStyle style, float width, float height) => parent.Text(style, width, height, key == "" ? "" : Localization.Get(key));

        /// <summary>A title on a red ribbon, which is the label's parent.</summary>
        public Label Ribbon(string titleKey, float width, float y = 0) =>
            parent.Picture("Ribbon", width, 76).At(0, y).Object.Caption(titleKey, Theme.Title, width - 100, 44).At(0, 5);

        /// <summary>Dims the whole screen, and keeps taps from what lies under it.</summary>
        public UIEventListener Shade() => parent.Group(Screen.Width, Screen.Height).Add(new Block { Colour = Theme.Shade }).Object.Add<UIEventListener>();

        /// <summary>A plate with turning rays and sparkles, on which to show off a prize.</summary>
        public SceneObject Showcase(float width, float height)
        {
            var plate = parent.Surface(Game.Surface.Plate, width, height).Object;
            var light = plate.Group(width - 12, height - 12);
            light.Clips = true;
            light.Picture("FxRays", Math.Max(width, height) * 1.1f).Tinted(Theme.Gold.Faded(0.7f));
            light.Picture("FxGlow", Math.Min(width, height) * 1.1f).Tinted(Theme.Gold);
            light.Add(new Particles("FxSpark") { Burst = 4, PerSecond = 6, Area = light.Size, Speed = (5, 25), Life = (0.6f, 1.2f) });
            return plate;
        }

        /// <summary>The throbbing red mark for something new. It starts hidden.</summary>
        public SceneObject Badge() => parent.Picture("Badge").Object.Hidden();

        public Gauge Gauge(ButtonRole colour, float width, float height = 28)
        {
            float rim = height < 20 ? 6 : 8;
            var gauge = parent.Surface(Game.Surface.Well, width, height).Object.Add<Gauge>();
            gauge.Bar = gauge.Object.Picture("", width - rim, height - rim);
            gauge.Label = gauge.Object.Text(Theme.Tag, width - 12, height);
            gauge.Role = colour;
            return gauge;
        }

        /// <summary>A balance: an icon on a dark pill, and the label for the amount.</summary>
        public Label Counter(string icon, float x, float y, float width = 192)
        {
            var pill = parent.Surface(Game.Surface.Well, width, 46).At(x, y).Object;
            pill.Picture(icon, 54).At(-width / 2 + 18, 0).Object.Add<Counter>();
            return pill.Text(Theme.Amount.Right, width - 66, 30).At(17, 0);
        }

        /// <summary>The bar along the top of the screen, with a counter for each icon.</summary>
        public Label[] CurrencyBar(params string[] icons)
        {
            var bar = parent.Surface(Game.Surface.Bar, Screen.Width, Theme.TopBarHeight).At(0, Theme.Top - Theme.TopBarHeight / 2).Object;
            bar.Name = BalancesName;
            bar.Add<UIEventListener>();
            float pitch = Math.Min((Screen.Width - 16f) / icons.Length, 260);
            return [.. icons.Select((icon, i) => bar.Counter(icon, Placement.Spread(i, icons.Length, pitch) + 4, 1, pitch - 18))];
        }

        public ScrollView List(float width, float height, int columns = 1)
        {
            var list = ScrollView.On(parent.Group(width, height));
            (list.Padding, list.BarColour) = (Theme.RowGap, Theme.Plum.Faded(0.45f));
            (list.Grid.Columns, list.Grid.Gap) = (columns, new(Theme.RowGap));
            return list;
        }

        /// <summary>A short swell, for something that has just changed.</summary>
        public void Pop()
        {
            if (parent.IsLive)
                parent.Tween("scale", 0.25f, t => parent.Scale = new(1 + 0.22f * MathF.Sin(t * MathF.PI)));
        }
    }

    /// <summary>Shows a text from outside: nothing in it is markup, and it is cut short where it would shrink past reading.</summary>
    public static void ShowPlain(this Label label, string text)
    {
        const int SmallestReadable = 14, MostCharacters = 2000;
        (label.IsPlain, label.Text) = (true, text[..Math.Min(text.Length, MostCharacters)]);
        for (int length = label.Text.Length * 9 / 10; length > 0 && label.FittedSize < SmallestReadable; length = length * 9 / 10)
            label.Text = text[..(char.IsLowSurrogate(text[length]) ? length - 1 : length)] + "…";
    }

    public static RowList<T> Rows<T>(this ScrollView list, Func<T> template) where T : Component => new(list.Grid, template);
}
