namespace Cinderwake.Game;

/// <summary>The rooms of the scene, of which only the hero's is awake.</summary>
public sealed class Location : Component
{
    public required Phrase Title { get; init; }

    public required IReadOnlyList<Room> Rooms { get; init; }

    public required HeroController Hero { get; init; }

    /// <summary>The room that the hero is in.</summary>
    public Room Current { get; private set; } = null!;

    public Room Room(string name) => Rooms.First(room => room.Name == name);

    /// <summary>Wakes a room and gives it a new room copy, in place of the room before and its copy. Put the hero there first.</summary>
    public void Enter(Room room)
    {
        Current = room;
        Service<RoomObjects>().Present?.Destroy();
        if (Scene.IsRunning) ShowCurrent();
        Service<RoomObjects>().Present = Scene.Spawn(room.Objects, Vector3.Zero);
    }

    // Until now every room was awake, so that all that is saved could restore itself in its first frame.
    protected override void OnFirstFrame() => ShowCurrent();

    private void ShowCurrent()
    {
        foreach (var room in Rooms) room.Node.Active = room == Current;
        Scene.Camera?.Limits = Current.Bounds;
        Hero.CutCameraToHero();
    }
}
