using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>How tests and shots get through the prize wheel to the mini-games, and play them.</summary>
static class MiniGamePlay
{
    const int WheelOpeningStage = 31;

    /// <summary>Opens the wheel to the player, and winds its round of prizes on to the one given.</summary>
    public static SaveBuilder NextSpin(this SaveBuilder save, WheelPrize prize) => save
        .BestStage(Math.Max(Define._stageNo, WheelOpeningStage))
        .Preference(Define.Key_RoulettePoint, RouletteCsv.Instance.Sequence.ToList().IndexOf(Array.IndexOf(Enum.GetValues<WheelPrize>(), prize)));

    extension(HeadlessGame game)
    {
        /// <summary>From the lobby to the result of a spin.</summary>
        public void SpinWheel(string button = "m_btnSpin")
        {
            game.Tap("m_btnRoulette");
            game.Tap(button);
            game.WaitUntil(() => game.IsOpen("PanelBigwheelResult"));
        }

        /// <summary>From the lobby into the mini-game that the next spin wins.</summary>
        public void EnterMiniGame(string button = "m_btnSpin")
        {
            game.SpinWheel(button);
            game.Tap("PanelBigwheelResult/m_btnOK");
            game.Tap("PanelMessagebox/m_btnOK");
        }

        /// <summary>Waits for the double-up game to ask for a card, and peeks at the values on the table.</summary>
        public List<int> PeekAtCards()
        {
            var table = Scene.Root.GetAll<UIPanelMinigame1>().Single();
            game.WaitUntil(() => table.IsWaitingForPick);
            game.Wait(0.8);
            return [.. table.m_arrGemCard];
        }

        /// <summary>Takes the card with so many gems, and waits for the question that follows.</summary>
        public void PickGems(int gems)
        {
            game.Tap($"m_sprCard{game.PeekAtCards().IndexOf(gems)}");
            game.WaitUntil(() => game.CanTap("m_btnGo"));
        }

        /// <summary>Doubles up with the highest or the lowest of the five cards, and tells whether it beats the dealer's.</summary>
        public bool DoubleUp(bool isHighest)
        {
            game.Tap("m_btnGo");
            var values = game.PeekAtCards();
            int pick = isHighest ? values.Skip(1).Max() : values.Skip(1).Min();
            game.Tap($"m_sprCard{values.IndexOf(pick)}");
            game.Wait(2);
            return pick > values[0];
        }

        /// <summary>Plays the jump run, tapping whenever the player wants to, until it is over or the meters are reached.</summary>
        public void Fly(Func<bool> wantsToJump, int meters = int.MaxValue)
        {
            while (GameDragonJump.get.isGameRunning && GDragonJump.Instance.runMeter < meters)
            {
                if (wantsToJump())
                {
                    Input.Press(Screen.Size / 2);
                    Input.Release(Screen.Size / 2);
                }
                game.Step();
            }
        }

        /// <summary>From the lobby to the first stride of the jump run that the next spin wins.</summary>
        public void StartJumpRun()
        {
            game.EnterMiniGame();
            game.WaitForScene(SceneNames.DragonJump);
            game.Tap("m_btnGameStart");
        }
    }
}
