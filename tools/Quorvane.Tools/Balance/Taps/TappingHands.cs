/*
 * Moves through the real game's panels and sits through its battles. GoTo closes other panels and
 * opens the wanted one, Tap waits until a button can be reached, and TryTap makes the single
 * attempt beneath it. CloseNotices is called all along the way, since a notice can come up at any
 * moment and cover what is needed next. Arrive must come first in a visit: it sets giveUpTime,
 * after which tapping or dragging throws. Battles end in Watch, which returns only when the lobby
 * is back.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>Plays the real game by taps and drags alone, at a person's pace, closing whatever notices come up on the way.</summary>
sealed partial class TappingHands(HeadlessGame game) : IHands
{
    // Seconds.
    const double TapPause = 0.35, WalkPause = 0.4, ReadingTime = 1.2, Patience = 15;

    /// <summary>
    /// Panels that may come up unasked. Popups that an action itself brings are not listed, as Read
    /// waits for those by name.
    /// </summary>
    static readonly string[] Notices =
    [
        "PanelMessagebox", "PanelMessageboxUnlock", "PanelPopupDragon", "PanelRestReward", "PanelTutorial",
        UIPanelTutorialBonus.FlyingBonus, UIPanelTutorialBonus.BatchFusion, UIPanelTutorialBonus.Forge,
    ];

    /// <summary>
    /// The panel that shows each place and the button that opens it. Home has no entry, which GoTo
    /// takes as having no panel open.
    /// </summary>
    static readonly Dictionary<Place, (string Panel, string Button)> Ways = new()
    {
        [Place.Dragons] = ("PanelDragon", "m_btnTab0"),
        [Place.Skills] = ("PanelSkill", "m_btnTab1"),
        [Place.Passives] = ("PanelPassive", "m_btnTab2"),
        [Place.Treasures] = ("PanelTreasure", "m_btnTab3"),
        [Place.Runes] = ("PanelTreasure", "m_btnTab3"),
        [Place.Relics] = ("PanelRelic", "m_btnTab4"),
        [Place.Field] = ("PanelField", "m_btnField"),
        [Place.Mine] = ("PanelMine", "m_btnMine"),
        [Place.Forge] = ("PanelForge", "m_btnForge"),
        [Place.Tree] = ("PanelMineralTree", "m_btnMineralTree"),
        [Place.Puzzle] = ("PanelDragonPuzzle", "m_btnPuzzle"),
        [Place.Goals] = ("PanelMission", "m_btnMission"),
        [Place.Map] = ("PanelMapSelect", "m_btnBattle"),
        [Place.Temple] = ("PanelMapSelectTemple", "m_btnStageWeek"),
        [Place.Wheel] = ("PanelBigwheel", "m_btnRoulette"),
        [Place.Attendance] = ("PanelRollbook", "m_btnRollbook"),
        [Place.Options] = ("PanelOption", "m_btnOption"),
    };

    /// <summary>A tap that changes nothing would be asked for again and again, so a visit that overruns this is a fault.</summary>
    DateTime giveUpTime = DateTime.MaxValue;

    public void Arrive(DateTime time)
    {
        // A visit that is already due goes on in the running game without a restart.
        if (time > Clock.UtcNow)
            game.Restart((time - Clock.UtcNow).TotalSeconds);
        giveUpTime = time.AddHours(1);
        AwaitLobby();
        if (Lesson.IsFirstDone)
            return;
        // The first lesson leads into a battle, which is watched to its end so that the visit
        // starts in the lobby.
        game.FollowLesson(() => Lesson.IsFirstDone);
        Watch(DateTime.MaxValue);
    }

    public void Idle(double seconds) => game.Wait(seconds);

    public int Run(int checkpoint, DateTime until)
    {
        TurnTo(checkpoint);
        // The row that is already selected is not tapped again.
        if (UIPanelMapSelect._selected_index != checkpoint)
            Tap($"{RowOf(checkpoint)}/m_btnSelect");
        Tap("m_btnBattleStart");
        return Watch(until);
    }

    public int RunTemple(int difficulty)
    {
        Tap(Place.Temple, $"m_btnDiff{difficulty}");
        Tap(TempleKeys.Left > 0 ? "m_btnBattleStart" : "m_btnBuyKey");
        // Watch tells the stage reached, one more than those cleared: falling at the fourth gives
        // 4 - 1 = 3, the same count as the simulated hands return.
        return Watch(DateTime.MaxValue) - 1;
    }

    public void ClaimMail()
    {
        if (iMailBox.GetAbliableCount() == 0)
            return;
        GoTo(Place.Options);
        Tap("PanelOption/00/m_btnButton");
        // The indexes are gathered in a list before the first claim, since claiming changes what
        // the filter looks at.
        foreach (var (index, _) in Define._arrMailbox.Index().Where(mail => !UIPanelMailBoxContent.isReceivedMail(mail.Item.Id)).ToList())
            game.ClaimMail(index);
        Close("PanelMailbox");
    }

    public void ClaimAttendance()
    {
        Tap(Place.Attendance, "m_btnGetReward");
        Read("PanelRollbookPopup");
    }

    public void ClaimQuest() => Tap(Place.Home, "m_btnReward");

    public void ClaimDayQuest(int row) => ClaimGoal(row, isMission: false);

    public void ClaimMission(int row) => ClaimGoal(row, isMission: true);

    public void ClaimCheckpoint(int row)
    {
        TurnTo(row);
        Tap($"{RowOf(row)}/m_obRewardNow");
    }

    public void OpenBox() => Tap(Place.Home, "m_btnRandomBox");

    public void SpinWheel()
    {
        Tap(Place.Wheel, "m_btnSpin");
        Read("PanelBigwheelResult");
    }

    /// <summary>
    /// Rows are named by their position within a map: if a map had 10 rows, checkpoint 23 would be
    /// m_arrContent3.
    /// </summary>
    static string RowOf(int checkpoint) => $"m_arrContent{checkpoint % UIPanelMapSelect.RowsPerMap}";

    static bool IsTouchable => UIEventListener._OnClickEnabledTime <= 0 && !UIEventListener.IsSuspended;

    void ClaimGoal(int row, bool isMission)
    {
        // Missions and day quests share a panel, so the toggle is tapped only when the other list
        // is showing.
        if (UIPanelMission.ShowsMissions != isMission)
            Tap(Place.Goals, isMission ? "m_btnToggle1" : "m_btnToggle0");
        Tap(Place.Goals, $"{row:00}/m_btnGetReward");
    }

    void TurnTo(int checkpoint)
    {
        GoTo(Place.Map);
        // The difference in maps is worked out anew after each tap: from map 0 to map 2 it goes 2,
        // 1, 0. The loop relies on the arrows moving the selected index.
        while (checkpoint / UIPanelMapSelect.RowsPerMap - UIPanelMapSelect._selected_index / UIPanelMapSelect.RowsPerMap is not 0 and var maps)
            Tap(maps < 0 ? "m_btnLeft" : "m_btnRight");
    }

    /// <summary>Sits through the battle that has been started, and tells the stage reached once the lobby is back.</summary>
    int Watch(DateTime until)
    {
        var battle = game.AwaitBattle();
        while (!battle.isGamefinished)
        {
            game.Wait(1);
            CloseNotices();
            // Once the time is up the battle is left through its exit and the question that
            // follows. Before that, a flying bonus is taken first, and otherwise a bonus whose
            // count is full. An attempt that fails is simply made again a second later.
            if (Clock.UtcNow >= until && TryTap("PanelBattle/m_btnExit"))
                TryTap("PanelMessagebox/m_btnOK");
            else if (!TryTap("BonusFly/m_btnGetReward") && Define._playBonusCount.ToList().IndexOf(BattleBonus.FullCount) is >= 0 and var full)
                TryTap($"m_bonusObject{full}/m_btnGet");
        }
        // With no enemy left the stage is beaten and the next one counts as reached, as in the
        // simulated run. This is read before the wait below, while the battle is still at hand.
        int reached = battle.stageNo + (battle.GetRemainEnemyCount() == 0 ? 1 : 0);
        // Some battles end with a result panel and others go straight to the lobby, so either ends
        // the wait.
        game.WaitUntil(() => Scene.Name == SceneNames.Lobby || game.IsOpen(UIPanelResult.Name));
        if (Scene.Name != SceneNames.Lobby)
        {
            game.Wait(ReadingTime);
            Tap($"{UIPanelResult.Name}/m_btnExit");
        }
        AwaitLobby();
        return reached;
    }

    void AwaitLobby()
    {
        game.WaitForScene(SceneNames.Lobby);
        game.Wait(ReadingTime);
        // During the first lesson the panels are part of it and are left to FollowLesson.
        if (Lesson.IsFirstDone)
            CloseNotices();
    }

    void GoTo(Place place)
    {
        CloseNotices();
        // Gives nulls for a place without a way, and the loop then closes panels until none of
        // them is open.
        var (panel, button) = Ways.GetValueOrDefault(place);
        while (panel is null || !game.IsOpen(panel))
        {
            // The topmost panel of another place goes first, since it could hide the button. Each
            // pass closes or opens one thing and then looks again.
            if (game.Panels.LastOrDefault(open => Ways.Values.Any(way => way.Panel == open)) is { } elsewhere)
                Close(elsewhere);
            else if (button is null)
                return;
            else
                Tap(button);
            game.Wait(WalkPause);
        }
    }

    void Tap(Place place, string button)
    {
        GoTo(place);
        Tap(place == Place.Home ? button : $"{Ways[place].Panel}/{button}");
    }

    void Tap(string button)
    {
        // A notice that comes up first hides the button, so the two are awaited together.
        for (var limit = Clock.UtcNow.AddSeconds(Patience); Clock.UtcNow < limit; game.Step())
        {
            CloseNotices();
            if (TryTap(button))
                return;
        }
        // Reached only when the button could not be tapped within 15 seconds.
        game.Tap(button);
    }

    bool TryTap(string button)
    {
        if (Clock.UtcNow > giveUpTime)
            throw new ToolException($"The player is going round in circles at \"{button}\": {game.Dump()}");
        // The game ignores clicks for a while after some actions, so the button is looked for only
        // once touches count again.
        game.WaitUntil(() => IsTouchable);
        // A button that has just changed its role is left to rest, as a player leaves one that has faded.
        if (Buttons.Reach(Buttons.Named(button).Where(found => found.WouldAnswer && !found.IsResting)) is not var (_, point))
            return false;
        game.Tap(point.X, point.Y);
        game.Wait(TapPause);
        return true;
    }

    /// <summary>Waits for a popup, looks at it and closes it.</summary>
    void Read(string panel)
    {
        game.WaitUntil(() => game.IsOpen(panel));
        game.Wait(ReadingTime);
        Close(panel);
    }

    void Close(string panel)
    {
        // The panel is checked again after every attempt. Where it has no exit button within
        // reach, the back key is used.
        for (var limit = Clock.UtcNow.AddSeconds(Patience); game.IsOpen(panel); game.Wait(TapPause))
        {
            CloseNotices();
            if (Clock.UtcNow > limit)
                throw new ToolException($"{panel} does not close: {game.Dump()}");
            if (!TryTap($"{panel}/m_btnExit"))
                game.Back();
        }
    }

    void CloseNotices()
    {
        // Closing one notice may bring up another, so this goes on until none is left.
        while (game.Panels.LastOrDefault(Notices.Contains) is { } notice)
        {
            game.Wait(ReadingTime);
            // A tutorial is not closed but followed until it goes away by itself.
            if (notice == "PanelTutorial")
                game.FollowLesson(() => !game.IsOpen(notice));
            else if (game.IsOpen(notice))
                game.Tap(notice == "PanelRestReward" ? "PanelRestReward/m_btnGet" : $"{notice}/m_btnExit");
            game.Wait(TapPause);
        }
    }
}
