using DamageType = Cinderwake.Game.SpellDamage.DamageType;

namespace Cinderwake.Game;

/// <summary>One thing to wear: a weapon, a weapon rune, a helmet, armour or boots.</summary>
public sealed partial class Equipment(GearDefinition definition, HeroController hero) : Belonging
{
    public enum weapType { Sword, Hammer, Dagger, Spear, SwordRune, HammerRune, DaggerRune, SpearRune, helmet, armor, boots, pistol }

    /// <summary>A rune's element. What the unique one is depends on the weapon: see <see cref="RuneDamage"/>.</summary>
    public enum runeType { None, FireRune, IceRune, LightningRune, UniqueRune }

    public GearDefinition Definition { get; set; } = definition;

    public override CatalogueEntry Entry => Definition;

    public string equipName => Definition.Id;

    public int equipNumber => Definition.Number;

    public Slot SlotName => Definition.Slot;

    public weapType WeaponType => Definition.Kind;

    public runeType RuneType => (Definition as RuneDefinition)?.Element ?? runeType.None;

    /// <summary>The kind of damage that a rune adds to the hits of its weapon.</summary>
    public DamageType RuneDamage => (RuneType, WeaponType) switch
    {
        (runeType.FireRune, _) => DamageType.Fire,
        (runeType.IceRune, _) => DamageType.Ice,
        (runeType.LightningRune, _) => DamageType.Lightning,
        (_, weapType.SwordRune) => DamageType.Poison,
        (_, weapType.HammerRune) => DamageType.Earth,
        (_, weapType.DaggerRune) => DamageType.Blood,
        _ => DamageType.Laser,
    };

    /// <summary>The percent of rune power that a rune adds to each hit; its level sets it.</summary>
    public float runeMultiplier { get; set; } = (definition as RuneDefinition)?.Power[0] ?? 0;

    public Picture iconInSlot => Definition.Icon;

    public int perkChance => Definition.Perk.Chance;

    public float perkDamage => Definition.Perk.Damage;

    public float perkDuration => Definition.Perk.Seconds;

    public float attackSpeed => Definition.Speed;

    public float attackCooldown => Definition.Cooldown;

    public float staminaCost => Definition.Cost;

    public int NeedLevel => Definition.Level;

    /// <summary>The hero's level is high enough to put it into a set.</summary>
    public bool CanPutOn => isOpen && HS.level >= NeedLevel;

    private HeroStats HS => hero.HS;

    public bool IsIn(EquipmentSet set) => set[SlotName] == this;

    /// <summary>This is a rune for that weapon's kind.</summary>
    public bool Pairs(Equipment? weapon) => (WeaponType, weapon?.WeaponType)
        is (weapType.SwordRune, weapType.Sword)
        or (weapType.HammerRune, weapType.Hammer)
        or (weapType.DaggerRune, weapType.Dagger)
        or (weapType.SpearRune, weapType.Spear);

    public void saveEquip()
    {
        if (isOpen) Store.SetInt(equipName, 1);
        foreach (var set in HS.Sets.Where(IsIn)) Store.SetInt(Keys.Equip(SlotName, set.Number), equipNumber);
    }

    protected override void OnFirstFrame() => loadEquip();

    private void loadEquip()
    {
        if (!Store.Has(equipName)) return;
        open();
        foreach (var set in HS.Sets.Where(set => Store.GetInt(Keys.Equip(SlotName, set.Number)) == equipNumber))
        {
            HS.equipNumberChose(set.Number == 1);
            equip();
        }
    }
}
