namespace Cinderwake.Game;

/// <summary>
/// A great spider of the bridge's underside. It keeps its distance, rears up and drives its legs down, and a line of thorns
/// bursts from the ground toward the hero: a short, dense line when he is near, a long one that reaches far when he is not.
/// Its clips raise the thorns and voice it; it feels no ground, is never pushed back by a hit and keeps its way when stunned.
/// </summary>
public sealed class ArachnidCont : GroundEnemy
{
    /// <summary>One thorn, which rises, hurts and ends by itself.</summary>
    public required Template thorn;

    /// <summary>Where the thorns rise, nearest first; the clips carry them out as far as each attack reaches.</summary>
    public Node[] thornSpawn = [];

    public SoundClip? whoosh, whoosh_at_2;

    private readonly Move near, far;

    public ArachnidCont()
    {
        near = Attack("Attack_1", recover: 2.2, end: 2.4);
        far = Attack("Attack_2", recover: 2.2, end: 2.4);
    }

    public override bool WantsToHop => false;

    protected override Reach Reach => new(Approach: 16, Near: 23, Far: 40);

    protected override bool HaltsWhenStunned => false;

    protected override Language BestiaryLanguage => SystemLanguage;

    [ClipEvent]
    public void thornInst_1() => Thorn(1);

    [ClipEvent]
    public void thornInst_2() => Thorn(2);

    [ClipEvent]
    public void thornInst_3() => Thorn(3);

    [ClipEvent]
    public void thornInst_4() => Thorn(4);

    [ClipEvent]
    public void thornInst_5() => Thorn(5);

    [ClipEvent]
    public void thornInst_6() => Thorn(6);

    [ClipEvent]
    public void whooshSound() => Play(whoosh);

    [ClipEvent]
    public void at_2_whooshSound() => Play(whoosh_at_2);

    /// <summary>The death clip's own cry, once it has begun to fall.</summary>
    [ClipEvent]
    public void DEADSOUND() => Play(deadSound);

    protected override Move PickNear() => Dice.Pick(near, far);

    protected override Move PickFar() => far;

    /// <summary>A hit staggers it where it stands, however it was moving.</summary>
    protected override void KnockBack() { }

    protected override void PlayDeathSounds()
    {
        Play(dmgTakenSound);
        Play(Shared.Blood);
    }

    private void Thorn(int number) => SpawnInRoom(thorn, thornSpawn[number - 1].Position, Quaternion.Identity);
}
