namespace Cinderwake.Game;

/// <summary>A kind's trick: weapons and kick-downs pass through its body, while runes and spells still hurt.</summary>
public sealed class Ghost : Component;
