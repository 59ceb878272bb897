namespace Cinderwake.Game;

/// <summary>One thing to wear: a weapon, a weapon rune, a helmet, armour or boots.</summary>
public sealed partial class Equipment(GearDefinition definition) : Belonging
{
    public enum weapType { Sword, Hammer, Dagger, Spear, SwordRune, HammerRune, DaggerRune, SpearRune, helmet, armor, boots, pistol }

    /// <summary>A rune's element. The unique one is poison on swords, earth on hammers, blood on daggers and laser on spears.</summary>
    public enum runeType { None, FireRune, IceRune, LightningRune, UniqueRune }

    public GearDefinition Definition { get; set; } = definition;

    public override CatalogueEntry Entry => Definition;

    public string equipName => Definition.Id;

    public int equipNumber => Definition.Number;

    public Slot SlotName => Definition.Slot;

    public weapType WeaponType => Definition.Kind;

    public runeType RuneType => (Definition as RuneDefinition)?.Element ?? runeType.None;

    /// <summary>The percent of rune power that a rune adds to each hit; its level sets it.</summary>
    public float runeMultiplier { get; set; } = (definition as RuneDefinition)?.Power[0] ?? 0;

    public int perkChance => Definition.Perk.Chance;

    public float perkDamage => Definition.Perk.Damage;

    public float perkDuration => Definition.Perk.Seconds;

    public float staminaCost => Definition.Cost;
}
