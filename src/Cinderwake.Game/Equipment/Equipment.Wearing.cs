namespace Cinderwake.Game;

// Entering and leaving a set, and what that does to the hero when the set is the worn one.
public sealed partial class Equipment
{
    /// <summary>A change of gear stops stamina's return, with this much of the wait already behind.</summary>
    private const float StaminaHeadStart = 0.4f;

    private HeroController.AttackType AttackType => WeaponType switch
    {
        weapType.Sword => HeroController.AttackType.Sword,
        weapType.Hammer => HeroController.AttackType.Hammer,
        weapType.Dagger => HeroController.AttackType.Dagger,
        weapType.Spear => HeroController.AttackType.Spear,
        _ => HeroController.AttackType.Pistol,
    };

    /// <summary>Puts the item into the edited set, in place of whatever holds its slot.</summary>
    public void equip()
    {
        HS.Edited[SlotName]?.unEquip();
        HS.Edited[SlotName] = this;
        if (HS.Edited == HS.Worn) putOn();
        upd();
    }

    /// <summary>Takes the item out of the edited set.</summary>
    public void unEquip()
    {
        if (!IsIn(HS.Edited)) return;
        HS.Edited[SlotName] = null;
        if (HS.Edited == HS.Worn) takeOff();
        upd();
    }

    /// <summary>Applies an item of the worn set to the hero.</summary>
    public void putOn()
    {
        AddBonuses(1);
        if (SlotName == Slot.Weapon) Arm(AttackType, attackSpeed, attackCooldown, iconInSlot);
        hero.hAnim.Dress(HS.Worn);
    }

    public void takeOff()
    {
        AddBonuses(-1);
        if (SlotName == Slot.Weapon) Disarm();
        hero.hAnim.Dress(HS.Worn);
    }

    private static float SameShare(float value, float oldMaximum, float newMaximum) => 100 / oldMaximum * value * (newMaximum / 100);

    private void AddBonuses(int sign)
    {
        var (health, maxHealth) = (HS.health, HS.maxHealth);
        HS.maxHpUpd(0, sign * Definition.Health);
        HS.health = SameShare(health, maxHealth, HS.maxHealth);
        HS.healthChange(0);

        var (stamina, maxStamina) = (HS.stamina, HS.maxStamina);
        HS.maxStmUpd(0, sign * Definition.Stamina);
        HS.stamina = SameShare(stamina, maxStamina, HS.maxStamina);
        HS.SpendStamina(0, StaminaHeadStart);

        HS.damageUpd(0, sign * Definition.Damage);
        HS.runesUpd(0, sign * Definition.Runes);
        HS.armorUpd(0, sign * Definition.PhysArmor, 0);
        HS.magUpd(0, sign * Definition.MagArmor, 0);
    }

    private void Disarm() =>
        Arm(HeroController.AttackType.Punch, HeroController.FistSpeed, HeroController.FistCooldown, HS.canvas.defaultAttackIcon);

    private void Arm(HeroController.AttackType type, float speed, float cooldown, Picture? icon)
    {
        hero.type = type;
        hero.attackSpeed = speed;
        hero.cooldownAttack = cooldown;
        HS.canvas.attackIcon.Picture = icon;
    }
}
