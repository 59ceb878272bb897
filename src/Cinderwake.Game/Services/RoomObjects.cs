namespace Cinderwake.Game;

/// <summary>The running scene's present room's objects, under which whatever should go away with the room is made.</summary>
public sealed class RoomObjects(Scene scene)
{
    /// <summary>The objects of the room that the hero is in; none before the first room.</summary>
    public Node? Present { get; set; }

    /// <summary>The parent for whatever should go away with the room.</summary>
    public Node Holder => Present.OrNone() ?? scene.Root;

    /// <summary>Makes an object that goes away with the present room. Without a rotation it keeps the template's own.</summary>
    public Node Spawn(Template template, Vector3 position, Quaternion? rotation = null) =>
        scene.Spawn(template, position, rotation, Holder);
}
