namespace Cinderwake.Game;

/// <summary>A weapon rune's level, which opens its skills one by one and sets what it adds to each hit.</summary>
public sealed class runeScript(Equipment rune) : Component
{
    public const int TopLevel = 3;

    /// <summary>The rune keeps the level that it was given: it is neither loaded nor saved.</summary>
    public bool t;

    public int runeLevel;

    /// <summary>The rune as a thing to wear.</summary>
    public Equipment EQP { get; } = rune;

    public RuneDefinition Definition => (RuneDefinition)EQP.Definition;

    /// <summary>The skill of slot 1, 2 or 3.</summary>
    public RuneSkill Skill(int slot) => Definition.Skills[slot - 1];

    /// <summary>Applies the level to the rune's damage and to what the menu shows of it.</summary>
    public void buttons()
    {
        if (runeLevel <= 0) return;
        EQP.runeMultiplier = Definition.Power[Math.Min(runeLevel, TopLevel)];
        EQP.upd();
    }

    public void saveRune()
    {
        if (!t && runeLevel > 0) Store.SetInt(Keys.RuneLevel(EQP.equipName), runeLevel);
    }

    protected override void OnFirstFrame() => loadRune();

    private void loadRune()
    {
        var key = Keys.RuneLevel(EQP.equipName);
        if (t || !Store.Has(key)) return;
        runeLevel = Math.Clamp(Store.GetInt(key), 0, TopLevel);
        buttons();
    }
}
