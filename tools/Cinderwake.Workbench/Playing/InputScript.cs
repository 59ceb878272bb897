/*
 * Turns a script into a list of beats, one before each tick and one after the last, which are then
 * played against a running game. Reading keeps the last beat open: steps that take no time add
 * their action to it, and Wait closes it by appending empty ones. The whole script is read in the
 * constructor, so a mistaken step throws before anything is played. A caller either uses Run or
 * calls Perform itself before each tick and once more after the final one.
 */
namespace Cinderwake.Workbench;

/// <summary>A player's hands, written down: steps such as <c>hold D 1.5; tap Space; shot</c>. See docs/workbench.md.</summary>
public sealed class InputScript
{
    public const string Help = "A file, or steps with semicolons between them: " + Steps;

    private const string Steps =
        "wait S, hold KEYS S, tap KEYS, down KEYS, up KEYS, point X Y, click X Y, press BUTTON, wheel N, shot [LABEL], film S N";

    /// <summary>What to do before each tick, and lastly after the final one.</summary>
    private readonly List<Action<Runtime, Action<string>>?> beats = [null];

    /// <param name="script">The steps themselves, or the path of a file that holds them.</param>
    public InputScript(string script)
    {
        var isFile = File.Exists(script);
        foreach (var (index, line) in (isFile ? File.ReadAllText(script) : script).Split('\n').Index())
        {
            var where = new Source(isFile ? script : "script", index + 1);
            // The remark after # is cut off before the split, so a semicolon inside it starts no
            // step.
            foreach (var step in line.Split('#')[0].Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
                Read(step.Split(' ', StringSplitOptions.RemoveEmptyEntries), where);
        }
    }

    /// <summary>
    /// The list starts with one beat and grows by one for each tick waited, so there is always one
    /// beat more than there are ticks.
    /// </summary>
    public int Ticks => beats.Count - 1;

    /// <summary>Does what is due before a tick; <paramref name="shoot"/> is given the label of each frame to keep.</summary>
    public void Perform(int tick, Runtime game, Action<string> shoot) => beats.ElementAtOrDefault(tick)?.Invoke(game, shoot);

    /// <summary>Plays the whole script as fast as it goes.</summary>
    public void Run(Runtime game, Action<string> shoot)
    {
        // The bound is inclusive so that the last beat, such as a closing shot, is performed after
        // the final tick.
        for (var tick = 0; tick <= Ticks; tick++)
        {
            Perform(tick, game, shoot);
            if (tick < Ticks) game.Tick();
        }
    }

    private void Read(string[] words, Source where)
    {
        switch (words)
        {
            case ["wait", var seconds]:
                Wait(where.Number(seconds));
                break;
            case ["hold", var keys, var seconds]:
                Hold(KeysOf(keys), where.Number(seconds));
                break;
            case ["tap", var keys]:
                Tap(KeysOf(keys));
                break;
            case ["down" or "up", var keys]:
                Set(KeysOf(keys), down: words[0] == "down");
                break;
            case ["point" or "click", var x, var y]:
                var place = new Vector2(where.Number(x), where.Number(y));
                // The pointer gets a tick of its own at the new place before any press. A click
                // therefore takes three ticks: one to move, one held and one released.
                beats[^1] += (game, _) => game.Input.Pointer = place;
                Wait(Clock.TickLength);
                if (words[0] == "click") Tap([Key.Pointer]);
                break;
            case ["press", .. var name]:
                // The button is looked up when the beat is played, not when the script is read,
                // since it must exist in the running game by then.
                beats[^1] += (game, _) => game.Input.Pointer = game.Button(string.Join(' ', name)).Bounds.Centre;
                Wait(Clock.TickLength);
                Tap([Key.Pointer]);
                break;
            case ["wheel", var notches]:
                var turn = where.Number(notches);
                beats[^1] += (game, _) => game.Input.Wheel = turn;
                Wait(Clock.TickLength);
                break;
            case ["shot", .. var label]:
                Shoot(string.Join(' ', label));
                break;
            case ["film", var seconds, var frames]:
                Film(where.Number(seconds), (int)where.Number(frames));
                break;
            default:
                throw where.Mistake($"'{string.Join(' ', words)}' is none of: {Steps}");
        }

        Key[] KeysOf(string word) => [.. word.Split('+').Select(name => Enum.TryParse<Key>(name, ignoreCase: true, out var key)
            ? key
            : throw where.Mistake($"'{name}' is none of: {string.Join(' ', Enum.GetNames<Key>())}"))];
    }

    private void Wait(float seconds)
    {
        // Time is rounded to whole ticks, so half a tick or less adds none, and the steps that
        // follow share the same beat.
        for (var ticks = MathF.Round(seconds / Clock.TickLength); ticks > 0; ticks--) beats.Add(null);
    }

    private void Set(Key[] keys, bool down) =>
        beats[^1] += (game, _) => Array.ForEach(keys, down ? game.Input.Press : game.Input.Release);

    private void Hold(Key[] keys, float seconds)
    {
        Set(keys, down: true);
        Wait(seconds);
        Set(keys, down: false);
    }

    private void Tap(Key[] keys)
    {
        Hold(keys, Clock.TickLength);
        // The tick with the keys up separates two taps of the same key. Without it, the release
        // and the next press would fall in one beat, and the key would be down again before the
        // game ticked.
        Wait(Clock.TickLength);
    }

    private void Shoot(string label)
    {
        // The time is fixed while reading: the ticks written so far are those that will have
        // passed when the shot is taken.
        var caption = FormattableString.Invariant($"{Ticks * Clock.TickLength:0.00} s  {label}");
        beats[^1] += (_, shoot) => shoot(caption);
    }

    private void Film(float seconds, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // Each share is rounded by itself, so shares of 2.4 ticks make ten frames span 20
            // ticks. The first frame comes after one share, not at the start.
            Wait(seconds / frames);
            Shoot("");
        }
    }
}
