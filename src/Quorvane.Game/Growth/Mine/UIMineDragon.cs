namespace Quorvane.Game;

/// <summary>The mine's dragon card, which takes a mineral.</summary>
public sealed class UIMineDragon : DragonCard
{
    public override int Worn => DragonTable.GetStone(m_index);

    protected override string WornSprite => Icons.Mineral(Worn);

    protected override string Invitation => Localization.Get("MineDropHere");

    protected override void WriteSlot(int tier) => DragonTable.SetStone(m_index, tier);
}
