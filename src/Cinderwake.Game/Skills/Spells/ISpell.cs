namespace Cinderwake.Game;

/// <summary>Something that deals a skill's damage, or passes it on to what it makes.</summary>
public interface ISpell
{
    void Empower(float damage, int level);
}

/// <summary>Hands a skill's strength down through an object.</summary>
public static class Spells
{
    /// <summary>Gives the damage and the level to every spell on a node and below it.</summary>
    public static void Empower(this Node node, float damage, int level)
    {
        foreach (var spell in node.All<ISpell>()) spell.Empower(damage, level);
    }
}
