namespace Cinderwake.Workbench;

/// <summary>Every scene builds and runs, in every room.</summary>
public sealed class SceneCheck : IContentCheck
{
    private const float Seconds = 0.1f;

    public void Run(ContentLibrary content, Findings findings)
    {
        findings.Try(() => new Rehearsal { Content = content, Location = Rehearsal.Title }.Start().Run(Seconds));
        foreach (var name in content.Locations.Names) findings.Try(() => Visit(content, name, findings));
    }

    private static void Visit(ContentLibrary content, string name, Findings findings)
    {
        var game = new Rehearsal { Content = content, Location = name }.Start();
        game.Run(Seconds);

        // Building a room's copy finds its mistakes without the cost of a scene for each room.
        foreach (var room in game.Kit.Get<Location>().Rooms) findings.Try(() => room.Objects.Build());
    }
}
