namespace Cinderwake.Game;

/// <summary>Marks the button on its node as chosen when a setting has its value.</summary>
public sealed class ChosenByKey : Component
{
    public required string Key { get; init; }

    public required int Value { get; init; }

    protected override void OnEnabled() => Node.Get<Button>().Chosen = Store.GetInt(Key) == Value;
}
