namespace Cinderwake.Engine;

/// <summary>Plays a rig's clips as its named parameters choose. Disabled, it holds its pose and is still drawn.</summary>
public sealed class Animator : Visual
{
    private readonly Dictionary<string, float> values = [];

    public Rig? Rig { get; set; }

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Goes on while the game is paused.</summary>
    public bool RealTime { get; set; }

    public string State { get; private set; } = "";

    public float Time { get; private set; }

    public void Set(string name, bool value) => Set(name, value ? 1 : 0);

    public void Set(string name, float value) => values[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    public void Flash() { }

    public void Wear(string slot, string? look) { }

    public override void Paint(IPainter painter, in View view) { }
}
