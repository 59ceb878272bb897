namespace Cinderwake.Game;

/// <summary>The boulder before the last fight. Each lever puts out one of its seals, and the third moves it.</summary>
public sealed class FinalBoulder : Component
{
    public const int LeversNeeded = 3;

    /// <summary>Waits disabled; enabling it moves the boulder.</summary>
    public required Animator animator;

    public required PlotObject plot;
    public Node[] seals = [];

    /// <summary>How many have been pulled.</summary>
    public int levers;

    protected override void OnFrame()
    {
        for (var i = 0; i < seals.Length; i++) seals[i].Active = i >= levers;
        if (levers < LeversNeeded || plot.isTrue) return;
        animator.Enabled = true;
        plot.isTrue = true;
    }
}
