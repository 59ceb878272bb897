namespace Cinderwake.Game;

/// <summary>Keeps its object's forward axis on a target until a clip stops it.</summary>
public sealed class LOOKAT : Component
{
    public Node? target;

    [ClipEvent]
    public void STOPLOOKAT() => Enabled = false;

    protected override void OnFrame()
    {
        if (target is not null) Node.LookAt(target.Position);
    }
}
