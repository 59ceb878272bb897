namespace Cinderwake.Game;

/// <summary>The hero's caster of rune skills: three slots, the choice of a skill from what he wears, and the running cast.</summary>
public sealed class HeroMagic : Component
{
    public const int Slots = runeScript.TopLevel;

    public required HeroController HC;
    public required HeroStats HS;

    /// <summary>The sound of nearly every cast, which several enemies borrow for theirs.</summary>
    public SoundClip? FireSword_1_Sound;

    public SoundClip? spearLight_1_Sound;

    /// <summary>Answers a press of a slot that has no skill to give.</summary>
    public SoundClip? refuseSound;

    public required Node FireballSkill_1_Spawn, FireballSkill_2_Spawn, swordLight_1_spawn;
    public required Node hammerMissileSpawn, iceDaggerSkill_1_Spawn, spearLight_1_spawn;

    private readonly SlotCooldown[] cooldowns = [new(), new(), new()];
    private Cast? cast;

    /// <summary>The three skills of each weapon rune and of the pistol.</summary>
    public Dictionary<Equipment, Skill[]> Skills { get; } = [];

    /// <summary>The worn pistol, or else the worn rune: whatever the slots take their skills from.</summary>
    private Equipment? Source => HS.Weapon is { WeaponType: Equipment.weapType.pistol } ? HS.Weapon : HS.Rune;

    /// <summary>A slot was pressed while it had no open skill: no rune worn, or none that suits the weapon or its level.</summary>
    public event Action<int>? Refused;

    public SlotCooldown CooldownOf(int slot) => cooldowns[slot - 1];

    /// <summary>The skill that stands in a slot, open or not.</summary>
    public Skill? SkillIn(int slot) => Source is { } source ? Skills[source][slot - 1] : null;

    /// <summary>A rune needs a weapon of its own kind and a level for each slot; the pistol needs nothing.</summary>
    public bool IsOpen(int slot) =>
        Source is { } source && (source == HS.Weapon || (source.Pairs(HS.Weapon) && source.Node.Get<runeScript>().runeLevel >= slot));

    /// <summary>Starts the skill of slot 1, 2 or 3 if it is open and ready and the hero is free; pressed while he is still busy, the
    /// press is kept a moment for when he is free.</summary>
    public void Use(int slot)
    {
        if (!HC.ControlOn || Clock.IsPaused) return;
        if (!IsOpen(slot))
        {
            HS.play(refuseSound);
            Refused?.Invoke(slot);
            return;
        }

        if (CooldownOf(slot).IsRunning) return;
        if (HC.attack || !HC.CanAttack)
        {
            HC.KeepEarlySkillPress(slot);
            return;
        }

        if (!HC.HasStamina()) return;

        var skill = SkillIn(slot)!;
        cast = new Cast(this, skill);
        HC.UseMagic = true;
        if (skill.Timeline.PaidAtStart) Pay(skill);
        HC.FaceHeldDirection();
    }

    /// <summary>Cancels a cast. What it has already made and paid stays.</summary>
    public void OffMagic()
    {
        HC.UseMagic = false;
        cast = null;
    }

    /// <summary>Starts the slot's cooldown and takes the cost, or whatever stamina is left.</summary>
    internal void Pay(Skill skill)
    {
        CooldownOf(skill.Slot).Start(skill.Definition.Cooldown);
        HS.SpendStamina(skill.Definition.StaminaCost);
    }

    protected override void OnFrame()
    {
        ReadInput();
        cast?.Advance();
        foreach (var cooldown in cooldowns) cooldown.Advance(Delta);
    }

    // The trigger asks for as long as it is held.
    private void ReadInput()
    {
        if (Input.Pressed(Key.Digit1, Key.Keypad7, Key.PadLeftBumper)) Use(1);
        if (Input.Pressed(Key.Digit2, Key.Keypad8, Key.PadRightBumper)) Use(2);
        if (Input.Pressed(Key.Digit3, Key.Keypad9, Key.PadRightTrigger)) Use(3);
        else if (Input.Held(Key.PadRightTrigger) && IsOpen(3)) Use(3);
    }
}
