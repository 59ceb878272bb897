namespace Cinderwake.Game;

/// <summary>Every key of the store, apart from those that content names: items, chests, map cells, plot flags and the like.</summary>
public static class Keys
{
    // Settings.
    public const string Difficulty = "Diff";
    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string Language = "Language";
    public const string BossRush = "BossRush";
    public const string Rated = "Rated";

    // Where the game stands.
    public const string SceneNumber = "sceneNumber";
    public const string PointNumber = "pointNumber";
    public const string Prolog = "Prolog";
    public const string IsEquip = "IsEquip";
    public const string NewGamePlus = "NG+";
    public const string Recipe = "recipe";
    public const string BloodPool = "BloodPool";
    public const string BloodPoolOpen = "BLPOOL";

    // The boss rush: the last finished run and the best, each in minutes and seconds.
    public const string RushMinutes = "BRmin";
    public const string RushSeconds = "BRsec";
    public const string RushRecordMinutes = "BRminRec";
    public const string RushRecordSeconds = "BRsecRec";

    // The hero.
    public const string Level = "level";
    public const string Exp = "exp";
    public const string MaxExp = "maxExp";
    public const string ExpPoint = "expPoint";
    public const string MainHealth = "MainHealth";
    public const string MainStamina = "MainStamina";
    public const string MainDamage = "MainDamage";
    public const string MainRunes = "MainRunes";
    public const string MainArmor = "MainArmor";
    public const string MainMag = "MainMag";
    public const string Seconds = "seconds";
    public const string Minutes = "minutes";
    public const string Hours = "hours";
    public const string Kills = "kills";
    public const string StrongRunes = "StrongRunes";

    // Advertising.
    public const string AdTimer = "adtimer";
    public const string AdReady = "adrdy";

    /// <summary>The highest number of a kill key that a save deletes.</summary>
    public const int LastKill = 100;

    public static string HeroSkill(Ability ability) => $"HeroSkill_{(int)ability}";

    /// <summary>What is worn in a slot of set 1 or 2.</summary>
    public static string Equip(Slot slot, int set) => $"Equip{(int)slot}{set}";

    public static string RuneLevel(string equipName) => equipName + "runeLVL";

    public static string ItemCount(string itemName) => itemName + "Number";

    public static string Kill(int number) => $"enem_{number}";

    /// <summary>Where an on-screen button stands along axis 'X' or 'Y'. Buttons count from 0.</summary>
    public static string ButtonPosition(int button, char axis) => $"ButtonPosition{axis}_{button}";

    /// <summary>The same for the buttons of skill slot 1, 2 or 3.</summary>
    public static string SkillButtonPosition(int slot, char axis) => $"ButtonPositionSkill_{slot}_{axis}";

    /// <summary>Where a button stood before the player moved it.</summary>
    public static string Authored(string positionKey) => "Start" + positionKey;

    public static string Bestiary(string kind) => $"bestiary.{kind}";

    public static string Trophy(string kind, string item) => $"bestiary.{kind}.{item}";

    public static string MapCell(string location, string room) => $"map.{location}.{room}";

    public static string Rating(string request) => $"rating.{request}";

    public static string OpenPath(string name) => "OpenLoc" + name;
}
