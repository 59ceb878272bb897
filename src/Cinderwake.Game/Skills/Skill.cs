namespace Cinderwake.Game;

/// <summary>One skill as a scene's hero has it: its numbers, its timeline and the object that it makes.</summary>
/// <param name="Slot">1, 2 or 3, which is also the level of all that it makes.</param>
public sealed record Skill(int Slot, RuneSkill Definition, CastTimeline Timeline, Template Effect);
