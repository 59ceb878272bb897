namespace Cinderwake.Game;

/// <summary>Switches another object's colliders on while the hero is inside its area, and off as the hero leaves.</summary>
public sealed class ActiveCollider : Component
{
    public required Node obj;

    /// <summary>Which of the object's colliders are switched, by their shape.</summary>
    public bool boxColl, polygonColl;

    protected override void OnEnter(Collider other) => Switch(other, true);

    protected override void OnExit(Collider other) => Switch(other, false);

    private void Switch(Collider other, bool on)
    {
        if (other.Tag != Tags.Hero) return;
        foreach (var component in obj.Components)
        {
            if (component is Collider collider && (collider.Polygon is null ? boxColl : polygonColl)) collider.Enabled = on;
        }
    }
}
