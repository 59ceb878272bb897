namespace Cinderwake.Game;

/// <summary>Ends its object when it leaves the area around the view.</summary>
public sealed class destrMissile : Component
{
    protected override void OnExit(Collider other)
    {
        if (other.Tag == Tags.DestrMissiles) Node.Destroy();
    }
}
