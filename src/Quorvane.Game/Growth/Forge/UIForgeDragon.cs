/*
 * Ties the dragon card to the claw slot: the worn claw is read from and written to DragonTable, so
 * no copy is held here.
 */
namespace Quorvane.Game;

/// <summary>The forge's dragon card, which takes a claw.</summary>
public sealed class UIForgeDragon : DragonCard
{
    public override int Worn => GetClaw();

    protected override string WornSprite => Icons.Claw(Worn);

    protected override string Invitation => Localization.Get("ForgeDropHere");

    public int GetClaw() => DragonTable.GetWeapon(m_index);

    public void EquipClawItem(int claw)
    {
        DragonTable.SetWeapon(m_index, claw);
        // Comes after the write, so Worn already gives the new claw.
        OnDressed();
    }

    public override void Wear(int tier) => EquipClawItem(tier);
}
