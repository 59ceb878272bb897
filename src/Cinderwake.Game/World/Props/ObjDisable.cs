namespace Cinderwake.Game;

/// <summary>Switches its own node off a while after something has switched it on, so that it can be switched on afresh.</summary>
public sealed class ObjDisable : Component
{
    public float timeToDisable = 1;

    private float timer;

    protected override void OnEnabled() => timer = 0;

    protected override void OnFrame()
    {
        timer += Delta;
        if (timer >= timeToDisable) Node.Active = false;
    }
}
