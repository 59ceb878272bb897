using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The game's content with a room of a test's own, and a horn whose clip wakes an escort.</summary>
public sealed class EnemyTrial : IDisposable
{
    private readonly ScratchFolder folder = new();

    public EnemyTrial()
    {
        var shipped = ContentFolder.Locate();
        folder.CopyContentWithoutLocations();
        folder.Write("locations/trial/location.yaml", shipped.Text("locations/workshop/location.yaml").Replace("scene: 100", "scene: 101"));
        WriteRoom("porch", -20, "..........H........D", "start: {arrival: 0, at: H}, east: {door: hall, at: D}");
        folder.Write("templates/trial.yaml", "horn: {Animator: {rig: horn}, bossesEnemyAg: {}}\ntrial-splash: {}");
        folder.Write("rigs/trial.yaml", "horn: {clips: {blow: {keys: {0.5: {call: animAgr}}}}}");
    }

    /// <summary>Starts in a hall whose floor level is one row of markers, with a door at its left end.</summary>
    public Rehearsal Start(string floor, string objects, params string[] storedKeys)
    {
        WriteRoom("hall", 0, "D" + floor, "west: {door: porch, at: D}, " + objects);
        var game = new Rehearsal { Content = folder.AsContent(), Location = "trial", Room = "hall" };
        foreach (var key in storedKeys) game.Store[key] = 1;
        return game.Start();
    }

    public void Dispose() => folder.Dispose();

    private void WriteRoom(string name, int left, string floor, string objects)
    {
        var above = string.Concat(floor.Select(sign => sign is 'D' or '#' ? sign : '.'));
        string[] rows = [.. Enumerable.Repeat(new string('.', floor.Length), 9), above, floor, new('#', floor.Length)];
        var grid = string.Join("\n  ", rows);
        folder.Write($"locations/trial/rooms/{name}.yaml", $"at: [{left}, 0]\ngrid: |\n  {grid}\nobjects: {{{objects}}}");
    }
}
