namespace Cinderwake.Workbench;

/// <summary>Names what the game did in a tick that a player could feel: a load, a first time, a save or a collection.</summary>
public sealed class Happenings
{
    private static readonly float SightUnits = View.Screen.X / Picture.PixelsPerUnit / 2;

    private readonly HashSet<string> seen = [];
    private readonly List<string> doing = [];
    private (Scene? Scene, Room? Room, Panel? Modal, int Flushes) last;
    private (Combatant[] Here, Canvas? Canvas) room;
    private int collections = Collections;
    private (int Hung, string? LastWaitedFor) arrivals;

    /// <summary>What stands over play in the last frame: the name of the topmost panel, or nothing, as on the title.</summary>
    public string? Overlay { get; private set; }

    private static int Collections => GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);

    /// <summary>Call after each frame.</summary>
    /// <param name="skill">A skill was asked for in the tick.</param>
    /// <param name="art">What the gallery has put on the graphics card so far, and the last that was waited for.</param>
    /// <returns>What happened in it, or an empty string for plain play.</returns>
    public string Note(Rehearsal game, bool skill, (int Hung, string? LastWaitedFor) art)
    {
        doing.Clear();
        var scene = game.Scene;
        var location = game.Kit.Find<Location>();
        if (scene != last.Scene)
        {
            doing.Add("scene load");
            room = ([], scene.Root.All<Canvas>().FirstOrDefault());
        }
        else if (location?.Current is { } entered && entered != last.Room)
        {
            doing.Add($"room entry {entered.Name}");
            room = ([.. entered.Node.All<Combatant>()], room.Canvas);
        }

        var modal = room.Canvas?.Modal;
        if (modal is not null && modal != last.Modal) doing.Add($"menu {modal.Node.Name}");
        Overlay = location is null ? null : modal?.Node.Name;
        if (game.Runtime.Store.Flushes != last.Flushes) doing.Add("save");
        if (skill) doing.Add("skill");
        if (game.Kit.Find<HeroController>() is { } hero) LookAround(hero);
        if (art.LastWaitedFor != arrivals.LastWaitedFor) doing.Add($"art waited for {art.LastWaitedFor}");
        else if (art.Hung != arrivals.Hung) doing.Add("art arrival");
        arrivals = art;
        var now = Collections;
        if (now != collections) doing.Add("collection");
        (collections, last) = (now, (scene, location?.Current, modal, game.Runtime.Store.Flushes));
        return string.Join(", ", doing);
    }

    private void LookAround(HeroController hero)
    {
        foreach (var foe in room.Here)
        {
            if (!foe.IsLive || MathF.Abs(foe.Node.X - hero.Node.X) > SightUnits) continue;
            var kind = foe.GetType().Name;
            if (seen.Add(kind)) doing.Add($"first sight of {kind}");
            if (foe is Boss { IsFighting: true } boss && seen.Add($"{boss.Node.Name} fighting")) doing.Add($"boss's start {kind}");
        }
    }
}
