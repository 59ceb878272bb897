using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>Steps that many tests of the game take.</summary>
internal static class Rehearsing
{
    /// <summary>For <see cref="Rehearsal.NewRuntime"/>: a runtime with these services.</summary>
    public static Func<Action<Scene>, int, Runtime> With(Services services) =>
        (build, seed) => new Runtime(build, seed) { Services = services };

    /// <summary>For <see cref="Rehearsal.NewRuntime"/>: a runtime that plays its sounds here.</summary>
    public static Func<Action<Scene>, int, Runtime> With(IAudioOutput audio) => (build, seed) => new Runtime(build, seed) { Audio = audio };

    /// <summary>Starts the game, and lets the hero land and the canvas finish starting.</summary>
    public static Rehearsal StartAndSettle(this Rehearsal game, float seconds = 0.5f)
    {
        game.Start().Run(seconds);
        return game;
    }

    /// <summary>Holds a key until something is so, which it must come to be.</summary>
    public static void HoldUntil(this Rehearsal game, Key key, Func<bool> done)
    {
        game.Input.Press(key);
        Assert.True(game.RunUntil(done));
        game.Input.Release(key);
    }

    public static void WalkInto(this Rehearsal game, string room, Key direction) =>
        game.HoldUntil(direction, () => game.CurrentRoom.Name == room);

    /// <summary>The texts of one line that the labels can hold only by shrinking them.</summary>
    public static IEnumerable<string> Squeezed(this Rehearsal game, IEnumerable<Label> labels) => labels
        .Where(label => game.Content.Fonts.Measure(label.Text, new TextStyle(label.Size, label.Colour, label.Bold)) > label.Area.Width)
        .Select(label => label.Text);

    public static bool HeroIsHurt(this Rehearsal game) => game.Hero.HS.health < game.Hero.HS.maxHealth;

    /// <summary>How deep a body's solid stands in the hero's along x while they share some height; 0 when they are apart.</summary>
    public static float DepthInHero(this Rehearsal game, Node body)
    {
        var (hero, other) = (game.Hero.Node.Get<Collider>().Bounds, body.Get<Collider>().Bounds);
        if (hero.Min.Y >= other.Max.Y || other.Min.Y >= hero.Max.Y) return 0;
        return MathF.Max(0, MathF.Min(hero.Max.X - other.Min.X, other.Max.X - hero.Min.X));
    }

    /// <summary>Puts the hero, rested, at an enemy's left and swings, until it is dead or the swings run out.</summary>
    public static void CutDown(this Rehearsal game, Combatant enemy, int swings)
    {
        var hero = game.Hero;
        for (; swings > 0 && !enemy.oneDead; swings--)
        {
            var body = enemy.enStats.Node.Get<Collider>().Bounds;
            hero.Node.Teleport(new Vector3(body.Min.X - 3, MathF.Max(body.Min.Y, hero.Node.Y), 0));
            hero.HS.stamina = hero.HS.maxStamina;
            game.Tap(Key.G);
            game.RunUntil(() => enemy.oneDead, seconds: 0.6f);
        }
    }

    /// <summary>
    /// Walks right into a boss's den and plays the fight out, pressing for one tick at a time the keys that the player gives;
    /// the seconds from its waking until it dies, the hero dies or the time is up.
    /// </summary>
    public static double FightOut(this Rehearsal game, Boss boss, Func<Key[]> player, float seconds = 200)
    {
        game.HoldUntil(Key.Right, () => boss.agr);
        var start = game.Runtime.Clock.Time;
        while (!boss.oneDead && !game.Hero.Dead && game.Runtime.Clock.Time < start + seconds)
        {
            var keys = player();
            foreach (var key in keys) game.Input.Press(key);
            game.Runtime.Tick();
            foreach (var key in keys) game.Input.Release(key);
        }

        return game.Runtime.Clock.Time - start;
    }

    /// <summary>Goes at a body, and swings once it is this near and faced, while stamina lasts.</summary>
    public static Key[] GoAt(this Rehearsal game, Node aim, float near)
    {
        var hero = game.Hero;
        var gap = aim.X - hero.Node.X;
        var toward = gap > 0 ? Key.Right : Key.Left;
        if (MathF.Abs(gap) > near) return [toward];
        if (hero.RotateLeft == gap > 0) return [toward];
        return hero.HS.stamina > 30 ? [Key.G] : [];
    }

    /// <summary>The key of the highest skill of the worn rune that can be cast now at a foe this near, leaving stamina to roll.</summary>
    public static Key? ReadySkill(this Rehearsal game, Node aim, float within)
    {
        var hero = game.Hero;
        var gap = aim.X - hero.Node.X;
        if (MathF.Abs(gap) > within || hero.RotateLeft == gap > 0) return null;
        var magic = hero.Node.Get<HeroMagic>();
        for (var slot = HeroMagic.Slots; slot >= 1; slot--)
        {
            if (magic.IsOpen(slot) && !magic.CooldownOf(slot).IsRunning && hero.HS.stamina > magic.SkillIn(slot)!.Definition.StaminaCost + 30)
                return Key.Digit1 + slot - 1;
        }

        return null;
    }

    public static void Begin(this Combatant enemy, string move) => enemy.Begin(enemy.Moves.First(each => each.Name == move));
}
