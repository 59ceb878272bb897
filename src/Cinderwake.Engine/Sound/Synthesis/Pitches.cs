namespace Cinderwake.Engine;

/// <summary>Equal temperament. A key counts semitones, with middle C at 60.</summary>
public static class Pitches
{
    public const int Octave = 12;
    public const float MiddleC = 261.63f;

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    public static float Hz(int key) => 440 * Ratio(key - 69);
}
