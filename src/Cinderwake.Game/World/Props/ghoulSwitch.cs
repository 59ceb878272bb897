namespace Cinderwake.Game;

/// <summary>Swaps a figure that only acts in a clip for the living enemy.</summary>
public sealed class ghoulSwitch : Component
{
    public required Node ghoulInAnim, ghoul_2;

    [ClipEvent]
    public void SWITCH()
    {
        ghoulInAnim.Active = false;
        ghoul_2.Active = true;
    }
}
