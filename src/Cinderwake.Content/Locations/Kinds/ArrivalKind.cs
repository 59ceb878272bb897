namespace Cinderwake.Content;

/// <summary>A bare numbered place at which the hero can begin the scene.</summary>
public sealed class ArrivalKind : IObjectKind, IArrivalPoint
{
    public required int Arrival { get; init; }

    public int Number => Arrival;

    public bool Lasts => true;

    public void Make(Placement placement) => placement.NewNode();
}
