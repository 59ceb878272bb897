namespace Cinderwake.Game;

/// <summary>A movement ability's place in the hero menu.</summary>
/// <param name="Lock">Shown until the ability is learned.</param>
public sealed record AbilityEntry(Button Button, Label Text, Phrase Name, Node Lock);

// The four movement abilities.
public sealed partial class CanvScript
{
    /// <summary>In the order of their numbers.</summary>
    public List<AbilityEntry> Abilities { get; } = [];

    /// <summary>Teaches the hero an ability and opens its place in the menu. A save stores it.</summary>
    public void openSkill(Ability numb)
    {
        HC.Learn(numb);
        var entry = Abilities[numb - Ability.KickDown];
        entry.Button.Interactable = true;
        entry.Text.Text = entry.Name.In(Store);
        entry.Lock.Active = false;
    }

    private void OpenStoredSkills()
    {
        foreach (var ability in Enum.GetValues<Ability>())
        {
            if (Store.Has(Keys.HeroSkill(ability))) openSkill(ability);
        }
    }
}
