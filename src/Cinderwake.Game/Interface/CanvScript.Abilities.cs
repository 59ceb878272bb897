namespace Cinderwake.Game;

/// <summary>A movement ability's place in the hero menu.</summary>
/// <param name="Lock">Shown until the ability is learned.</param>
public sealed record AbilityEntry(Button Button, Label Text, Phrase Name, Node Lock);

// The four movement abilities.
public sealed partial class CanvScript
{
    public const int AbilityCount = 4;

    /// <summary>In the order of their numbers.</summary>
    public List<AbilityEntry> Abilities { get; } = [];

    /// <summary>Teaches the hero 1 the kick-down, 2 the double jump, 3 frost resistance or 4 the high jump. A save stores it.</summary>
    public void openSkill(int numb)
    {
        switch (numb)
        {
            case 1: HC.kickDownSkill = true; break;
            case 2: HC.DoubleJumpSkill = true; break;
            case 3: HC.FrostResistanceSkill = true; break;
            case 4: HC.HighJumpSkill = true; break;
            default: return;
        }

        var entry = Abilities[numb - 1];
        entry.Button.Interactable = true;
        entry.Text.Text = entry.Name.In(Store);
        entry.Lock.Active = false;
    }

    private void OpenStoredSkills()
    {
        for (var ability = 1; ability <= AbilityCount; ability++)
        {
            if (Store.Has(Keys.HeroSkill(ability))) openSkill(ability);
        }
    }
}
