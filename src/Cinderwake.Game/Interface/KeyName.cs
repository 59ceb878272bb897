namespace Cinderwake.Game;

/// <summary>Names a key or a pad button in the label on its node, after what the player last touched.</summary>
public sealed class KeyName : Component
{
    public required string Keyboard { get; init; }

    public required string Pad { get; init; }

    protected override void OnFrame() => Node.Get<Label>().Text = Input.UsingPad ? Pad : Keyboard;
}
