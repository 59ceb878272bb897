namespace Cinderwake.Game;

/// <summary>A way out of the location. It saves, shows where the road leads, and loads that scene soon after time runs again.</summary>
public abstract class Departure : Component
{
    private const float WaitSeconds = 0.75f;

    public required HeroController hero;
    public required SavePoint savePoint;
    public required Reveal blackBack;
    public required TravelScreen loadScreen;

    private float timer;

    protected bool IsLeaving { get; private set; }

    /// <summary>Follows the save. The save's confirmation holds the game until the player has read it.</summary>
    protected void Leave(int scene, int point)
    {
        blackBack.On = true;
        hero.UnDead = true;
        savePoint.StoreDestination(scene, point);
        loadScreen.Show(scene);
        IsLeaving = true;
    }

    protected override void OnFrame()
    {
        if (!IsLeaving) return;
        hero.HS.canvas.ControlObject.Active = false;
        hero.ControlOn = false;
        timer += Delta;
        if (timer > WaitSeconds) locTrans();
    }

    /// <summary>Loads the stored destination.</summary>
    private void locTrans() => Runtime.LoadScene(Store.GetInt(Keys.SceneNumber));
}
