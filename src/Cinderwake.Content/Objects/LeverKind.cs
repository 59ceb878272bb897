namespace Cinderwake.Content;

/// <summary>A lever for a gate or for the final boulder, in any room: <c>{lever: cellar/gate, at: L}</c>.</summary>
public sealed class LeverKind : IObjectKind
{
    public required Entry Lever { get; init; }

    /// <summary>Makes it a treadle, which the hero works by stepping on it.</summary>
    public bool Touch { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        var lever = placement.BuildSwitch<LeverScript>(Touch ? "treadle" : "lever");
        lever.finalBould = placement.Link<Node>(Lever).Find<FinalBoulder>();
        if (lever.finalBould is not null) return;
        var gate = placement.Link<Blockade>(Lever);
        lever.wall = gate.animator;
        foreach (var note in gate.Node.All<LockedNote>()) note.note = placement.Kit.Template("locked-note-lever");
    }
}
