namespace Cinderwake.Game;

/// <summary>Keeps its object's forward axis on a target until a clip stops it.</summary>
public sealed class LOOKAT : Component
{
    public required HeroController hero;

    /// <summary>Without one, it watches the hero's centre.</summary>
    public Node? target;

    [ClipEvent]
    public void STOPLOOKAT() => Enabled = false;

    protected override void OnFrame() => Node.LookAt((target ?? hero.HS.centerHero).Position);
}
