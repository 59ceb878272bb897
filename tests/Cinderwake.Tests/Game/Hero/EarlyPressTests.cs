/*
 * Measures, to the tick, how long an early key press is remembered while the hero is busy with a
 * swing, a roll or a stagger. A first game finds the tick on which he is free, and a second one,
 * begun the same way, gets the press a set number of ticks before it. This works only because
 * equal starts play out equally, so BeginFresh must stay the one way into a busy spell.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>An attack, a roll or a skill pressed a moment before the hero is free is carried out the moment he is, once.</summary>
public sealed class EarlyPressTests : HeroTest
{
    /// <summary>
    /// The cast drops any fraction, so this is the number of whole ticks that fit in the window.
    /// </summary>
    private const int Window = (int)(HeroController.EarlyPressWindow / Clock.TickLength);

    /// <summary>
    /// Presses up to Window ticks early must act, and those at Window + 3 must be forgotten. The
    /// case with 0 presses on the very tick he is free.
    /// </summary>
    [Theory]
    [InlineData("swing", Key.G, 1)]
    [InlineData("swing", Key.G, Window)]
    [InlineData("swing", Key.G, Window + 3)]
    [InlineData("swing", Key.LeftShift, 0)]
    [InlineData("stagger", Key.LeftShift, 4)]
    [InlineData("stagger", Key.LeftShift, Window + 3)]
    [InlineData("stagger", Key.G, 8)]
    [InlineData("roll", Key.G, 6)]
    [InlineData("roll", Key.LeftShift, 6)]
    [InlineData("swing", Key.Digit1, 1)]
    [InlineData("swing", Key.Digit1, Window + 3)]
    [InlineData("stagger", Key.Digit2, 4)]
    [InlineData("roll", Key.Digit1, 6)]
    public void APressMadeTooEarlyWaitsForTheHeroWithinItsWindowAndActsOnce(string busy, Key key, int ticksEarly)
    {
        var free = TicksUntilAFreshPressActs(busy, key);
        // A spell shorter than ticksEarly would put the press before its start.
        Assert.InRange(free, ticksEarly, 60);

        BeginFresh(busy);
        Tick(free - ticksEarly);
        var starts = new List<int>();
        // Runs 60 ticks past the moment he is free, so that a second, unwanted start would be
        // recorded too.
        for (var tick = free - ticksEarly; tick < free + 60; tick++)
        {
            // Only a change from idle to acting counts as a start, which leaves out the swing or
            // roll already under way.
            var before = Acting(key);
            if (tick == free - ticksEarly) Game.Input.Tap(key);
            Game.Runtime.Tick();
            if (Acting(key) && !before) starts.Add(tick);
        }

        Assert.Equal(ticksEarly <= Window ? [free] : [], starts);
    }

    [Fact]
    public void OnlyTheLaterPressIsKeptAndNoneOutlastsTheControls()
    {
        var free = TicksUntilAFreshPressActs("stagger", Key.LeftShift);
        BeginFresh("stagger");
        Tick(free - 8);
        Game.Input.Tap(Key.LeftShift);
        Game.Runtime.Tick();
        Game.Input.Tap(Key.G);
        // The roll was pressed 8 ticks early and the attack 7, so these 8 ticks run up to and
        // including the one on which he is free.
        Tick(8);
        Assert.Equal((false, true), (Hero.roll, Hero.attack));

        BeginFresh("swing");
        Tick(TicksUntilAFreshPressActs("swing", Key.G) - 5);
        Game.Input.Tap(Key.G);
        Game.Runtime.Tick();
        // Taking the controls away must drop the waiting attack, so nothing may happen once they
        // are given back.
        Hero.HoldForScene();
        Game.Run(0.1f);
        Hero.ControlOn = true;
        Game.Run(0.3f);
        Assert.False(Hero.attack);
    }

    /// <summary>How many ticks after the start of the busy spell a press made on that very tick first does something.</summary>
    private int TicksUntilAFreshPressActs(string busy, Key key)
    {
        BeginFresh(busy);
        for (var tick = 0; tick < 120; tick++)
        {
            var before = Acting(key);
            Game.Input.Tap(key);
            Game.Runtime.Tick();
            if (Acting(key) && !before) return tick;
        }

        throw new InvalidOperationException($"A press of {key} never acted after a {busy}.");
    }

    private void BeginFresh(string busy)
    {
        Start(new Rehearsal { Gear = "warden-sword fire-sword-rune:3" });
        switch (busy)
        {
            case "swing": Game.Input.Tap(Key.G); break;
            case "roll": Game.Input.Tap(Key.LeftShift); break;
            // A strike staggers him at once, so this case returns without the tick that the key
            // presses need to be read.
            default: Strike(10); Assert.True(Hero.damageTaken); return;
        }

        Game.Runtime.Tick();
    }

    private bool Acting(Key key) => key switch
    {
        Key.G => Hero.attack,
        Key.LeftShift => Hero.roll,
        _ => Hero.UseMagic,
    };

    private void Tick(int ticks)
    {
        for (var tick = 0; tick < ticks; tick++) Game.Runtime.Tick();
    }
}
