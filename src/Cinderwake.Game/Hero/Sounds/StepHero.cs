namespace Cinderwake.Game;

/// <summary>The sound of the hero's feet, and of the feet of enemies within earshot.</summary>
public sealed class StepHero : Component
{
    public required HeroController hero;
    public SoundClip? step_1, step_2, step_3;

    /// <summary>A foot has come down.</summary>
    [ClipEvent]
    public void Step()
    {
        if (hero.stepCd) return;
        hero.stepCd = true;
        hero.play(Dice.Pick(step_1, step_2, step_3));
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.EnemyStep) return;
        var steps = other.Node.Get<LinkToObjects>();
        hero.play(Dice.Pick(steps.sound_1, steps.sound_2, steps.sound_3));
    }
}
