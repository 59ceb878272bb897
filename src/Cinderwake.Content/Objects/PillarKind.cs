namespace Cinderwake.Content;

/// <summary>A platform that lies sunk in the ground until a stone switch raises it to fill its cells: <c>{pillar: , at: P}</c>.</summary>
public sealed class PillarKind : IObjectKind
{
    /// <summary>The key that begins its line, which takes no value.</summary>
    public Entry? Pillar { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        var pillar = placement.Build("rising-pillar");
        placement.FitSliding(pillar);
        pillar.FindBelow("view")!.LocalPosition = new Vector3(0, placement.Plan.Area.Height * 0.7f, 0);
        foreach (var dust in pillar.All<Emitter>()) dust.Area = dust.Area with { X = placement.Plan.Area.Width };
    }
}
