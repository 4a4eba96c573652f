/*
 * Builds the quest card under a parent object and hands its labels, gauge, button and two
 * backgrounds to the fields that UpdateWindow writes. The plain and the gold surface share one
 * size and place, so switching between them changes the look without moving anything else.
 */
namespace Quorvane.Game;

public sealed partial class UIQuest
{
    const float Width = 290, Height = 100, TextX = -44, TextWidth = 180;

    internal static UIQuest Build(SceneObject parent)
    {
        var card = parent.Child("Quest");
        var window = card.Add<UIQuest>();
        card.Surface(Surface.Card, Width, Height).Object.As(out window.m_obDoing);
        card.Surface(Surface.GoldCard, Width, Height).Object.Hidden().As(out window.m_obComplete);
        // Starts hidden together with the gold card; UpdateWindow shows both once the target is
        // reached.
        card.Group().Hidden().As(out window.m_obCompleteEff)
            .Add(new Particles("FxSpark") { Burst = 5, PerSecond = 9, Area = new(Width + 16, Height + 16), Speed = (5, 25), Life = (0.6f, 1.1f) });

        card.Text(Theme.Body.Sized(18), TextWidth, 50).At(TextX, 17).As(out window.m_strDesc);
        window.m_progress = card.Gauge(ButtonRole.Gems, TextWidth - 28, 26).At(TextX + 11, -24);
        window.m_progress.Label.As(out window.m_strDoingCount);
        card.Picture("IconQuest", 38).At(TextX - 73, -23);

        var button = card.PriceButton(ButtonRole.Confirm, "Claim", 88, 80).At(93, 2).As(out window.m_btnReward);
        button.Caption.Style = Theme.Tag;
        button.Caption.Object.Size = new(78, 24);
        button.Price.Style = Theme.Amount.Sized(21);
        button.Price.As(out window.m_strRewardGem);
        return window;
    }
}
