namespace Cinderwake.Workbench;

/// <summary>What a save must keep, read from the live objects and not from the store.</summary>
public static class Progress
{
    public static List<string> Describe(Rehearsal game)
    {
        var (hero, stats, inventory) = (game.Hero, game.Hero.HS, game.Kit.Get<Inventory>());
        return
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
            List("map", game.Scene.Root.All<saveMaps>().Select(cell => cell.isLoad)),
            List("plot", game.Scene.Root.All<PlotObject>().Select(plot => plot.isTrue)),
            List("switches", game.Scene.Root.All<SavedSwitch>().Select(thing => thing.IsUsed)),
            $"pool {game.Find<BloodPool>().pool}",
            List("pickups", game.Scene.Root.All<SavedPickup>().Select(pickup => pickup.Node.Active)),
        ];

        static string List<T>(string name, IEnumerable<T> values) => $"{name} {string.Join(' ', values)}";
    }
}
