namespace Cinderwake.Game;

/// <summary>A spell that acts by itself for a while. It hurts nobody: its damage travels on the carriers that it makes.</summary>
public abstract class SpellObject : Component, ISpell
{
    public required HeroController hero;

    /// <summary>Along the way it faces.</summary>
    public float speed;

    public float damage;
    public int level;

    public void Empower(float damage, int level) => (this.damage, this.level) = (damage, level);

    protected override void OnStep() => Node.Advance(speed * Delta);

    protected Node Make(Template template, Vector3 position, Quaternion rotation)
    {
        var made = Service<RoomObjects>().Spawn(template, position, rotation);
        made.Empower(damage, level);
        return made;
    }

    protected Vector3 Beside(float x, float y) => new(Node.X + x, Node.Y + y, 0);
}
