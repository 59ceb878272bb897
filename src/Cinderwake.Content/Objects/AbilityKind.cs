namespace Cinderwake.Content;

/// <summary>An altar that teaches a movement ability: <c>{ability: double-jump, at: a}</c>.</summary>
public sealed class AbilityKind : IObjectKind
{
    public required string Ability { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        placement.Build($"{Ability}-tablet");
        placement.BuildBeside("ability-altar");
    }
}
