namespace Cinderwake.Game;

/// <summary>A pickup that teaches movement abilities and stops the game to explain them.</summary>
public sealed class GetSkill : Component
{
    public required HeroController hero;
    public required PlotObject plot;

    /// <summary>The prompt.</summary>
    public Node? messageObj;

    public bool kickDown, DoubleJump, FrostResistance, HighJump;

    /// <summary>Left behind where it was taken.</summary>
    public Template? TakenEffect { get; set; }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Hero) return;
        var canvas = hero.HS.canvas;
        messageObj?.Active = true;
        plot.isTrue = true;
        hero.cancelMoveSneak();
        canvas.offMenus();
        canvas.time(0);
        hero.play(hero.helpSound);

        ReadOnlySpan<bool> taught = [kickDown, DoubleJump, FrostResistance, HighJump];
        for (var i = 0; i < taught.Length; i++)
        {
            if (taught[i]) canvas.openSkill(i + 1);
        }

        if (TakenEffect is not null) hero.SpawnInRoom(TakenEffect, Node.Position);
        Node.Active = false;
    }
}
