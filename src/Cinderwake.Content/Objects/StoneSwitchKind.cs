namespace Cinderwake.Content;

/// <summary>A stone that raises a pillar in any room: <c>{stone-switch: gorge/step, at: S}</c>.</summary>
public sealed class StoneSwitchKind : IObjectKind
{
    public required Entry StoneSwitch { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        var stone = placement.BuildSwitch<stonesScript>("stone-switch");
        stone.stonePlatform = placement.Link<Node>(StoneSwitch.WithText($"{StoneSwitch.Text}.view"));
    }
}
