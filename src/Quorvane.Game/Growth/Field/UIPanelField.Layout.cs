/*
 * Builds the field panel's scene objects and hands them to the fields that the rest of the class
 * works with; nothing here reads the player's state. Build makes the scrolling list first, because
 * LayOutGarden puts each garden into that list's grid, and then lays the titles, arrows, energy
 * bar and pantry over it. Beds, crates and locks are stored by slot, which runs through both
 * gardens, so the same index means the same food in each of those arrays. Click and press handlers
 * are attached later, in OnCreate.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelField
{
    /// <summary>Where a page's five beds lie, in the order in which they are unlocked.</summary>
    static readonly Vector2[] Beds = [new(-192, 132), new(192, 132), new(0, -20), new(-192, -180), new(192, -180)];

    /// <summary>
    /// Both titles lie on the screen instead of in the scrolled gardens, at the same spot, so
    /// UpdateLabel has to show only the one of the current page. The hint and the reconnect button
    /// nearly overlap too; UpdateEnergy shows the hint only when logged in and the button only when
    /// not.
    /// </summary>
    internal static UIPanelField Build() => Kit.Place<UIPanelField>("", (panel, screen) =>
    {
        panel.isEnableBackKeyOut = true;
        panel.m_panelList = ScrollView.On(screen.Group(Screen.Width, Screen.Height), isHorizontal: true);
        panel.m_panelList.IsPaged = true;
        for (int page = 0; page < Pages; page++)
        {
            panel.LayOutGarden(page);
            screen.Ribbon($"FieldName{page}", 400, 436).Object.Parent!.As(panel.m_strFieldName, page);
        }
        Arrow(screen, -1).As(out panel.m_btnLeft);
        Arrow(screen, 1).As(out panel.m_btnRight);
        screen.Caption("FieldTouchHint", Theme.OnPicture, 600, 32).At(0, 378).As(out panel.m_strTouchHint);
        screen.Button(ButtonRole.Close, "Reconnect", 260, 64).At(0, 360).As(out panel.m_btnRefreshDisconnect);
        panel.m_uffTouchEnergy = screen.Child("Splashes").Add(new GObjectEffect(FieldEffects.BuildTouch));
        panel.LayOutEnergy(screen.Surface(Surface.Bar, Screen.Width, Theme.TopBarHeight).At(0, Theme.Top - Theme.TopBarHeight / 2).Object);
        panel.LayOutPantry(screen.Picture("GardenPantry", Screen.Width, 244).At(0, Theme.Bottom + 122).Object);
    });

    /// <summary>
    /// The side is -1 for left and 1 for right. It sets both the place, x = -272 or 272, and the
    /// horizontal scale, so the left arrow is the same picture mirrored.
    /// </summary>
    static Button Arrow(SceneObject screen, int side)
    {
        var arrow = screen.BareButton(88, 88).At(side * 272, -38);
        arrow.Face.Picture("GardenArrow").Object.Scale = new(side, 1);
        return arrow;
    }

    void LayOutGarden(int page)
    {
        var garden = m_panelList.Grid.Object.Picture($"Garden{page}", Screen.Width, Screen.Height).Object;
        garden.Add<UIEventListener>().As(m_obFieldScreen, page);
        GardenLife.AddTo(garden, page);
        foreach (var (place, position) in Beds.Index())
        {
            // Page 1, place 2 gives slot 1 * 5 + 2 = 7. Beds must hold exactly BedsPerPage places,
            // or slots of the two pages would collide or leave gaps.
            int slot = page * BedsPerPage + place;
            var bed = garden.Group(184, 236).At(position.X, position.Y);
            bed.Picture("GardenBed").At(0, -24);
            UIFood.On(bed, slot).As(m_obFoods, slot);

            // The food and its fallow cover share one bed; Show turns on one and turns off the
            // other, depending on whether the slot is unlocked.
            var fallow = bed.Group().As(m_obFoodLock, slot);
            fallow.Picture("GardenSeedlings").At(0, -24);
            var sign = fallow.Picture("GardenSign", 192, 96).Tinted(Colour.Grey(0.86f)).At(0, -98);
            sign.Stretches = true;
            sign.Object.Text(Theme.Note.Sized(18), 168, 76, FoodLooks.HowToUnlock(slot)).At(0, 1);
        }
    }

    void LayOutEnergy(SceneObject bar)
    {
        bar.Add<UIEventListener>();
        var held = bar.Surface(Surface.Well, 220, 50).At(-198, 1).Object;
        held.Name = Kit.BalancesName;
        held.Text(Theme.Amount.Sized(28), 200, 40).As(out m_strFieldEnergy);
        bar.Gauge(ButtonRole.Confirm, 180, 36).At(42, 1).As(out m_progressTime);
        bar.Picture("IconClock", 44).At(-52, 1);
        // The time is written on the gauge's own label, so the gauge has to be made before this.
        m_strFieldTime = m_progressTime.Label;
        m_strFieldTime.Style = Theme.OnPicture;
        bar.Button(ButtonRole.Gems, "FieldRefill", 166, 64).At(228, 1).As(out m_btnRestoreEnergy);
    }

    void LayOutPantry(SceneObject pantry)
    {
        const float ButtonY = -76;
        pantry.Add<UIEventListener>();
        for (int slot = 0; slot < Foods; slot++)
        {
            // Five crates to a row: slot 7 falls in column 7 % 5 = 2 and row 7 / 5 = 1, at height
            // 70 - 62 = 8.
            var crate = pantry.Surface(Surface.Well, 112, 46).At(Placement.Spread(slot % BedsPerPage, BedsPerPage, 123) + 2, 70 - slot / BedsPerPage * 62).Object;
            crate.Picture("", 56).At(-32, 2).As(m_sprFoodlNum, slot);
            crate.Text(Theme.Amount.Sized(26), 52, 34).At(22, 0).As(m_strFoodlNum, slot);
        }
        pantry.Button(ButtonRole.Close, "FieldLeave", 196).At(-208, ButtonY).As(out m_btnToLobby);
        // The two batch buttons lie on the same spot, off at index 0 and on at index 1;
        // ActiviteBatchButton passes the pair to ShowOn, which relies on that order.
        pantry.Button(ButtonRole.Plain, "FieldBatchOff", 196).At(0, ButtonY).As(m_btnBatchFood, 0);
        pantry.Button(ButtonRole.Confirm, "FieldBatchOn", 196).At(0, ButtonY).As(m_btnBatchFood, 1);
        pantry.Button(ButtonRole.Plain, "Exchange", 196).At(208, ButtonY).As(out m_btnExchange);
        pantry.Picture("IconLock", 44).At(290, ButtonY + 28).Object.As(out m_btnExchangeLock);
    }
}
