namespace Cinderwake.Game;

/// <summary>The stored times of the boss rush: the last finished run and the best one, minutes before seconds.</summary>
public static class RushRecord
{
    /// <summary>A time as the results show it, each part with two digits or more: 03 : 07, 105 : 00.</summary>
    public static string Show(int minutes, int seconds) => $"{TwoDigits(minutes)} : {TwoDigits(seconds)}";

    public static string TwoDigits(int count) => $"{count:00}";

    /// <summary>Keeps a finished run and, if it is the first or the fastest, as the record. Returns the record.</summary>
    /// <remarks>Nothing here flushes the store: the times reach the disk with the next save or setting.</remarks>
    public static (int Minutes, int Seconds) Keep(Store store, int minutes, int seconds)
    {
        var first = !store.Has(Keys.RushMinutes);
        store.SetInt(Keys.RushMinutes, minutes);
        store.SetInt(Keys.RushSeconds, seconds);
        var (bestMinutes, bestSeconds) = (store.GetInt(Keys.RushRecordMinutes), store.GetInt(Keys.RushRecordSeconds));
        if (first || minutes < bestMinutes || (minutes == bestMinutes && seconds < bestSeconds))
        {
            store.SetInt(Keys.RushRecordMinutes, minutes);
            store.SetInt(Keys.RushRecordSeconds, seconds);
        }

        return (store.GetInt(Keys.RushRecordMinutes), store.GetInt(Keys.RushRecordSeconds));
    }
}
