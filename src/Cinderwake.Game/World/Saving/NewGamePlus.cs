namespace Cinderwake.Game;

/// <summary>Begins the road again against stronger enemies, with the hero's gear, stats and bestiary.</summary>
public sealed class NewGamePlus : Component
{
    private const int FirstCycle = 2;

    public required HeroController hero;
    public required Inventory inventory;
    public required Bestiary bestiary;

    /// <summary>Leaves only what carries over in the store. It loads no scene.</summary>
    public void inNG_Plus()
    {
        var cycle = Store.Has(Keys.NewGamePlus) ? Store.GetInt(Keys.NewGamePlus) + 1 : FirstCycle;
        bestiary.enemyLoad();
        Store.WipeGame();
        Store.Delete(Keys.Rated);
        Store.SetInt(Keys.BossRush, 1);
        inventory.Save(withStory: false);
        bestiary.enemySave();
        Store.SetInt(Keys.SceneNumber, CanvScript.FirstLocation);
        hero.HS.saveStats();
        Store.SetInt(Keys.Recipe, 1);
        Store.SetInt(Keys.NewGamePlus, cycle);
        Store.Flush();
    }
}
