namespace Cinderwake.Workbench;

/// <summary>Takes the running game, in its window and with its sound, through every view of every room on the road.</summary>
public sealed class Tour(ContentLibrary content, LaunchedGame launched)
{
    private const float SecondsAtTheTitle = 5, SecondsAtASpot = 0.25f;

    private readonly Runtime game = launched.Runtime;

    /// <summary>Out along the road and back to its start, since a place that has been left must give its memory back.</summary>
    public void Make()
    {
        Stay(SecondsAtTheTitle);
        game.Store.SetInt(Keys.Difficulty, 2);
        game.Store.SetInt(Keys.Prolog, 1);
        game.Store.SetFloat(Keys.MainHealth, TickBench.Deathless);
        var road = Places.Road(content).ToList();
        foreach (var room in road.Append(road[0]).SelectMany(location => location.Rooms))
        {
            foreach (var feet in Sights.Spots(room)) Visit(room, feet);
        }
    }

    private void Visit(RoomPlan room, Vector2 feet)
    {
        // Asked anew for each spot, since the one before may have been an exit.
        while (game.Scene.Index != room.Location.Scene)
        {
            game.LoadScene(room.Location.Scene);
            Stay(SecondsAtASpot);
        }

        var location = game.Scene.Root.All<Location>().First();
        location.Hero.Node.Teleport(feet.WithZ());
        if (location.Current.Name != room.Name) location.Enter(location.Room(room.Name));
        location.Hero.CutCameraToHero();
        Stay(SecondsAtASpot);
    }

    /// <summary>The hero fights whatever is there, and any prompt or dialogue is answered.</summary>
    private void Stay(float seconds)
    {
        for (var end = game.Clock.RealTime + seconds; game.Clock.RealTime < end;)
        {
            if (game.Scene.Index != CanvScript.TitleScene) game.Input.Tap(game.Clock.Delta > 0 ? Key.G : Key.Enter);
            launched.Window.Frame();
        }
    }
}
