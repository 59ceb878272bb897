namespace Cinderwake.Game;

/// <summary>Shows a piece of the interface while the hero is inside its area.</summary>
public sealed class ActiveUI(Reveal UIobj) : Component
{
    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Hero) UIobj.On = true;
    }

    protected override void OnExit(Collider other)
    {
        if (other.Tag == Tags.Hero) UIobj.On = false;
    }

    protected override void OnDisabled() => UIobj.On = false;
}
