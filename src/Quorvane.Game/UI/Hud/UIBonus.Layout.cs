/*
 * Builds a bonus slot and its animator, which goes round from collecting to full to taken and back
 * as bonusState changes. Each state has one way out, so the values are meant to be set in that
 * order.
 */
namespace Quorvane.Game;

public sealed partial class UIBonus
{
    /// <summary>The animator's parameter, and its values.</summary>
    internal const string BonusState = "bonusState";

    const int Collecting = 0, Full = 1, Taken = 2;
    const string CollectingState = "BonusPieceNone", FullState = "BonusPieceOK", TakenState = "BonusPieceTouch";

    internal static UIBonus Build(SceneObject parent, eType type)
    {
        var slot = parent.Group().Add(new UIBonus { m_type = type });
        slot.Object.Picture("FxRays", 150).Tinted(Theme.Gold).Object.Hidden().As(out slot.m_effect);
        var face = slot.Object.BareButton(84, 84).As(out slot.m_btnGet).Face;
        var empty = face.Picture(PortraitOf(type, 0)).Object;
        var portrait = face.Picture("").As(out slot.m_sprPortrait).Object;
        var reward = slot.Object.Text(Theme.Amount.Right, 170, 32).At(-134, 0).As(out slot.m_strReward).Object;
        empty.Opacity = 0;

        slot.m_anim = slot.Object.Add<Animator>();
        slot.m_anim.State(CollectingState, 1).When(BonusState, Full, FullState);
        // The portrait swells and rocks during the first half second, then rests until the loop
        // restarts at 0.9.
        slot.m_anim.State(FullState, 0.9f, loops: true)
            .Scale(portrait, (0, 1), (0.2f, 1.12f), (0.5f, 1))
            .Rotation(portrait, (0, 0), (0.12f, 8), (0.3f, -8), (0.45f, 0))
            .When(BonusState, Taken, TakenState);
        // The empty picture shows at once while the portrait grows and fades within 0.3 seconds;
        // the reward text stays until 0.5 and is gone at 1.
        slot.m_anim.State(TakenState, 1)
            .Opacity(empty, (0, 1)).Scale(portrait, (0, 1), (0.3f, 1.35f, Ease.Out)).Opacity(portrait, (0, 1), (0.3f, 0)).Opacity(reward, (0.5f, 1), (1, 0))
            .When(BonusState, Collecting, CollectingState);
        return slot;
    }

    /// <summary>
    /// SpriteKinds is indexed by the enum's number, so its order must match eType.
    /// </summary>
    static string PortraitOf(eType type, int count) => "bonus_" + SpriteKinds[(int)type] + Icons.Numbered(count);
}
