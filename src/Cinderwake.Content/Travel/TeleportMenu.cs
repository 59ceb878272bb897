/*
 * Builds a waystone's menu as a modal with a scrolling list of location cards and two buttons
 * below. Each card starts locked, with its picture and title hidden, and carries a TeleportEntry
 * that holds the key of its waystone and the nodes to reveal. Build opens only the card of the
 * location where the stone stands.
 */
namespace Cinderwake.Content;

/// <summary>Builds a waystone's menu: a card for each location that has one, and a button to save without leaving.</summary>
internal static class TeleportMenu
{
    private const float CardWidth = 208, CardHeight = 172, Gap = 12, Margin = 40;
    private const int Columns = 5;

    public static Node Build(LocationCanvas canvas, TeleportScript stone)
    {
        var modal = canvas.Prompts.Modal("teleport-menu");
        var here = stone.savePoint.sceneNumber;
        // Maps each scene to the key of its waystone's room. Only waystones with the arrival point
        // count. Two of them in one location would make ToDictionary throw.
        var waystones = Places.All(modal.Kit.Content).Where(location => Places.IsOnTheRoad(location.Scene) || location.Scene == here)
            .SelectMany(location => location.Objects.Where(placed => placed.Kind is TeleportKind { Point: TeleportScript.ArrivalPoint }))
            .ToDictionary(placed => placed.Room.Location.Scene, placed => MapBuilder.KeyOf(placed.Room));

        // Five cards of 208 with gaps of 12 make 1088, the window is 1168 wide with its margins,
        // and its middle is 584.
        const float listWidth = (Columns * (CardWidth + Gap)) - Gap, middle = Margin + (listWidth / 2);
        var window = modal.Dialog("teleport-title", listWidth + (2 * Margin), 560);
        var list = window.List("places", new Box(Margin, 98, listWidth, (2 * CardHeight) + Gap), new Vector2(CardWidth, CardHeight), Gap);
        // Union adds the current scene only if the road lacks it. False sorts before true, so such
        // a place comes first, and the stable sort keeps the road's own order.
        foreach (var scene in Enumerable.Range(CanvScript.FirstLocation, CanvScript.LastLocation).Union([here]).OrderBy(Places.IsOnTheRoad))
        {
            var entry = AddCard(list, scene, waystones.GetValueOrDefault(scene, ""), () => stone.teleport(scene));
            if (scene == here) MarkHere(list.In(entry.buttonInTeleportMenu), entry);
        }

        modal.Panel.FirstFocus = window.Button(new Box(middle - 240, 480, 230, Ui.ButtonHeight), "save-offer", Save);
        window.Button(new Box(middle + 10, 480, 230, Ui.ButtonHeight), "ui-close", canvas.CloseOnBack(modal));
        return modal.Node;

        void Save()
        {
            modal.Node.Active = false;
            stone.savePoint.save(true);
        }
    }

    private static TeleportEntry AddCard(Ui list, int scene, string key, Action travel)
    {
        var content = list.Kit.Content;
        var button = list.Slot($"place-{scene}", new Box(0, 0, CardWidth, CardHeight), click: travel);
        // A card cannot be clicked until its entry is opened. The lock lies where the hidden
        // picture will be.
        button.Interactable = false;
        var card = list.In(button);
        card.Icon(new Box(82, 62, 44, 44), "ui/icons#lock", Palette.Dim);
        var known = card.Group("known", button.Area);
        known.Icon(new Box(8, 8, 192, 108), Places.Picture(content, scene));
        known.Text(new Box(8, 118, 192, 46), Places.Title(content, scene), Ui.SmallSize, Align.Centre, bold: true);
        known.Node.Active = false;
        return button.Node.Add(new TeleportEntry
        {
            nameTeleportMap = key,
            buttonInTeleportMenu = button,
            imageInTeleportMenu = known.Node,
        });
    }

    private static void MarkHere(Ui card, TeleportEntry entry)
    {
        entry.JustOpenTeleport();
        entry.buttonInTeleportMenu.Chosen = true;
        card.Band("here", new Box(8, 90, 192, 26)).Text(new Box(0, 0, 192, 26), "map-here", 15, Align.Centre, Palette.Gold, bold: true);
    }
}
