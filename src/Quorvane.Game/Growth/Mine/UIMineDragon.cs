/*
 * Ties the shared dragon card to the mineral that DragonTable holds for m_index; the card keeps no
 * copy.
 */
namespace Quorvane.Game;

/// <summary>The mine's dragon card, which takes a mineral.</summary>
public sealed class UIMineDragon : DragonCard
{
    public override int Worn => GetStone();

    protected override string WornSprite => Icons.Mineral(Worn);

    protected override string Invitation => Localization.Get("MineDropHere");

    public int GetStone() => DragonTable.GetStone(m_index);

    public void EquipStoneItem(int stone)
    {
        // The table is written first, so Worn already gives the new mineral when OnDressed runs.
        DragonTable.SetStone(m_index, stone);
        OnDressed();
    }

    public override void Wear(int tier) => EquipStoneItem(tier);
}
