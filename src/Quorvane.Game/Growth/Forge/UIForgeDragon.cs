namespace Quorvane.Game;

/// <summary>The forge's dragon card, which takes a claw.</summary>
public sealed class UIForgeDragon : DragonCard
{
    public override int Worn => DragonTable.GetWeapon(m_index);

    protected override string WornSprite => Icons.Claw(Worn);

    protected override string Invitation => Localization.Get("ForgeDropHere");

    protected override void WriteSlot(int tier) => DragonTable.SetWeapon(m_index, tier);
}
