namespace Cinderwake.Game;

/// <summary>A kind's trick: it has no blood, like a totem, and so never bleeds.</summary>
public sealed class Bloodless : Component;
