namespace Cinderwake.Game;

/// <summary>Something that the hero uses once. A save stores that, and the next scene finds it used, without a sound.</summary>
public abstract class SavedSwitch : Component, ISaved
{
    public required HeroController hero;
    public required Animator animator;

    /// <summary>Its key in the store.</summary>
    public string Key { get; set; } = "";

    public bool IsUsed { get; private set; }

    /// <summary>It answers to further contacts too, for as long as it stands.</summary>
    protected virtual bool Repeats => false;

    public void Save()
    {
        if (IsUsed) Store.SetInt(Key, 1);
    }

    protected virtual bool AnswersTo(Collider other) => other.Tag == Tags.Weapon;

    protected abstract void Use(Collider other);

    /// <summary>Puts it straight into its used state.</summary>
    protected abstract void Restore();

    protected override void OnFirstFrame()
    {
        IsUsed = Store.Has(Key);
        if (IsUsed) Restore();
    }

    protected override void OnEnter(Collider other)
    {
        if ((IsUsed && !Repeats) || !AnswersTo(other)) return;
        IsUsed = true;
        Use(other);
    }
}
