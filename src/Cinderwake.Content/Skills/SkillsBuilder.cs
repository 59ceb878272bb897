/*
 * Fills the hero's skill table and puts the skill buttons on the screen. Build takes HeroMagic off
 * the hero's node, provides it to the kit, gives each piece of equipment that has skills its own
 * array, and then makes one button per place in the layout. The hero and the inventory must
 * therefore already be in the kit.
 */
namespace Cinderwake.Content;

/// <summary>Gives the hero the skills of every rune and of the pistol, and builds their three on-screen buttons.</summary>
public static class SkillsBuilder
{
    /// <summary>Comes after the inventory.</summary>
    public static void Build(Ui controls)
    {
        var kit = controls.Kit;
        var magic = kit.Provide(kit.Get<HeroController>().Node.Get<HeroMagic>());
        foreach (var source in kit.Get<Inventory>().Equip.Where(gear => gear.Definition.Skills.Count > 0))
            magic.Skills[source] = SkillsOf(source, kit);
        foreach (var (index, place) in ControlLayout.Of(kit.Content).Skills.Index()) AddButton(controls, place, magic, index + 1);
    }

    /// <summary>
    /// Zip pairs skills with timelines by position and stops at the shorter list. Numbers start at
    /// 1, as the slots do.
    /// </summary>
    private static Skill[] SkillsOf(Equipment source, SceneKit kit) =>
    [
        .. source.Definition.Skills.Zip(Timelines.Of(source)).Select((each, index) =>
            new Skill(index + 1, each.First, each.Second, kit.Template(each.First.Id, kit.Content.Catalogue.SourceOf(source.Definition)))),
    ];

    private static void AddButton(Ui controls, ControlPlace place, HeroMagic magic, int slot)
    {
        var (button, empty) = place.Build(controls);
        button.Node.Name = $"skill-button-{slot}";
        // Handlers run in the order they are added, so IceShake comes before the skill.
        button.Pressed += magic.HC.IceShake;
        button.Pressed += () => magic.Use(slot);
        magic.HS.canvas.HeroControlButtonsSkills[slot - 1].Add(button.Node);

        // Taken now, while the key cap is still the last child; the pieces added below would take
        // that place.
        var keyCap = button.Node.Children[^1];
        var (face, inside) = (controls.In(button), button.Area.Grown(-3));
        button.Node.Add(new SkillButton(magic, slot)
        {
            Button = button,
            Empty = empty,
            Icon = face.Icon(inside),
            Shade = button.Node.Place("cooldown", inside, new Image { FillKind = FillKind.Radial, Colour = Colour.Hex("06060cc8") }),
            Lock = face.Icon(inside.Grown(-14), "ui/icons#lock", Palette.Text),
            Seconds = face.Outlined(inside, 22, Align.Centre),
            Flash = face.Icon(button.Area.Grown(place.Size / 12), "hero/hud#button-lit"),
        });
        // The name of the key stays on top.
        button.Node.Attach(keyCap);
    }
}
