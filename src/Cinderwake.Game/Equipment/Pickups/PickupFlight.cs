namespace Cinderwake.Game;

/// <summary>Keeps a chest's pickup unseen until its collider is switched on, then lifts it out and carries it to the hero.</summary>
public sealed class PickupFlight : Component
{
    private const float RiseSeconds = 0.7f, Acceleration = 110;

    public required HeroStats hero;
    private float flown;

    public required GetEquip Pickup { get; set; }

    public required Collider Area { get; set; }

    public required Node Look { get; set; }

    /// <summary>The speed with which it leaves the chest.</summary>
    public Vector2 Toss { get; set; }

    protected override void OnStep()
    {
        Look.Active = Area.Enabled;
        if (!Area.Enabled) return;
        if (flown < RiseSeconds)
        {
            flown += Delta;
            Node.Position += (Toss * MathF.Max(0, 1 - (flown / RiseSeconds)) * Delta).WithZ();
        }
        else if (Pickup.itemScript is not ItemScript { IsFull: true })
        {
            flown += Delta;
            var way = hero.centerHero.Position - Look.Position;
            Node.Position += way * MathF.Min(1, Acceleration * (flown - RiseSeconds) * Delta / MathF.Max(way.Length(), 1));
        }
    }
}
