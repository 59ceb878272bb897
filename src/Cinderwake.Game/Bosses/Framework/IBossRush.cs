namespace Cinderwake.Game;

/// <summary>What a boss knows of the boss rush that woke it.</summary>
public interface IBossRush
{
    /// <summary>Moves on to the boss of this number.</summary>
    void TRANS(int bossNumb);
}
