using System.Globalization;

namespace Quorvane.Game;

/// <summary>A card that is dealt from the pile to its seat, turns over there, and is gathered in again.</summary>
sealed class DoubleUpCard : Button
{
    public const string GemSuit = "Card_B", NumberSuit = "Card_Y";

    const string PileState = "CardPile", BacksState = "CardMinigame0", DealState = "CardMinigame1", TurnState = "CardMinigame2", GatherState = "CardMinigame3";
    const float Width = 152, Height = 212, HalfTurn = 0.2f;

    Animator m_animCard = null!;
    Image m_picture = null!;
    Vector2 m_pile, m_seat;
    float m_seatScale = 1, m_pileTilt;
    string m_suit = GemSuit;

    /// <summary>Raised in the middle of a turn, when the card stands on its edge and its face comes into view.</summary>
    public event Action? Turned;

    public int Value { get; private set; }

    /// <summary>What a marker hangs from.</summary>
    public SceneObject Picture => m_picture.Object;

    /// <param name="place">Its place in the order of dealing.</param>
    public static DoubleUpCard On(SceneObject table, Vector2 pile, int place)
    {
        var card = table.Group(Width, Height).Add(new DoubleUpCard { m_pile = pile, m_pileTilt = Placement.Spread(place, DoubleUpDeck.Cards, 2.5f) });
        card.m_picture = card.Face.Picture("");
        card.Animate(delay: 0.07f * place, side: place % 2 == 0 ? 1 : -1);
        return card;
    }

    /// <summary>Puts it on the pile, face down, as a new card.</summary>
    public void Prepare(string suit, int value, Vector2 seat, float seatScale)
    {
        (m_suit, Value, m_seat, m_seatScale) = (suit, value, seat, seatScale);
        ShowSide(0);
        m_animCard.Play(PileState);
    }

    /// <param name="value">0 is the back.</param>
    public static string SpriteOf(string suit, int value) => suit + value.ToString("00", CultureInfo.InvariantCulture);

    public void Deal() => m_animCard.Play(m_suit == GemSuit ? DealState : BacksState);

    public void TurnOver() => m_animCard.Play(TurnState);

    public void Gather() => m_animCard.Play(GatherState);

    void ShowSide(int value) => m_picture.SpriteName = SpriteOf(m_suit, value);

    void Animate(float delay, int side)
    {
        m_animCard = Object.Add<Animator>();
        m_animCard.State(PileState, 0.5f, loops: true).Track(Travel, 0, (0, 0)).X(Picture, (0, 0), (0.25f, side * 70), (0.5f, 0));
        foreach (string state in new[] { DealState, BacksState })
            m_animCard.State(state, 0.8f).Track(Travel, 0, (delay, 0), (delay + 0.35f, 1, Ease.Out));
        m_animCard.State(TurnState, 2 * HalfTurn)
            .Track(Travel, 1, (0, 1))
            .ScaleX(Picture, (0, 1), (HalfTurn, 0, Ease.In), (2 * HalfTurn, 1, Ease.Out))
            .ScaleY(Picture, (0, 1), (HalfTurn, 1.16f), (2 * HalfTurn, 1))
            .Rotation(Picture, (0, 0), (HalfTurn, -7), (2 * HalfTurn, 0))
            .Y(Picture, (0, 0), (HalfTurn, 18), (2 * HalfTurn, 0))
            .Event(HalfTurn, () =>
            {
                ShowSide(Value);
                Turned?.Invoke();
            });
        m_animCard.State(GatherState, 1)
            .Track(Travel, 0, (delay / 2, 1), (delay / 2 + 0.35f, 0))
            .ScaleX(Picture, (0.55f, 1), (0.75f, 0, Ease.In), (0.95f, 1, Ease.Out))
            .Event(0.75f, () =>
            {
                m_suit = NumberSuit;
                ShowSide(0);
            });
    }

    /// <summary>From the pile, at 0, to the seat, at 1.</summary>
    void Travel(float share)
    {
        Object.LocalPosition = Vector2.Lerp(m_pile, m_seat, share);
        Object.Scale = new(float.Lerp(1, m_seatScale, share));
        Object.Rotation = m_pileTilt * (1 - share);
    }
}
