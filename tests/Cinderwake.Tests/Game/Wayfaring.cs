using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>Ways to get about a location and use what stands in it.</summary>
internal static class Wayfaring
{
    /// <summary>Longer than any panel takes to come in and to listen to keys.</summary>
    private const float Moment = 0.5f;

    /// <summary>Puts the hero at a placed object, written <c>room/name</c>.</summary>
    public static Rehearsal GoTo(this Rehearsal game, string path)
    {
        var location = game.Kit.Get<Location>();
        var placed = game.Placed(path);
        game.Hero.Node.Teleport(placed.Position.WithZ());
        location.Enter(location.Room(placed.Room.Name));
        game.Run(Moment);
        return game;
    }

    public static PlacedObject Placed(this Rehearsal game, string path) =>
        game.Kit.Get<LocationPlan>().Objects.Single(placed => $"{placed.Room.Name}/{placed.Name}" == path);

    public static Node NodeOf(this Rehearsal game, string path) => game.Kit.Get<PlacedNodes>().Find(game.Placed(path))!;

    /// <summary>Presses keys one after another, with time for a panel to open after each.</summary>
    public static void Answer(this Rehearsal game, params Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Tap(key);
            game.Run(Moment);
        }
    }

    /// <summary>Presses Enter until the player has had the hero for a whole moment.</summary>
    public static Rehearsal TalkThrough(this Rehearsal game)
    {
        game.Run(0.1f);
        for (var presses = 0; presses < 60 && !game.IsInPlayersHands(); presses++) game.Answer(Key.Enter, Key.Enter);
        Assert.True(game.IsInPlayersHands());
        return game;
    }

    /// <summary>Travels from the waystone that the hero stands at, and waits until the hero stands in that scene.</summary>
    public static void Teleport(this Rehearsal game, int scene)
    {
        game.Answer(Key.E);
        game.Click($"place-{scene}");
        game.Run(0.5f);
        game.Answer(Key.Enter);
        game.Run(1);
        Assert.Equal(scene, game.Scene.Index);
    }

    /// <summary>Walks into an exit, and waits until the hero stands in the location that it leads to.</summary>
    public static void Leave(this Rehearsal game, string exit)
    {
        var left = game.Scene;
        game.GoTo(exit).Run(2);
        game.Tap(Key.Enter);
        game.Run(1.5f);
        Assert.NotSame(left, game.Scene);
    }

    public static void SaveAtTheBrazier(this Rehearsal game, string brazier = "shrines/brazier") => game.GoTo(brazier).Answer(Key.E, Key.Enter);

    /// <summary>The hero dies where he stands, and the player goes on from the last save.</summary>
    public static void DieAndGoOn(this Rehearsal game)
    {
        game.Hero.dead(HitSide.Back);
        Assert.True(game.RunUntil(() => game.Hero.HS.canvas.gameOverObj.Active));
        game.Run(1.5f);
        game.Answer(Key.Enter);
        game.Run(1);
    }

    public static bool IsInPlayersHands(this Rehearsal game) =>
        !game.Runtime.Clock.IsPaused && game.Hero.ControlOn && game.Hero.HS.canvas.ControlObject.Active;

    public static void AssertStandsAt(this Rehearsal game, string path) =>
        Assert.InRange(Vector2.Distance(game.Hero.Node.Position.Flat(), game.Placed(path).Position), 0, 0.5f);

    /// <summary>Starts the game afresh on a folder of saves, as a new launch does; in a room, it skips the opening.</summary>
    public static Rehearsal Launch(SaveFolder folder, string gear = "", string location = Rehearsal.Workshop, string? room = null) =>
        new Rehearsal
        {
            Gear = gear,
            Location = location,
            Room = room,
            NewRuntime = (build, seed) => new Runtime(build, seed) { Store = new Store(folder) },
        }.Start();
}
