namespace Cinderwake.Content;

/// <summary>Builds the rooms of a location: terrain, scenery, the objects that last, and the template of each room copy.</summary>
internal static class RoomsBuilder
{
    public static void Build(SceneKit kit, LocationPlan plan, Entrance entrance)
    {
        var lasting = kit.Provide(new PlacedNodes(kit));
        Room[] rooms = [.. plan.Rooms.Select(room => BuildRoom(kit, room, lasting))];
        var location = kit.Provide(new Location { Title = plan.Title, Rooms = rooms, Hero = kit.Get<HeroController>() });
        foreach (var placed in plan.Objects.Where(placed => placed.Lasts)) lasting.Get(placed, placed.Source);
        foreach (var placed in plan.Objects)
        {
            if (lasting.Find(placed) is not null) lasting.Attach(placed, location.Room(placed.Room.Name).Node);
        }

        // Last in the tree, so that every room has had its first frame before all but one are put away.
        kit.Root.AddChild("location").Add(location);
        location.Hero.Face(entrance.FacesLeft);
        location.Enter(location.Room(entrance.Room.Name));
    }

    private static Room BuildRoom(SceneKit kit, RoomPlan plan, PlacedNodes lasting)
    {
        var node = kit.Root.AddChild(plan.Name);
        Terrain.Build(plan, node.AddChild("terrain"));
        Dresser.Dress(kit, plan, node.AddChild("scenery"));
        return node.Add(new Room { Bounds = plan.Bounds, Objects = new Template(plan.Name, () => BuildCopy(kit, plan, lasting)) });
    }

    private static Node BuildCopy(SceneKit kit, RoomPlan plan, PlacedNodes lasting)
    {
        var holder = new Node("room copy");
        holder.Add(new LinkToObjects { Obj_1 = holder.AddChild("room") });
        new PlacedNodes(kit, lasting).FillCopy(plan, holder);
        return holder;
    }
}
