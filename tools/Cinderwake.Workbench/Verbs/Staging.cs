/*
 * Registers one set of arguments and options on a command and turns the parsed line into a started
 * Rehearsal. The constructor has to run before the line is parsed, because Start looks values up
 * by the same objects that it added to the command. Start fills the rehearsal's properties first,
 * then its store, and starts it last. Text that the helpers refuse becomes a mistake whose source
 * is the command line.
 */
using System.CommandLine;

namespace Cinderwake.Workbench;

/// <summary>The part of a command line that says where a rehearsal starts, and with what.</summary>
public sealed class Staging
{
    private const float UsualDistance = 20;

    private readonly Argument<string> scene = new("scene") { Description = "title, a location's name, or a scene's number." };
    private readonly Argument<string?> room = new("room") { Description = "A room of the location.", Arity = ArgumentArity.ZeroOrOne };
    private readonly Option<string> at = new("--at") { Description = "X,Y: the hero's feet, in units from the room's bottom left." };
    private readonly Option<string[]> enemies = new("--enemy") { Description = "TEMPLATE[:UNITS] to the right of the hero; repeatable." };
    private readonly Option<string[]> store = new("--store") { Description = "KEY=NUMBER in the store, or KEY= for none; repeatable." };
    private readonly Option<string> gear = new("--gear") { Description = "Catalogue ids, ID:LEVEL, ID:COUNT, or everything; with commas." };
    private readonly Option<string> language = new("--language") { DefaultValueFactory = _ => "en" };
    private readonly Option<string> settings = new("--settings") { Description = "A publisher's settings file, with its addresses." };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };

    public Staging(Command command)
    {
        // The parser refuses other languages, so the default case of the switch in Start stands
        // for "en".
        language.AcceptOnlyFromAmong("ru", "en", "pt");
        command.Add(scene);
        command.Add(room);
        foreach (var option in new Option[] { at, enemies, store, gear, language, settings, seed }) command.Add(option);
    }

    public static Source CommandLine => new("command line");

    /// <summary>Reads so many numbers with commas, or an x, between them.</summary>
    public static float[] Numbers(string text, int count)
    {
        // Either separator will do: "3,4" and "3x4" both give [3, 4], while "3" fails the count
        // when two are wanted.
        float[] numbers = [.. text.Split(',', 'x').Select(word => CommandLine.Number(word))];
        return numbers.Length == count ? numbers : throw CommandLine.Mistake($"'{text}' is not {count} numbers");
    }

    /// <param name="keyLabel">Names keys as the player's layout prints them; by default, as a US keyboard does.</param>
    public Rehearsal Start(ContentLibrary content, ParseResult line, IAudioOutput? audio = null, Func<Key, string?>? keyLabel = null)
    {
        var services = new Services
        {
            Settings = SettingsFile.Read(line.GetValue(settings) ?? "", content.Binder),
            KeyLabel = keyLabel ?? (_ => null),
        };
        var game = new Rehearsal
        {
            Content = content,
            Location = LocationName(content, line.GetRequiredValue(scene)),
            Room = line.GetValue(room),
            At = line.GetValue(at) is { } place ? new Vector2(Numbers(place, 2)) : null,
            Gear = line.GetValue(gear) ?? "",
            Seed = line.GetValue(seed),
            Enemies = [.. line.GetValue(enemies)!.Select(Enemy)],
            NewRuntime = (build, dice) => new Runtime(build, dice) { Audio = audio ?? new Silence(), Services = services },
        };
        game.Store[Keys.Language] = (int)(line.GetValue(language) switch
        {
            "ru" => Language.Russian,
            "pt" => Language.Portuguese,
            _ => Language.English,
        });
        game.Store[Keys.Sound] = game.Store[Keys.Music] = 1;
        // Written after the language, sound and music, so a pair with one of their keys wins; of
        // two pairs with the same key, the later wins.
        foreach (var pair in line.GetValue(store)!) Write(game.Store, pair);
        return game.Start();
    }

    private static string LocationName(ContentLibrary content, string name)
    {
        // Whatever parses as a whole number is taken as a scene's number, so a location named only
        // with digits cannot be chosen by name.
        if (!int.TryParse(name, out var index)) return name;
        return index == CanvScript.TitleScene ? Rehearsal.Title : LocationPlan.OfScene(content, index).Name;
    }

    /// <summary>
    /// "wolf:12" gives ("wolf", 12) and "wolf" gives ("wolf", 20); without exactly one colon the
    /// whole text is the template.
    /// </summary>
    private static (string Template, float Ahead) Enemy(string text) =>
        text.Split(':') is [var template, var ahead] ? (template, CommandLine.Number(ahead)) : (text, UsualDistance);

    private static void Write(Dictionary<string, float> values, string pair)
    {
        // Exactly one equals sign is needed: "a" and "a=1=2" are refused, "a=1" sets the key, and
        // "a=" takes it out, even if it was set earlier.
        if (pair.Split('=') is not [var key, var value]) throw CommandLine.Mistake($"'{pair}' is not KEY=NUMBER");
        if (value == "") values.Remove(key);
        else values[key] = CommandLine.Number(value);
    }
}
