namespace Cinderwake.Content;

/// <summary>The blood pool, with the contents of the chest that it guards: <c>{blood-pool: rune-extractor, at: B}</c>.</summary>
public sealed class BloodPoolKind : IObjectKind
{
    public required Entry BloodPool { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        var pool = placement.Build("blood-pool").Get<BloodPool>();
        var chest = placement.BuildBeside("blood-pool-basin").All<BoxScript>().First();
        chest.Key = placement.Plan.Key;
        ChestKind.Fill(chest, BloodPool, placement.Kit);
        pool.box = chest.Node.Get<Collider>();
    }
}
