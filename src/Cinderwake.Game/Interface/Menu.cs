namespace Cinderwake.Game;

/// <summary>The title screen: the difficulty, the summary of the stored game, and beginning anew.</summary>
public sealed class Menu : Component
{
    private const float FirstMaxExp = 150;

    public required Node startChoseDiff;

    /// <summary>The marks of easy, normal and hard.</summary>
    public required Node[] difficultyToggles;

    /// <summary>The names of easy, normal and hard, and the settings row's label that shows the stored one.</summary>
    public required Phrase[] difficultyNames;

    public required Label difficultyText;

    public required Button bossRushButton;
    public required Node bossRushLock;

    /// <summary>Finishing the game unlocks the boss rush, but only if there is one to load.</summary>
    public required bool hasBossRushScene;

    public required Label levelText, expText, expPointText, locText, timeTextInMenu, killsTextInMenu, ngText;

    /// <summary>The short name of a play through the game, to which a new game plus adds its number.</summary>
    public required Phrase cycleName;

    /// <summary>The names of the locations, from the first.</summary>
    public required Phrase[] locationNames;

    /// <summary>Writes the summary of the stored game.</summary>
    public void loadStats()
    {
        levelText.Text = Numbers.Whole(Store.Has(Keys.Level) ? Store.GetInt(Keys.Level) : 1);
        expText.Text = Numbers.OutOf(Store.GetFloat(Keys.Exp), Store.Has(Keys.Exp) ? Store.GetFloat(Keys.MaxExp) : FirstMaxExp);
        expPointText.Text = Numbers.Whole(Store.GetInt(Keys.ExpPoint));
        var scene = Store.Has(Keys.SceneNumber) ? Store.GetInt(Keys.SceneNumber) : CanvScript.FirstLocation;
        if (locationNames.ElementAtOrDefault(scene - CanvScript.FirstLocation) is { } name) locText.Text = name.In(Store);
        timeTextInMenu.Text = Numbers.PlayTime(Store.GetInt(Keys.Hours), Store.GetInt(Keys.Minutes), Store.GetInt(Keys.Seconds));
        killsTextInMenu.Text = Numbers.Whole(Store.GetInt(Keys.Kills));
        ngText.Text = cycleName.In(Store) + (Store.Has(Keys.NewGamePlus) ? $"+{Store.GamesFinished()}" : "");
    }

    /// <param name="dif">1 easy, 2 normal, 3 hard.</param>
    public void choseDiff(int dif)
    {
        Store.SetInt(Keys.Difficulty, dif);
        Store.Flush();
    }

    /// <summary>Marks the stored difficulty, and no other.</summary>
    public void MarkDifficulty()
    {
        var stored = Store.GetInt(Keys.Difficulty);
        foreach (var (index, mark) in difficultyToggles.Index()) mark.Active = stored == index + 1;
        difficultyText.Text = difficultyNames.ElementAtOrDefault(stored - 1)?.In(Store) ?? "";
    }

    /// <summary>Wipes the stored game, and starts the title screen anew.</summary>
    public void NEWGAME()
    {
        Store.WipeGame();
        Store.Flush();
        Runtime.LoadScene(CanvScript.TitleScene);
    }

    protected override void OnFirstFrame()
    {
        if (!Store.Has(Keys.Difficulty)) startChoseDiff.Active = true;
        if (!Store.Has(Keys.Sound)) Store.SetInt(Keys.Sound, 1);
        if (!Store.Has(Keys.Music)) Store.SetInt(Keys.Music, 1);
        MarkDifficulty();
        bossRushButton.Interactable = hasBossRushScene && Store.Has(Keys.BossRush);
        bossRushLock.Active = !bossRushButton.Interactable;
        loadStats();
        Store.Flush();
    }
}
