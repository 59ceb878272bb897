/*
 * Works the hero's menu through keys and clicks, then checks his stats, his inventory and the
 * texts on screen against each other. OpenMenu starts the Rehearsal it is given, so what the hero
 * owns (`Gear`, ids with an optional number after a colon) and what is stored must be set
 * beforehand. Tests read the same Inventory that the menu changes, and some change it directly to
 * see how the menu copes.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class GearMenuTests
{
    [Theory]
    [InlineData(Key.Right, Key.Enter)]
    [InlineData(Key.PadRight, Key.PadSouth)]
    public void KeysAloneMoveAWeaponIntoTheSpareSet(Key right, Key confirm)
    {
        var game = OpenMenu("gear-equipment", new Rehearsal { Gear = "warden-sword" });
        var stats = game.Hero.HS;

        // One step to the side and three confirmations must do the whole job, on the keyboard as
        // on the pad. The short run after each press lets the menu answer before the next.
        foreach (var key in new[] { right, confirm, confirm, confirm })
        {
            game.Tap(key);
            game.Run(0.05f);
        }

        Assert.Equal("warden-sword", stats.Set2.Weapon?.equipName);
        // The bonus must match the weapon in hand, so filling the spare set neither loses it nor
        // counts it twice.
        Assert.Equal(stats.Weapon!.Definition.Damage, stats.PlusDamage);

        // The focus goes back to the entry, so that one more press does not take it off again.
        game.Tap(confirm);
        game.Run(0.05f);
        Assert.Equal("warden-sword", stats.Set2.Weapon?.equipName);
    }

    // Whatever a cell of the grid holds, two presses of Enter from it do what two clicks do: choose it, then act on its card.
    [Theory]
    [InlineData("warden-sword", null)]
    [InlineData("watch-sabre", "watch-sabre")]
    [InlineData("rune-pistol", "warden-sword")]
    public void EnterDoesOnEveryCellOfTheGridWhatThePointerDoes(string cell, string? worn)
    {
        // Both ways start from a fresh game and meet the same expectation, so any difference
        // between keys and pointer fails the test.
        foreach (var byKeys in new[] { true, false })
        {
            // Level 3 is the lowest at which the sabre can be worn.
            var game = OpenMenu("gear-equipment", new Rehearsal { Gear = "warden-sword watch-sabre rune-pistol", Store = { [Keys.Level] = 3 } });
            var tile = game.Runtime.Button(cell);
            if (byKeys)
            {
                tile.TakeFocus();
                game.Tap(Key.Enter);
                game.Tap(Key.Enter);
            }
            else
            {
                game.Runtime.Click(tile);
                // A card may offer no action; the pointer then stops here, and the second Enter
                // must likewise change nothing.
                if (CanAct(game)) game.Click("act");
            }

            // The sword already worn comes off, leaving null; the sabre replaces it; choosing the
            // pistol leaves the sword in place.
            Assert.Equal(worn, game.Hero.HS.Set1.Weapon?.equipName);
            Assert.Equal("watch-sabre", game.Hero.HS.Set2.Weapon?.equipName);
        }
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void GearIsComparedFirstAndWornOnlyFromItsLevel(int level, bool allowed)
    {
        var game = OpenMenu("gear-equipment", new Rehearsal { Gear = "warden-sword watch-sabre", Store = { [Keys.Level] = level } });
        var stats = game.Hero.HS;
        // The gain is worked out before anything is clicked, while PlusDamage is still that of the
        // sword in set 1.
        var gain = stats.Set2.Weapon!.Definition.Damage - stats.PlusDamage;

        game.Click("watch-sabre");
        Assert.Contains($"+{gain}", game.Runtime.TextsShown());
        Assert.Equal(allowed, CanAct(game));
        if (!allowed) return;

        game.Click("Equip in set 1");
        Assert.Equal("watch-sabre", stats.Weapon?.equipName);
        game.Click("Unequip");
        // With set 1 emptied the hero falls back to his fists: no weapon bonus, the Punch type and
        // an attack speed of 6.
        Assert.Equal((0, HeroController.AttackType.Punch, 6), (stats.PlusDamage, stats.HC.type, stats.HC.attackSpeed));
    }

    [Fact]
    public void ThePistolsCardTellsWhatEachOfItsSkillsDoes()
    {
        var game = OpenMenu("gear-equipment", new Rehearsal { Gear = "warden-sword rune-pistol" });
        game.Click("rune-pistol");
        var skills = game.Kit.Get<Inventory>().Gear("rune-pistol").Definition.Skills;
        // The count comes first because Assert.All passes on an empty list.
        Assert.Equal(3, skills.Count);
        Assert.All(skills, skill => Assert.Contains(skill.About.In(Language.English), game.Runtime.TextsShown()));
    }

    // Each set brings its own armour, so the spare set tells beforehand what the hero will have once it is worn.
    [Fact]
    public void EachSetTellsTheArmourThatTheHeroWillHaveInIt()
    {
        var game = OpenMenu("gear-equipment", new Rehearsal
        {
            Gear = "warden-sword rune-pistol wolf-helm robber-jerkin pilgrim-robe",
            Store = { [Keys.MainArmor] = 3.6f },
        });
        var stats = game.Hero.HS;
        var (worn, spare) = (Armour(game, 1), Armour(game, 2));
        Assert.NotEqual(worn, spare);
        // The bracket closes the number, so that an armour of 12 is not taken for the start of
        // 123.
        Assert.StartsWith(worn.Armour + "(", stats.armorText!.Text);

        // The set is changed with H while the menu is closed. On reopening, each set must still
        // show its own figures, and the totals must now be those foretold for the spare set.
        game.Tap(Key.Escape);
        game.Tap(Key.H);
        game.Run(0.2f);
        game.Tap(Key.Escape);
        game.Click("gear-equipment");
        Assert.Equal((spare, worn), (Armour(game, 2), Armour(game, 1)));
        Assert.StartsWith(spare.Armour + "(", stats.armorText.Text);
        Assert.StartsWith(spare.Ward + "(", stats.magText!.Text);

        static (string Armour, string Ward) Armour(Rehearsal game, int set)
        {
            // Armour and ward are taken by position, as the third and fourth labels under the
            // set's node, so a label added ahead of them would shift both.
            var texts = game.Find($"set-{set}").All<Label>().Select(label => label.Text).ToList();
            return (texts[2], texts[3]);
        }
    }

    [Fact]
    public void ConsumablesWorkOnlyWhenTheyWouldHelp()
    {
        var game = OpenMenu("gear-items", new Rehearsal
        {
            Gear = "weak-heal-rune:2 weak-damage-rune poison-cure",
            Store = { [Keys.NewGamePlus] = 3 },
        });
        var (stats, heal) = (game.Hero.HS, game.Kit.Get<Inventory>().Item("weak-heal-rune"));
        // The hero is unhurt and not poisoned, so neither the card open at first nor the
        // antidote's offers an action.
        Assert.False(CanAct(game));
        game.Click("poison-cure");
        Assert.False(CanAct(game));

        stats.healthChange(-10);
        game.Click("weak-heal-rune");
        game.Click("Use");
        Assert.Equal(stats.maxHealth, stats.health);
        // One of two runes is left, and with this stored NewGamePlus the limit is two above the
        // item's own Max: a Max of 5 would read 1/7.
        Assert.Contains($"1/{heal.Definition.Max + 2}", game.Runtime.TextsShown());

        game.Click("weak-damage-rune");
        game.Click("Use");
        Assert.True(stats.buff && stats.PlusDamage > 0 && stats.PlusRunes > 0);
        // The only damage rune has been spent.
        Assert.False(CanAct(game));
    }

    [Theory]
    [InlineData(Key.Right, Key.Enter)]
    [InlineData(Key.PadRight, Key.PadSouth)]
    public void KeysAloneUseAConsumableAgainAndAgainUntilItIsGone(Key right, Key confirm)
    {
        var game = OpenMenu("gear-items", new Rehearsal { Gear = "weak-heal-rune weak-damage-rune:2" });
        var (stats, fury) = (game.Hero.HS, game.Kit.Get<Inventory>().Item("weak-damage-rune"));

        foreach (var key in new[] { right, confirm, confirm, confirm, confirm })
        {
            game.Tap(key);
            game.Run(0.05f);
        }

        Assert.True(stats.buff);
        Assert.Equal(0, fury.number);
        // Focus must rest on the item's own tile even when none is left, or a player without a
        // pointer would lose his place.
        Assert.Equal("weak-damage-rune", game.Scene.Root.All<Canvas>().First().Focus?.Node.Name);
    }

    [Theory]
    [InlineData(Language.Russian)]
    [InlineData(Language.English)]
    [InlineData(Language.Portuguese)]
    public void TabsAndTheHerosRecordHoldTheirWordsAtFullSize(Language language)
    {
        var game = OpenMenu("tab-hero", new Rehearsal { Store = { [Keys.Language] = (int)language } });
        // The tabs come from every IMenuPage that Discovery finds, so a new page is covered
        // without a change here.
        var labels = Discovery.All<IMenuPage>().SelectMany(page => game.Find(page.Tab.Title).All<Label>()).Concat(game.Find("record").All<Label>());
        Assert.Empty(game.Squeezed(labels));
    }

    [Fact]
    public void AMaterialThatRanOutShowsAnEmptySlot()
    {
        var game = OpenMenu("gear-items", new Rehearsal { Gear = "bloodroot:0 old-bone:2 weak-heal-rune:0" });
        string Badge(string id) => game.Find(id).All<Label>().Single().Text;
        // A material at zero shows no text, whereas a consumable shows its count against its limit
        // even at zero.
        Assert.Equal(("", "2", "0/5"), (Badge("bloodroot"), Badge("old-bone"), Badge("weak-heal-rune")));
    }

    [Fact]
    public void CraftingSpendsExactlyAndNeverWhatIsGone()
    {
        var game = OpenMenu("gear-crafting", new Rehearsal { Gear = "bloodroot:2 ghoul-claw:5 old-bone:5" });
        var inventory = game.Kit.Get<Inventory>();
        Assert.DoesNotContain(game.Runtime.ButtonsInReach(), button => button.Node.Name == "strong-heal-rune");

        game.Click("Craft");
        // The first craft took one old bone of five; the text gives the price and then what is
        // left.
        Assert.Contains("Old bone 1 pc. (4)", game.Runtime.TextsShown());
        // The root is taken away behind the menu's back, so the second click has to be refused as
        // a whole: a part payment would leave three bones instead of four.
        inventory.Item("bloodroot").number = 0;
        game.Click("Craft");

        var product = inventory.Item("weak-heal-rune");
        Assert.Equal((true, 1), (product.isOpen, product.number));
        Assert.Equal((0, 4), (inventory.Item("bloodroot").number, inventory.Item("old-bone").number));
    }

    [Fact]
    public void SixShardsAndTwelvePowderRaiseARuneToTheTop()
    {
        var game = OpenMenu("gear-runes", new Rehearsal { Gear = "fire-sword-rune ice-sword-rune rune-shard:6 rune-powder:12" });
        var inventory = game.Kit.Get<Inventory>();
        var rune = inventory.Rune("fire-sword-rune");
        Assert.Contains("Rune powder 2 pcs. (12)", game.Runtime.TextsShown());

        // Three levels use up exactly six shards and twelve powder. The first costs two powder,
        // which leaves ten for the other two.
        for (var level = 0; level < 3; level++) game.Click("Upgrade");
        // Upgrade is called directly on each entry, past the buttons, and must do nothing with no
        // materials left. The sum of 3 below then means that fire stands at 3 and ice still at 0.
        inventory.UpgRunes.ForEach(upgrade => upgrade.Upgrade());

        Assert.Equal((3, rune.Definition.Power[3]), (inventory.Runes.Sum(each => each.runeLevel), rune.EQP.runeMultiplier));
        Assert.Equal((0, 0), (inventory.Item("rune-shard").number, inventory.Item("rune-powder").number));
        Assert.False(CanAct(game));
    }

    [Theory]
    [InlineData(Language.Russian)]
    [InlineData(Language.English)]
    [InlineData(Language.Portuguese)]
    public void EveryDescriptionFitsItsCard(Language language)
    {
        var game = OpenMenu("gear-equipment", new Rehearsal
        {
            Gear = "everything:1 wolf-helm alchemist-coat cinder-greaves dawn-piercer",
            Store = { [Keys.Language] = (int)language },
        });
        var (menu, inventory) = (game.Kit.Get<CanvScript>().heroMenuObject, game.Kit.Get<Inventory>());
        // Texts are gathered over all the lists before the check, so one run names every text that
        // does not fit, each once.
        var tooLong = new HashSet<string>();

        foreach (var list in "weapon-1 rune-1 helmet-1 armor-1 boots-1 gear-items gear-crafting gear-runes".Split(' '))
        {
            game.Click(list);
            // Only buttons named after an inventory item are tiles. They are copied to a list
            // first, because the clicks below change what is on screen.
            var tiles = game.Runtime.ButtonsInReach().Where(button => inventory.Find(button.Node.Name) is not null).ToList();
            // Without this, a list that opened empty would pass unseen.
            Assert.NotEmpty(tiles);
            foreach (var tile in tiles)
            {
                game.Runtime.Click(tile);
                var shown = menu.All<Label>().Where(label => label.IsShown);
                tooLong.UnionWith(shown.Where(label => !label.Fits(game.Content.Fonts)).Select(label => label.Text));
            }
        }

        Assert.Empty(tooLong);
    }

    /// <summary>
    /// Goes by the node's name and not its caption, so it holds for "Use", "Unequip" or "Upgrade"
    /// and in any language.
    /// </summary>
    private static bool CanAct(Rehearsal game) => game.Runtime.ButtonsInReach().Any(button => button.Node.Name == "act");

    private static Rehearsal OpenMenu(string tab, Rehearsal game)
    {
        // The hero settles before Escape opens the menu, and the run gives it time to appear
        // before a tab is clicked.
        game.StartAndSettle().Tap(Key.Escape);
        game.Run(0.2f);
        game.Click(tab);
        return game;
    }
}
