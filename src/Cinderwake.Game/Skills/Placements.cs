/*
 * Supplies the effects that a CastTimeline holds: Cast.PassMark calls one of these public methods
 * at each mark. Each works out a position and a rotation from the hero, the camera or a spawn
 * node, then goes through cast.Make, which spawns the skill's template and gives it damage and
 * level. Nothing is remembered here between calls; a cast with several marks is told apart only by
 * its MarksPassed.
 */
namespace Cinderwake.Game;

/// <summary>Where and how a cast puts its effect into the room.</summary>
internal static class Placements
{
    private const float FanSpread = 7, AboveCamera = 17, BeyondSpearPoint = 12;

    /// <summary>
    /// Paired by index with the upward speeds: 72 and 53 climb at about 36 degrees, 90 and 5 at
    /// about 3. PassMark raises MarksPassed only after the effect, so three marks read 0, 1 and 2;
    /// a fourth would run past the end.
    /// </summary>
    private static ReadOnlySpan<float> StrikeSpeedsX => [72, 75, 90];

    private static ReadOnlySpan<float> StrikeSpeedsY => [53, 30, 5];

    /// <summary>At the hero's feet and facing his way, unless a <see cref="Launch"/> on it asks for more.</summary>
    public static void AsItsTemplateSays(Cast cast)
    {
        var effect = cast.Make(cast.Hero.Node.Position, cast.Hero.Node.Rotation);
        effect.Find<Launch>()?.From(cast.Hero.Node);
    }

    public static void FireballFan(Cast cast)
    {
        var spawn = cast.Magic.FireballSkill_1_Spawn;
        cast.Make(Ahead(cast, spawn, -2), spawn.Rotation);
        // The outer two start 3 behind the middle ball and tilt 7 degrees either way.
        cast.Make(Ahead(cast, spawn, -5), Rotations.Facing(cast.Hero.RotateLeft, FanSpread));
        cast.Make(Ahead(cast, spawn, -5), Rotations.Facing(cast.Hero.RotateLeft, -FanSpread));
    }

    public static void OffTheSwordEdge(Cast cast) => AlignedWith(cast, cast.Magic.FireballSkill_1_Spawn);

    public static void OffTheSwordPoint(Cast cast) => AlignedWith(cast, cast.Magic.FireballSkill_2_Spawn);

    /// <summary>Each of the three is thrown flatter and faster than the last.</summary>
    public static void ThrownStrike(Cast cast) =>
        Throw(cast, cast.Magic.swordLight_1_spawn.Position, StrikeSpeedsX[cast.MarksPassed], StrikeSpeedsY[cast.MarksPassed]);

    public static void UnderTheHammer(Cast cast) => FacingWithHero(cast, cast.Magic.hammerMissileSpawn.Position);

    public static void OffTheDagger(Cast cast) => FacingWithHero(cast, cast.Magic.iceDaggerSkill_1_Spawn.Position);

    /// <summary>
    /// All four leave at one mark, each 15 faster forward and 16 faster upward than the one before,
    /// so they spread into an arc.
    /// </summary>
    public static void FourKnives(Cast cast)
    {
        var spawn = cast.Magic.iceDaggerSkill_1_Spawn;
        Throw(cast, Ahead(cast, spawn, 0.5f), 15, 0);
        Throw(cast, spawn.Position, 30, 16);
        Throw(cast, Ahead(cast, spawn, 0.5f), 45, 32);
        Throw(cast, Ahead(cast, spawn, -1), 60, 48);
    }

    public static void BeyondTheSpear(Cast cast) => FacingWithHero(cast, Ahead(cast, cast.Magic.spearLight_1_spawn, BeyondSpearPoint));

    public static void CracklingSpear(Cast cast) =>
        FacingWithHero(cast, cast.Magic.spearLight_1_spawn.Position)
            .Add(new SoundSchedule(cast.Hero, cast.Magic.spearLight_1_Sound, 0.75f, 0.915f, 1.082f));

    /// <summary>
    /// Stays where the hero's centre was at the mark, unlike Held. The time 0 sounds on the field's
    /// first frame.
    /// </summary>
    public static void CracklingField(Cast cast) =>
        cast.Make(cast.Hero.HS.centerHero.Position, Quaternion.Identity)
            .Add(new SoundSchedule(cast.Hero, cast.Magic.spearLight_1_Sound, 0, 0.5f, 1, 1.5f));

    public static void Overhead(Cast cast) =>
        cast.Make(new Vector3(cast.Hero.Scene.Get<SceneCamera>().Camera.Node.X, cast.Hero.Scene.Get<SceneCamera>().Camera.Node.Y + AboveCamera, 0), Quaternion.Identity);

    /// <summary>Kept at the hero's centre for as long as it lasts.</summary>
    public static void Held(Cast cast) => Hold(cast, Quaternion.Identity);

    public static void HeldTurned(Cast cast) => Hold(cast, cast.Hero.Node.Rotation);

    /// <summary>
    /// Follower copies the position alone, so the rotation stays as it was at the mark even if the
    /// hero turns.
    /// </summary>
    private static void Hold(Cast cast, Quaternion rotation)
    {
        var centre = cast.Hero.HS.centerHero;
        cast.Make(centre.Position, rotation).Add(new Follower(centre));
    }

    private static void AlignedWith(Cast cast, Node spawn) => cast.Make(spawn.Position, spawn.Rotation);

    private static Node FacingWithHero(Cast cast, Vector3 position) => cast.Make(position, cast.Hero.Node.Rotation);

    /// <summary>
    /// The effect must carry a Body, since its velocity is set without a null check.
    /// </summary>
    private static void Throw(Cast cast, Vector3 from, float forward, float up) =>
        cast.Make(from, Quaternion.Identity).Get<Body>().Velocity = new Vector2(forward * cast.Hero.Heading, up);

    /// <summary>
    /// A negative distance lies behind the spawn node: at X 10 with a Heading of -1, a distance of
    /// -2 gives 12.
    /// </summary>
    private static Vector3 Ahead(Cast cast, Node spawn, float distance) => new(spawn.X + (distance * cast.Hero.Heading), spawn.Y, 0);
}
