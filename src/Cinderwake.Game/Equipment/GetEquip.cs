namespace Cinderwake.Game;

/// <summary>A pickup: it gives its item to the hero once.</summary>
public sealed class GetEquip : Component
{
    /// <summary>What it gives. Whoever drops a trophy writes this after spawning it.</summary>
    public Belonging? itemScript;

    /// <summary>How many of a material it gives.</summary>
    public int Number = 1;

    /// <summary>It has been taken.</summary>
    public bool one;
}
