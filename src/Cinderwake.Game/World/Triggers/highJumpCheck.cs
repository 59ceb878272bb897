namespace Cinderwake.Game;

/// <summary>Keeps its object only while another is still there, or only once that other is gone.</summary>
public sealed class highJumpCheck : Component
{
    public required Node rune;

    /// <summary>The state of the rune's switch that keeps this object.</summary>
    public bool IceBould;

    protected override void OnFirstFrame()
    {
        if (rune.Active != IceBould) Node.Active = false;
    }
}
