namespace Cinderwake.Game;

/// <summary>Lights a shrine's fire when the hero first comes near; it grows from a spark and then burns on.</summary>
public sealed class Kindling : Component
{
    private const float Seconds = 0.5f, SparkSize = 0.1f;

    public required HeroController hero;
    public required Node fire;
    public SoundClip? sound;

    private float growth;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Hero || fire.Active) return;
        fire.Active = true;
        hero.play(sound);
    }

    protected override void OnFrame()
    {
        if (!fire.Active || growth >= 1) return;
        growth = MathF.Min(1, growth + (Clock.RealDelta / Seconds));
        fire.LocalScale = new Vector3(float.Lerp(SparkSize, 1, 1 - MathF.Pow(1 - growth, 3)));
    }
}
