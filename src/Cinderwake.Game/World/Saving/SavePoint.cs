namespace Cinderwake.Game;

/// <summary>Writes the whole game to the store, and rests the hero. Shrines, teleports and exits each carry one.</summary>
public sealed class SavePoint : Component
{
    public required HeroController hero;
    public required Inventory inventory;
    public required SavedWorld world;

    /// <summary>The panel that says that the game is saved.</summary>
    public Node confirmSave = null!;

    /// <summary>Plays anew at each save.</summary>
    public Node? flare;

    /// <summary>Brings back the ordinary enemies whenever the scene starts, as after a death.</summary>
    public bool loadEnemies;

    public int pointNumber, sceneNumber;

    public void save(bool withConfirm)
    {
        inventory.Save();
        world.Save();
        SaveAbilities();
        Store.SetInt(Keys.PointNumber, pointNumber);
        Store.SetInt(Keys.SceneNumber, sceneNumber);
        Store.SetInt(Keys.Prolog, 1);
        hero.HS.saveStats();
        hero.HS.Refill();
        hero.HS.DebuffOff(withImmun: false);
        deleteEnemies(from: 1);

        // Only a save that is on the disk is confirmed; the banner tells of one that is not.
        Store.Flush(withConfirm ? Confirm : null);
        Runtime.Services.Log("SAVE");
    }

    /// <summary>Makes the game go on from a point of another scene, even if it stops before that scene has loaded.</summary>
    public void StoreDestination(int scene, int point)
    {
        Store.SetInt(Keys.PointNumber, point);
        Store.SetInt(Keys.SceneNumber, scene);
        Store.Flush();
    }

    protected override void OnFirstFrame()
    {
        if (loadEnemies) deleteEnemies(from: 0);
    }

    private void SaveAbilities()
    {
        foreach (var ability in Enum.GetValues<Ability>().Where(hero.Knows)) Store.SetInt(Keys.HeroSkill(ability), 1);
    }

    private void deleteEnemies(int from)
    {
        for (var number = from; number <= Keys.LastKill; number++) Store.Delete(Keys.Kill(number));
    }

    private void Confirm()
    {
        if (Node.Scene is not { IsRunning: true }) return;
        hero.HS.canvas.Interrupt(confirmSave);
        flare?.Active = false;
        flare?.Active = true;
    }
}
