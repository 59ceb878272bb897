namespace Cinderwake.Game;

/// <summary>The extractor's shot, which draws the rune out of Moriat and silences the music.</summary>
public sealed class runeExtractorMissile : Component
{
    public required HeroController hero;
    public required Template destrEffect;
    public SoundClip? destrSound;
    public MoriatAgr? moriatAgr;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Enemy) return;
        Spawn(destrEffect, Node.Position, Quaternion.Identity);
        moriatAgr?.ext = true;
        other.Node.FindAbove<Animator>()?.Set("Extract", true);
        hero.CryOut();
        Service<SceneCamera>().Music.Enabled = false;
        hero.play(destrSound);
        Node.Destroy();
    }
}
