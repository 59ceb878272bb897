namespace Cinderwake.Game;

/// <summary>Shows one of several hints.</summary>
public sealed class RandomHelp : Component
{
    public required Node[] helps;

    protected override void OnFirstFrame() => helps[Dice.Next(0, helps.Length)].Active = true;
}
