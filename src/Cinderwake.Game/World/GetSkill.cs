namespace Cinderwake.Game;

/// <summary>A pickup that teaches movement abilities and stops the game to explain them.</summary>
public sealed class GetSkill : StoryTrigger
{
    public required HelpPrompt messageObj;
    public bool kickDown, DoubleJump, FrostResistance, HighJump;

    /// <summary>Left behind where it was taken.</summary>
    public required Template TakenEffect { get; set; }

    protected override void Fire()
    {
        messageObj.Show();
        ReadOnlySpan<bool> taught = [kickDown, DoubleJump, FrostResistance, HighJump];
        for (var i = 0; i < taught.Length; i++)
        {
            if (taught[i]) hero.HS.canvas.openSkill(i + 1);
        }

        hero.SpawnInRoom(TakenEffect, Node.Position);
    }
}
