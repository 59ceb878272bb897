namespace Cinderwake.Game;

/// <summary>On the Illusion's cast sigil: its clip lowers the completed flag as each new cast begins, and raises it at the end.</summary>
public sealed class IllusionCast : Component
{
    public required PlotObject flag;

    [ClipEvent]
    public void FALSE() => flag.EnabledFalseIfTrue = false;
}
