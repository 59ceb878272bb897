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
        var canvas = hero.HS.canvas;
        if (kickDown) canvas.openSkill(Ability.KickDown);
        if (DoubleJump) canvas.openSkill(Ability.DoubleJump);
        if (FrostResistance) canvas.openSkill(Ability.FrostResistance);
        if (HighJump) canvas.openSkill(Ability.HighJump);
        Service<RoomObjects>().Spawn(TakenEffect, Node.Position);
    }
}
