namespace Cinderwake.Content;

/// <summary>
/// One kind of thing that a room can place. A class <c>SavePointKind</c> is found by itself and reads the lines that begin
/// with <c>save-point:</c>; their keys fill its public members. See docs/rooms.md.
/// </summary>
public interface IObjectKind
{
    /// <summary>
    /// True for what lives as long as the scene, as everything that is saved must. The rest belongs to the room copy and is
    /// made anew at each visit.
    /// </summary>
    bool Lasts { get; }

    /// <summary>True for what needs a <see cref="PlacedObject.KillKey"/>.</summary>
    bool CanBeKilled => false;

    /// <summary>Makes the object, beginning with <see cref="Placement.Build(string)"/> or <see cref="Placement.NewNode"/>.</summary>
    void Make(Placement placement);
}

/// <summary>A kind at which the hero can begin the scene, chosen by the stored point number.</summary>
public interface IArrivalPoint
{
    int Number { get; }

    /// <summary>Where the hero then stands.</summary>
    Entrance EntranceOf(PlacedObject placed) => new(placed.Room, placed.Position, placed.FacesLeft);
}
