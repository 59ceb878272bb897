/*
 * Gives the room nodes what the map needs to follow the hero, then draws the panel that shows it.
 * Build provides the LocationMap and adds to each room's node a saveMaps, a collider over the
 * room's bounds that meets only the hero, and a MapSystem holding that saveMaps. BuildPanel then
 * opens a modal on the LocationCanvas and has a MapSheet fill it.
 */
namespace Cinderwake.Content;

/// <summary>Gives each room its map cell, with an equal share of the whole, and builds the map panel. Comes after the rooms.</summary>
internal static class MapBuilder
{
    public static string KeyOf(RoomPlan room) => Keys.MapCell(room.Location.Name, room.Name);

    public static void Build(SceneKit kit)
    {
        var map = kit.Provide(new LocationMap());
        var rooms = kit.Get<LocationPlan>().Rooms;
        foreach (var room in rooms)
        {
            var node = kit.Get<Location>().Room(room.Name).Node;
            // The shares add up to 100: with 12 rooms each is worth about 8.33.
            var cell = node.Add(new saveMaps { nameMap = KeyOf(room), plusPercent = 100f / rooms.Count, allMap = map });
            node.Add(new Collider { Box = room.Bounds, Meets = [Tags.Hero] });
            node.Add(new MapSystem(cell));
        }

        // Must follow the loop, since MapSheet looks up the saveMaps of every room.
        BuildPanel(kit.Get<LocationCanvas>());
    }

    private static void BuildPanel(LocationCanvas canvas)
    {
        var modal = canvas.Menus.Modal("map-panel");
        modal.Panel.Back = canvas.Script.openMap;
        modal.Node.Active = true;
        canvas.Script.mapObject = modal.Node;
        var sheet = modal.Group("sheet", new Box(30, 36, 1220, 620));
        sheet.Node.Add(new Reveal { Seconds = 0.25f, Slide = new Vector2(0, 36) });
        new MapSheet(sheet).Draw();
        modal.IconButton("close", new Box(1204, 24, 44, 44), "close", canvas.Script.openMap).Focusable = false;
        modal.Hint(570, 672, "Tab", "B", "ui-close");
    }
}
