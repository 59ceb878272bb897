using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The hero among the workshop's objects, with ways to use them, to save and to come back.</summary>
public abstract class ObjectTest : HeroTest
{
    protected Node Placed(string name) =>
        Game.CurrentRoom.Node.Children.ToArray().Concat(Stats.Scene.Get<RoomObjects>().Holder.Children.ToArray()).First(node => node.Name == name);

    protected void Begin(string room, string gear = "") => Start(new Rehearsal { Room = room, At = new Vector2(101, 16), Gear = gear });

    protected void Visit(string name)
    {
        var location = Game.Kit.Get<Location>();
        Hero.Node.Teleport(location.Room(name).Bounds.Centre.WithZ());
        location.Enter(location.Room(name));
    }

    /// <summary>Puts the hero so far to the right of an object, facing it.</summary>
    protected void StandBy(string name, float offset = -4, float above = 0)
    {
        Hero.Node.Teleport(Placed(name).Position + new Vector3(offset, above, 0));
        Hero.Face(offset > 0);
        Game.Run(0.3f);
    }

    protected void Hit(string name, float offset = -4)
    {
        StandBy(name, offset);
        Game.Tap(Key.G);
        Game.Run(0.6f);
    }

    /// <summary>Whether the hero can walk through an object from its left.</summary>
    protected bool Passes(string name, float from = -4)
    {
        StandBy(name, from);
        Game.Hold(Key.D, 0.5f);
        return Hero.Node.X > Placed(name).X;
    }

    protected void Reload(bool saved)
    {
        var room = Game.CurrentRoom.Name;
        if (saved) Game.Find<SavePoint>().save(false);
        Game.Runtime.LoadScene(Game.Content.Locations[Game.Location].Scene);
        Game.Run(0.4f);
        Visit(room);
    }
}
