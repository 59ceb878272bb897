namespace Cinderwake.Game;

/// <summary>Hides other parts of the interface for as long as its own node is active, so that none of them shows through it.</summary>
public sealed class Covers(Node[] covered) : Component
{
    protected override void OnEnabled() => Show(false);

    protected override void OnDisabled() => Show(true);

    private void Show(bool shown)
    {
        foreach (var node in covered) node.Active = shown;
    }
}
