using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The game's content with a room of a test's own, and two stand-ins that put other controllers in a ghoul's body.</summary>
public sealed class EnemyTrial : IDisposable
{
    private const string Rooms = "locations/trial/rooms";

    private readonly ScratchFolder folder = new();

    public EnemyTrial()
    {
        var shipped = ContentFolder.Locate();
        foreach (var file in shipped.Files("", "")) folder.Write(file, shipped.Text(file));
        folder.Write("locations/trial/location.yaml", "scene: 101\nname: {ru: Проба, en: Trial, pt: Prova}");
        folder.Write($"{Rooms}/porch.yaml", "at: [-20, 0]\n" + Grid("....................", "..........H........D", "start: {arrival: 0, at: H}, east: {door: hall, at: D}"));
        folder.Write("templates/trial.yaml", """
            _stand-in: {like: _walking-enemy, Animator: {rig: ghoul}, EnemyStats: {bestiaryButton: ghoul, health: 50}}
            sentry: {like: _stand-in, CitizenCont: {trophyObject: trophy}}
            hound:
              like: _stand-in
              iceDogCont: {trophyObject: trophy, dmgChance: 100, dmgTakenDuration: 0.3, ice_Hitbox: breath, iceTransform: breath}
              children: {breath: {Collider: {circle: 1}}}
            """);
    }

    /// <summary>Starts in a hall whose floor level is one row of markers, with a door at its left end.</summary>
    public Rehearsal Start(string floor, string objects, params string[] storedKeys)
    {
        // The door takes column 0, so a marker at index 14 of `floor` stands in column 15 of the
        // hall.
        folder.Write($"{Rooms}/hall.yaml", "at: [0, 0]\n" + Grid(new string('.', floor.Length + 1), "D" + floor, "west: {door: porch, at: D}, " + objects));
        var game = new Rehearsal { Content = folder.AsContent(), Location = "trial", Room = "hall" };
        foreach (var key in storedKeys) game.Store[key] = 1;
        return game.Start();
    }

    public void Dispose() => folder.Dispose();

    private static string Grid(string air, string floor, string objects)
    {
        // Doors and walls are repeated in the row above the floor and so stand two cells high,
        // while other markers appear once: "D..s#" gives "D...#".
        var above = string.Concat(floor.Select(sign => sign is 'D' or '#' ? sign : '.'));
        string[] rows = [.. Enumerable.Repeat(air, 9), above, floor, new('#', floor.Length)];
        return $"grid: |\n  {string.Join("\n  ", rows)}\nobjects: {{{objects}}}";
    }
}
