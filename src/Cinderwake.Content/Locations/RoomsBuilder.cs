namespace Cinderwake.Content;

/// <summary>Builds the rooms of a location: terrain, scenery, the objects that last, and the template of each room copy.</summary>
internal static class RoomsBuilder
{
    public static void Build(SceneKit kit, LocationPlan plan, Entrance entrance)
    {
        var lasting = kit.Provide(new PlacedNodes(kit));
        var location = kit.Provide(new Location { Title = plan.Title, Rooms = [.. plan.Rooms.Select(room => BuildRoom(kit, room, lasting))] });
        foreach (var placed in plan.Objects.Where(placed => placed.Lasts)) lasting.Get(placed, placed.Source);
        foreach (var placed in plan.Objects)
        {
            if (lasting.Find(placed) is not null) lasting.Attach(placed, location.Room(placed.Room.Name).Node);
        }

        // Last in the tree, so that every room has had its first frame before all but one are put away.
        kit.Root.AddChild("location").Add(location);
        location.Enter(location.Room(entrance.Room.Name));
    }

    private static Room BuildRoom(SceneKit kit, RoomPlan plan, PlacedNodes lasting)
    {
        var node = kit.Root.AddChild(plan.Name);
        Terrain.Build(plan, node.AddChild("terrain"));
        node.AddChild("scenery").Add(new PlainScenery(plan));
        return node.Add(new Room { Bounds = plan.Bounds, Objects = new Template(plan.Name, () => BuildCopy(kit, plan, lasting)) });
    }

    private static Node BuildCopy(SceneKit kit, RoomPlan plan, PlacedNodes lasting)
    {
        var holder = new Node("room copy");
        new PlacedNodes(kit, lasting).FillCopy(plan, holder);
        return holder;
    }

    private sealed class PlainScenery : Visual
    {
        private readonly Box[] blocks;

        public PlainScenery(RoomPlan plan) => (blocks, Layer) = ([.. plan.Grid.Merge(plan.Grid.IsFloor).Select(plan.ToWorld)], Layer.Sky);

        public override void Paint(IPainter painter, in View view)
        {
            painter.Fill(new Box(Vector2.Zero, view.Canvas), Colour.Hex("101733"), Colour.Hex("46598a"));
            foreach (var block in blocks)
            {
                var corner = view.ToCanvas(block.Min with { Y = block.Max.Y });
                painter.Fill(new Box(corner, corner + (block.Size * view.Zoom)), Colour.Hex("33364a"), Colour.Hex("14151f"));
            }
        }
    }
}
