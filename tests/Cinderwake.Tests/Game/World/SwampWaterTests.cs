/*
 * Wades the hero through one pool of swamp water and counts the splashes as he enters and leaves.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>Swamp water laid over a room's cells, and the hero who wades through it.</summary>
public sealed class SwampWaterTests : ObjectTest
{
    /// <summary>
    /// Splashes are counted by name among the direct children of the scene's root.
    /// </summary>
    private int Splashes => Game.Scene.Root.Children.ToArray().Count(node => node.Name == "swamp-splash");

    [Fact]
    public void WaterCoversItsCellsAndTheHeroSplashesGoingInAndOutWithSplashesThatGo()
    {
        Start(new Rehearsal { Room = "swamp", At = new Vector2(20, 20) });
        var water = Placed("water-1").Get<SwampWater>();
        Assert.Equal(new Vector2(100, 8), water.Node.Get<Collider>().Bounds.Size);
        Assert.Equal(water.Node.Y + 8, water.Surface);
        Assert.Equal(0, Splashes);

        Game.Hold(Key.D, 1.2f);
        Assert.True(Hero.Node.Y < water.Surface);
        Assert.Equal(1, Splashes);

        // The first splash must be gone, or the one made on leaving could not be told from it.
        Game.Run(1);
        Assert.Equal(0, Splashes);
        Hero.Face(left: true);
        Game.Hold(Key.Space, 0.3f);
        Assert.True(Game.RunUntil(() => Splashes == 1, 1));
    }
}
