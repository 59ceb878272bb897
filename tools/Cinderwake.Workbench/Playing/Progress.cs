/*
 * Flattens the progress of a running game into text lines, one subject to a line, each opening
 * with its name. Single figures are read off the hero, his stats and the canvas; collections come
 * from the kit or from a search of the scene tree, and pass through one helper that joins them.
 * The result holds only strings, so it stays as it was when the game runs on.
 */
namespace Cinderwake.Workbench;

/// <summary>
/// What a save must keep, read from the live objects. Only the language comes from the store, for nothing else holds it: a scene
/// is translated as it is built. A line for a kind of object that the scene lacks is left out.
/// </summary>
public static class Progress
{
    /// <summary>
    /// Values within a line mostly carry no name of their own and stand in the order the scene or
    /// kit yields them, so two descriptions agree only if both scenes list their objects alike.
    /// </summary>
    public static List<string> Describe(Rehearsal game)
    {
        // The rehearsal must have been started, since its kit is null until then.
        var (hero, stats, inventory, root) = (game.Hero, game.Hero.HS, game.Kit.Get<Inventory>(), game.Scene.Root);
        var canvas = stats.canvas;
        string?[] lines =
        [
            $"level {stats.level} {stats.exp} {stats.maxExp} {stats.expPoint}",
            $"stats {stats.MainHealth} {stats.MainStamina} {stats.MainDamage} {stats.MainRunes} {stats.MainArmor} {stats.MainMag}",
            $"kills {stats.kills}",
            $"recipes {stats.strongRunes}",
            $"abilities {hero.kickDownSkill} {hero.DoubleJumpSkill} {hero.FrostResistanceSkill} {hero.HighJumpSkill}",
            $"worn set {stats.Worn.Number}",
            List("sets", stats.Sets.SelectMany(set => set.Items.Select(gear => $"{set.Number}:{gear.equipName}"))),
            List("gear", inventory.Equip.Where(gear => gear.isOpen).Select(gear => gear.equipName)),
            List("runes", inventory.Runes.Select(rune => rune.runeLevel)),
            List("items", inventory.Items.Select(item => item.number)),
            List("bestiary", game.Kit.Get<Bestiary>().Entries.Select(entry => entry.IsOpen)),
            List("map", root.All<saveMaps>().Select(cell => cell.isLoad)),
            List("plot", root.All<PlotObject>().Select(plot => plot.isTrue)),
            List("switches", root.All<SavedSwitch>().Select(thing => thing.IsUsed)),
            List("arenas", root.All<FightZone>().Select(zone => zone.isTrue)),
            List("pools", root.All<BloodPool>().Select(pool => pool.pool)),
            List("pickups", root.All<SavedPickup>().Select(pickup => pickup.Node.Active)),
            List("paths", root.All<pathToNextLoc>().Select(path => path.IsOpen)),
            List("teleports", root.All<TeleportEntry>().Select(entry => entry.buttonInTeleportMenu.Interactable)),
            $"settings {canvas.cam.Mute} {game.Runtime.Store.ChosenLanguage()}",
            List("buttons", canvas.HeroControlButtons.Concat(canvas.HeroControlButtonsSkills.SelectMany(slot => slot)).Select(Place)),
        ];
        // Drops the nulls of empty collections, so a line is known by its first word and not by
        // its index.
        return [.. lines.OfType<string>()];

        // Runes of levels 2, 0 and 1 give "runes 2 0 1". The sequence may be walked twice, by Any
        // and by Join, so it must be repeatable.
        static string? List<T>(string name, IEnumerable<T> values) => values.Any() ? $"{name} {string.Join(' ', values)}" : null;

        // No space after the comma, so that each position stays one word in the joined line.
        static string Place(Node button) => $"{button.X},{button.Y}";
    }
}
