/*
 * Checks two promises of the game as a whole: that a seed and its input replay exactly, and that a
 * scene left behind is silenced and freed. Brawl records the positions of a fight for comparison,
 * while Leave hands back only a weak reference to the scene it left.
 */
using System.Runtime.CompilerServices;
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class WholeGameTests
{
    [Fact]
    public async Task ASeedWithTheSameInputReplaysExactlyEvenBesideAnotherGame()
    {
        // The three games run side by side, so state shared between them could upset the replay.
        var runs = await Task.WhenAll(Task.Run(() => Brawl(seed: 1)), Task.Run(() => Brawl(seed: 1)), Task.Run(() => Brawl(seed: 2)));

        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);
    }

    [Fact]
    public void ASceneThatIsLeftFallsSilentAndIsLetGo()
    {
        var ear = new Ear();
        var game = new Rehearsal { Location = "fortress", NewRuntime = Rehearsing.With(ear) }.Start();

        // ToArray makes the four loads happen here, before the collection. The last one opens
        // scene 1 a second time.
        var left = new[] { 2, 1, 0, 1 }.Select(index => Leave(game, index)).ToArray();
        GC.Collect();

        Assert.NotEmpty(ear.Sounding);
        Assert.All(ear.Sounding, source => Assert.Same(game.Scene, source.Scene));
        Assert.DoesNotContain(left, scene => scene.IsAlive);
    }

    /// <summary>Where every body was in every tick of a random fight.</summary>
    private static List<Vector3> Brawl(int seed)
    {
        var game = new Rehearsal { Room = "yard", Seed = seed, Enemies = [("ghoul", 15), ("fire-mage", 30), ("berserk", 40)] }.Start();
        // The monkey's dice are the same in each run, so only the game's seed can make two runs
        // differ.
        var monkey = new Monkey(new Dice(7));
        var places = new List<Vector3>();
        for (var tick = 0; tick < 1200; tick++)
        {
            monkey.Act(game.Runtime);
            game.Runtime.Tick();
            places.AddRange(game.Scene.Physics.Bodies.Select(body => body.Node.Position));
        }

        return places;
    }

    // Out of line, so that no local of the test holds on to the scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Leave(Rehearsal game, int forScene)
    {
        var scene = new WeakReference(game.Scene);
        game.Runtime.LoadScene(forScene);
        game.Run(0.5f);
        return scene;
    }
}
