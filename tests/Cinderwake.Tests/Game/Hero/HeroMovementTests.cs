/*
 * Holds the hero's movement to its figures: jumps, rolls, kicks down, ledges, the stamina they
 * take and the camera that follows him. Most tests press keys, run the game for a time and compare
 * positions in world units. Jump heights and lengths are measured after OpenTheSky has taught him
 * every move and cleared what hangs over him. The two camera tests share Jump, which calls back on
 * each tick so that they can catch the worst moment of a whole leap rather than its end.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class HeroMovementTests : HeroTest
{
    // Rooms are built to these figures.
    [Theory]
    [InlineData("tap", 8, 17)]
    [InlineData("full", 14, 24)]
    [InlineData("full double", 28, 42)]
    [InlineData("full double high", 84, 78)]
    public void JumpsRiseAndReachAsFarAsRoomsExpect(string moves, float rise, float reach)
    {
        OpenTheSky();
        var start = Hero.Node.Position;
        var top = 0f;
        Game.Input.Press(Key.D);
        // Each word is one press: "full" and "double" hold Space for 0.25 seconds, and "high"
        // holds the roll key while S is down. D stays pressed throughout, which gives the reach.
        foreach (var move in moves.Split(' '))
        {
            if (move == "high") Game.Input.Press(Key.S);
            if (move == "tap") Game.Input.Tap(Key.Space);
            else Game.Input.Press(move == "high" ? Key.LeftShift : Key.Space);
            Game.Run(0.25f);
            Game.Input.Release(Key.Space);
            // Waits for the peak, so the next press comes where it adds the most height, and top
            // ends as the height of the last peak.
            Game.RunUntil(() => Hero.rb.Velocity.Y <= 0);
            top = Hero.Node.Y - start.Y;
        }

        Game.RunUntil(() => Hero.OnGround);
        Assert.Equal(rise, top, tolerance: 0.5f);
        Assert.Equal(reach, Hero.Node.X - start.X, tolerance: 1.5f);
        // Only the jumps that rise above 20 units, here 28 and 84, end in a landing that sets
        // sneakLock.
        Assert.Equal(rise > 20, Hero.sneakLock);
    }

    /// <summary>Running, stepping back, stopping and jumping, the blade points the way he looks, not back at what he turned from.</summary>
    [Fact]
    public void TheSwordPointsTheWayTheHeroFacesOnTheMove()
    {
        Start(new Rehearsal { Gear = "warden-sword" });
        var weapon = Array.FindIndex(Hero.hAnim.Rig!.Bones, bone => bone.Name == "weapon");
        // Gathers the names of the animation states at fault, so that a failure tells which ones
        // to look at.
        var backward = new HashSet<string>();
        (Key[] Keys, float Seconds)[] moves =
            [([Key.D], 0.6f), ([Key.A], 0.2f), ([], 0.4f), ([Key.D], 0.15f), ([Key.D, Key.Space], 0.3f), ([Key.D], 1)];
        // The moves follow each other without a rest, because the turns between them are under
        // test. The one without keys lets him come to a stop.
        foreach (var (keys, seconds) in moves)
        {
            foreach (var key in keys) Game.Input.Press(key);
            for (var tick = 0f; tick < seconds; tick += Clock.TickLength)
            {
                Game.Runtime.Tick();
                // TransformNormal leaves out the bone's position and keeps its direction. Facing
                // left must give a positive X as well, so forward here means the way he looks.
                var blade = Vector2.TransformNormal(Vector2.UnitX, Hero.hAnim.PlaceOf(weapon));
                // Below a fifth of its length, the blade points more than about 78 degrees away
                // from straight ahead.
                if (blade.X < 0.2f * blade.Length()) backward.Add(Hero.hAnim.State);
            }

            foreach (var key in keys) Game.Input.Release(key);
        }

        Assert.Empty(backward);
    }

    [Theory]
    [InlineData(Key.D, 17)]
    [InlineData(Key.A, -17)]
    public void ARollGoesTheHeldWayAndStops(Key direction, float distance)
    {
        var start = Hero.Node.X;
        // Input.Tap only places the press. It is read when Game.Tap runs the game, so that the
        // direction counts for the roll.
        Game.Input.Tap(direction);
        Game.Tap(Key.LeftShift);
        // About 81.33, read straight after the press because stamina begins to return by itself
        // soon afterwards.
        Assert.Equal(100 - (100f / 15) - 12, Stats.stamina, tolerance: 0.01f);
        Game.Run(1);
        Assert.Equal(distance, Hero.Node.X - start, tolerance: 0.5f);
        Assert.Equal(Vector2.Zero, Hero.rb.Velocity);
    }

    [Fact]
    public void AJumpJustPastALedgeIsStillAGroundJump()
    {
        Start(new Rehearsal { Room = "course", At = new Vector2(48, 24) });
        Game.Input.Press(Key.D);
        Game.RunUntil(() => Hero.OnG);
        Game.Run(0.05f);
        Game.Tap(Key.Space);
        // 48 is the full speed of a jump from the ground, the same as in
        // TheLastDropOfStaminaBuysOneJump.
        Assert.Equal(48, Hero.rb.Velocity.Y);
    }

    [Fact]
    public void TheVeryCornerOfALedgeIsGroundButAWallIsNot()
    {
        Start(new Rehearsal { Room = "course", At = new Vector2(53.15f, 25) });
        Assert.True(Hero.OnGround);

        // Two units out and one down he is beside the ledge, and holding A presses him against its
        // side, a touch that must not count as standing.
        Hero.Node.Teleport(Hero.Node.Position + new Vector3(2, -1, 0));
        Game.Hold(Key.A, 0.3f);
        Assert.False(Hero.OnGround);
    }

    [Fact]
    public void TheLastDropOfStaminaBuysOneJump()
    {
        // Leaves 0.5, less than a jump costs. The jump still has its full speed, and stamina stops
        // at 0 instead of going below.
        Stats.staminaChange(-99.5f, true, 0);
        Game.Tap(Key.Space);
        Assert.Equal((48, 0), (Hero.rb.Velocity.Y, Stats.stamina));

        Hero.DoubleJumpSkill = true;
        // Short enough that stamina is still at 0 for the second press, which must then give no
        // jump and one notice.
        Game.Run(0.3f);
        Game.Tap(Key.Space);
        Assert.False(Hero.JumpAcceleration);
        Assert.Single(Game.Scene.Root.Tree(), node => node.Name == Stats.canvas.staminaLowObj.Name);
    }

    [Fact]
    public void AKickDownGainsDamageAsItFallsAndLandsInASplash()
    {
        CrouchInTheAirAnd(Key.Space);
        var fall = Game.Runtime.Clock.Time;
        Assert.False(Hero.coll.Active);
        Game.RunUntil(() => !Hero.kickDown);
        // The kick gains 70 damage for each second of the fall, and one tick of the measured time
        // adds none. A fall of half a second gives a little under 35.
        Assert.Equal(70 * (Game.Runtime.Clock.Time - fall - Clock.TickLength), Hero.kickDownDamage, tolerance: 0.01);
        Assert.Equal(SpellDamage.DamageType.kickDown, Game.Find<SpellDamage>().damageType);
        Assert.True(Hero.sneakLock && Hero.coll.Active);
    }

    [Theory]
    [InlineData("roll cancelled")]
    [InlineData("roll frozen")]
    [InlineData("kick-down frozen")]
    [InlineData("high jump frozen")]
    [InlineData("kick-down grounded")]
    public void AMoveThatIsCutShortLeavesTheHeroVulnerable(string story)
    {
        // The start of the story picks the move and its last word picks what cuts it short. Each
        // move switches his collider off, and one tick after the cut it must be on again.
        if (story.StartsWith("roll")) Game.Tap(Key.LeftShift);
        else CrouchInTheAirAnd(story.StartsWith("kick") ? Key.Space : Key.LeftShift);
        Assert.False(Hero.coll.Active);

        // The freezing attack needs damageOnRoll, as a roll would otherwise spare him and nothing
        // would be cut short.
        if (story.EndsWith("cancelled")) Hero.RollOff();
        else if (story.EndsWith("grounded")) Hero.OnGround = true;
        else Inflict(EnemyDamage.Debuff.Frozen, attack => attack.damageOnRoll = true);
        Game.Runtime.Tick();
        Assert.True(Hero.coll.Active);
    }

    [Fact]
    public void NothingIsSpentWhileTheGameIsPaused()
    {
        Stats.canvas.time(0);
        foreach (var key in new[] { Key.Space, Key.LeftShift, Key.G }) Game.Tap(key);
        foreach (var button in new[] { "Jump", "Roll", "Attack" }) Game.Click(button);
        Stats.canvas.time(1);
        // Time to act on a press that had been kept through the pause, which would show as stamina
        // spent.
        Game.Run(0.3f);
        Assert.Equal(100, Stats.stamina);
    }

    [Fact]
    public void AnOnScreenButtonWalksUntilItIsLetGoAndTheCameraFollows()
    {
        var start = Hero.Node.X;
        Game.Input.Pointer = Game.Find("Left").Position.Flat();
        Game.Hold(Key.Pointer, 1);
        Game.Run(1);
        // One second of holding covers 26 units, and the second after letting go must add nothing.
        Assert.Equal(-26, Hero.Node.X - start, tolerance: 0.01f);
        Assert.True(Hero.RotateLeft);
        Assert.Equal(Hero.Node.X, Hero.Scene.Get<SceneCamera>().Camera.Node.X, tolerance: 0.5f);
    }

    /// <summary>
    /// In a jump the view keeps the ground that he left clear above the on-screen buttons, and all of him in view; a jump that
    /// takes him too high for both gives up the ground.
    /// </summary>
    [Theory]
    [InlineData("tap", true)]
    [InlineData("full", true)]
    [InlineData("full double", false)]
    public void InTheAirTheViewKeepsTheGroundHeLeftAboveTheButtonsAndAllOfHim(string moves, bool groundStays)
    {
        OpenTheSky();
        var (ground, camera, view) = (Hero.Node.Y, Hero.Scene.Get<SceneCamera>().Camera.Node, SceneCamera.ViewSize.Y);
        // Screen heights grow downward, so these are the buttons centred in the lowest fifth.
        var bottomRow = ControlLayout.Of(Game.Content).Buttons.Where(button => button.At.Y > View.Screen.Y * 0.8f);
        // Takes the highest upper edge in that row, turns it into a height above the bottom of the
        // screen, and then from pixels into world units.
        var buttonsTop = (View.Screen.Y - bottomRow.Min(button => button.At.Y - (button.Size / 2))) / Picture.PixelsPerUnit;
        var (lowest, unseen) = (float.MaxValue, 0);

        Jump(moves, _ => 0.3f, () =>
        {
            Game.Runtime.Tick();
            // The height of the ground above the lower edge of the view, kept at its smallest over
            // the whole jump.
            lowest = Math.Min(lowest, ground - (camera.Y - (view / 2)));
            if (!Hero.IsInView) unseen++;
        });
        Assert.Equal(groundStays, lowest > buttonsTop + 1);
        Assert.Equal(0, unseen);
    }

    /// <summary>
    /// Rising, he keeps the head room above him that shows what he jumps toward, however fast he goes up; a hop moves the view
    /// not at all, and no jump makes it turn more than once, from rising to sinking.
    /// </summary>
    [Theory]
    [InlineData("tap", true)]
    [InlineData("full", false)]
    [InlineData("full double", false)]
    public void RisingTheHeroKeepsHeadRoomAndTheViewNeverBobs(string moves, bool viewStill)
    {
        OpenTheSky();
        var (camera, half) = (Hero.Scene.Get<SceneCamera>().Camera.Node, SceneCamera.ViewSize.Y / 2);
        var (start, tightest, turns, lastWay) = (camera.Y, float.MaxValue, 0, 0);

        Jump(moves, move => move == "full" ? 0.3f : 0.2f, () =>
        {
            var before = camera.Y;
            Game.Runtime.Tick();
            // The gap from the top of his collider to the upper edge of the view, which matters
            // only while he rises.
            if (Hero.rb.Velocity.Y > 0) tightest = Math.Min(tightest, camera.Y + half - Hero.Node.Get<Collider>().Bounds.Max.Y);
            // Rounded to thousandths, so that tiny drifts of the camera do not count as a change
            // of direction.
            var way = Math.Sign(MathF.Round(camera.Y - before, 3));
            // Ticks on which the view rests leave lastWay alone. Up, still, down is therefore one
            // turn, and a second one would be a bob.
            if (way != 0 && lastWay != 0 && way != lastWay) turns++;
            if (way != 0) lastWay = way;
        });
        Assert.True(tightest >= HeroController.HeadRoom - 1, $"{tightest} units over his head");
        Assert.True(turns <= 1, $"the view turned {turns} times");
        Assert.Equal(viewStill, Math.Abs(camera.Y - start) < 0.01f && lastWay == 0);
    }

    /// <summary>Every move learned, and nothing solid high over him, so that a jump rises as far as it can.</summary>
    private void OpenTheSky()
    {
        LearnEveryMove();
        // Anything solid that starts more than 20 units above him is switched off, while the
        // ground and the low ledges stay to land on.
        foreach (var roof in Game.Scene.Root.All<Collider>().Where(solid => solid.Solid && solid.Bounds.Min.Y > Hero.Node.Y + 20))
            roof.Enabled = false;
    }

    /// <summary>
    /// Jumps as the moves say, a tap or a held press each, resting after each release as long as <paramref name="rest"/> gives,
    /// then lands; <paramref name="tick"/> runs every tick of it.
    /// </summary>
    private void Jump(string moves, Func<string, float> rest, Action tick)
    {
        void Watch(float seconds)
        {
            // The loop ends only when the clock moves on, so each tick callback has to run the
            // game itself.
            for (var end = Game.Runtime.Clock.RealTime + seconds; Game.Runtime.Clock.RealTime < end;) tick();
        }

        foreach (var move in moves.Split(' '))
        {
            Game.Input.Press(Key.Space);
            Watch(move == "tap" ? Clock.TickLength : 0.25f);
            Game.Input.Release(Key.Space);
            Watch(rest(move));
        }

        // Four seconds let even the longest fall end, still under the callback's eye.
        Watch(4);
        Assert.True(Hero.OnGround);
    }
}
