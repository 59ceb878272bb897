namespace Cinderwake.Game;

/// <summary>
/// Runs the boss rush from its start trigger, on whose node it sits: it opens the movement abilities, fills the consumables,
/// takes the hero from arena to arena behind the black screen, wakes each boss, keeps the clock, and at the end writes the time
/// and the record.
/// </summary>
public sealed class BossRushScr : Component, IBossRush
{
    /// <summary>The number that ends the rush, one past the last boss.</summary>
    public const int EndNumber = 12;

    /// <summary>Of each transition: the swap behind the black screen, the fade back, and the boss's waking.</summary>
    public const float SwapMark = 0.4f, FadeOutMark = 0.6f, WakeMark = 1;

    /// <summary>When the consumables are filled and the scene's music is kept, after the scene starts.</summary>
    public const float FillMark = 0.5f;

    /// <summary>The consumables from this one on get half their maximum.</summary>
    private const int FirstHalfFilled = 8;

    public required HeroController hero;

    public required Location location;

    /// <summary>The black screen: on fades it in, off fades it out.</summary>
    public required Reveal blackBack;

    /// <summary>The arenas that the game has so far, each knowing its rush number.</summary>
    public required BossRushArena[] arenas;

    /// <summary>The end area, and the place in it where the hero arrives.</summary>
    public required Room EndObj;

    public required Node endArrival;

    /// <summary>Ten consumables, filled for the run whatever the stored game holds.</summary>
    public required ItemScript[] consumables;

    public required Label timeText, recordText;

    /// <summary>The scene's music, kept at the start and played again at the end.</summary>
    public SoundClip? startMusic;

    /// <summary>The rush clock.</summary>
    public int seconds, minutes;

    public float timer;
    public bool o, trans;
    public int number;
    public bool loadItems = true;
    public float loadTimer;
    public float time;
    public bool TIMER;
    public string rs = "", rm = "";
    public bool O;

    /// <summary>The rush clock as the results show it.</summary>
    public string TimeShown => RushRecord.Show(minutes, seconds);

    /// <summary>Moves on to the arena of this number, or ends the run from <see cref="EndNumber"/> on.</summary>
    public void TRANS(int bossNumb)
    {
        blackBack.On = true;
        timer = 0;
        number = UntilEveryArenaStands(bossNumb);
        o = false;
        trans = true;
        if (number < EndNumber) return;

        TIMER = false;
        timeText.Text = TimeShown;
        var (bestMinutes, bestSeconds) = RushRecord.Keep(Store, minutes, seconds);
        (rm, rs) = (RushRecord.TwoDigits(bestMinutes), RushRecord.TwoDigits(bestSeconds));
        recordText.Text = $"{rm} : {rs}";
    }

    /// <summary>
    /// A stopgap while the game lacks bosses: a boss whose next arena is missing hands over to the end. Take it out once all
    /// eleven arenas stand, so that a missing one is a mistake again.
    /// </summary>
    private int UntilEveryArenaStands(int bossNumb) => bossNumb < EndNumber && ArenaOf(bossNumb) is null ? EndNumber : bossNumb;

    private BossRushArena? ArenaOf(int bossNumb) => Array.Find(arenas, arena => arena.number == bossNumb);

    protected override void OnFirstFrame()
    {
        foreach (var ability in Enum.GetValues<Ability>()) hero.HS.canvas.openSkill(ability);
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Hero || O) return;
        TRANS(1);
        Node.Get<Collider>().Enabled = false;
        O = true;
    }

    protected override void OnFrame()
    {
        RunClock();
        if (loadItems) FillConsumables();
        if (trans) RunTransition();
    }

    private void RunClock()
    {
        if (!TIMER || !Timers.Lap(ref time, Delta, 1)) return;
        if (++seconds <= 59) return;
        seconds = 0;
        minutes++;
    }

    private void FillConsumables()
    {
        loadTimer += Delta;
        if (loadTimer < FillMark) return;
        for (var index = 0; index < consumables.Length; index++)
        {
            var item = consumables[index];
            item.open();
            item.number = index < FirstHalfFilled ? item.maxNumber : item.maxNumber / 2;
        }

        startMusic = Camera.Music.Clip;
        loadItems = false;
    }

    private SceneCamera Camera => Service<SceneCamera>();

    private void RunTransition()
    {
        timer += Delta;
        if (timer >= SwapMark && !o)
        {
            Swap();
            Camera.FollowsX = Camera.FollowsY = true;
            hero.CutCameraToHero();
            o = true;
        }

        if (timer >= FadeOutMark) blackBack.On = false;
        if (timer < WakeMark) return;
        if (number < EndNumber) ArenaOf(number)!.boss.BR_AGR(this);
        else
        {
            Camera.Music.Clip = startMusic;
            Camera.Music.Enabled = true;
        }

        trans = false;
    }

    /// <summary>Puts the hero in the next place and wakes its room, which puts the last one to sleep with all that it held.</summary>
    private void Swap()
    {
        if (number == 1) TIMER = true;
        if (number >= EndNumber)
        {
            Arrive(EndObj, endArrival.Position);
            return;
        }

        var arena = ArenaOf(number)!;
        Arrive(arena.room, ArrivesAtItsOwnPlace(number) ? arena.Node.Position : arena.arrival!.Position);
        hero.Face(left: arena.boss.Node.X < hero.Node.X);
    }

    /// <summary>The swamp's arena and the stone guards' take the hero at the arena's own place, not at an arrival point.</summary>
    private static bool ArrivesAtItsOwnPlace(int bossNumb) => bossNumb is 3 or 4;

    private void Arrive(Room room, Vector3 at)
    {
        hero.Node.Teleport(at);
        hero.startWatSplash = false;
        location.Enter(room);
    }
}
