namespace Cinderwake.Game;

/// <summary>One running cast: it winds the hero's attack clock through a skill's timeline.</summary>
internal sealed class Cast(HeroMagic magic, Skill skill)
{
    private bool swung;

    public HeroMagic Magic => magic;

    public HeroController Hero => magic.HC;

    /// <summary>How many of the timeline's marks have made their effect.</summary>
    public int MarksPassed { get; private set; }

    private CastTimeline Timeline => skill.Timeline;

    public void Advance()
    {
        Hero.WindAttackClock(Timeline.Pose, Timeline.FixedSpeed ?? (Hero.attackSpeed * Timeline.Haste));
        if (!swung && Timeline.Swing is { } swing && Hero.attackAnim >= swing.Mark)
        {
            swung = true;
            Hero.play(swing.Clip(Hero));
        }

        while (MarksPassed < Timeline.Marks.Count && Hero.attackAnim >= Timeline.Marks[MarksPassed]) PassMark();
        if (Hero.attackAnim >= HeroController.AttackLength) Hero.AttackStop();
    }

    /// <summary>Puts a copy of the skill's effect into the room, with the skill's damage and level on all that it carries.</summary>
    public Node Make(Vector3 position, Quaternion rotation)
    {
        var effect = magic.Scene.Get<RoomObjects>().Spawn(skill.Effect, position, rotation);
        effect.Empower(magic.HS.runes * skill.Definition.Damage, skill.Slot);
        return effect;
    }

    private void PassMark()
    {
        Timeline.Effect(this);
        if (MarksPassed++ > 0) return;
        Hero.play(Timeline.Sound?.Invoke(magic));
        if (!Timeline.PaidAtStart) magic.Pay(skill);
    }
}
