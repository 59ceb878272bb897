namespace Cinderwake.Game;

/// <summary>
/// Names a key or a pad button in the label on its node, after what the player last touched. A letter or a digit names the
/// key in that place on a US keyboard, and shows what the player's own layout prints there.
/// </summary>
public sealed class KeyName : Component
{
    public required string Keyboard { get; init; }

    public required string Pad { get; init; }

    /// <summary>The key in the place that a US keyboard labels so, if the label is one letter or digit.</summary>
    public static Key? InPlaceOf(string label) => label switch
    {
        [>= 'A' and <= 'Z' and var letter] => Key.A + (letter - 'A'),
        [>= '1' and <= '3' and var digit] => Key.Digit1 + (digit - '1'),
        _ => null,
    };

    protected override void OnFrame() => Node.Get<Label>().Text = Input.UsingPad ? Pad : Printed();

    private string Printed() => InPlaceOf(Keyboard) is { } key ? Runtime.Services.KeyLabel(key) ?? Keyboard : Keyboard;
}
