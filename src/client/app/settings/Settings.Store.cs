/*
 * Wraps the preference store in typed getters and setters and gives the rest of the class its
 * write-through helpers. The general Change compares, writes and then sets the field, and its
 * overloads choose how a bool, an int or a string is written. The task slots and the leaderboard
 * score have no field: each call goes to the store. ReadAndKeep reads an option and writes the
 * result back, so that a default becomes a stored value.
 */
namespace Vantorra.Client.App;

// Access to the preference store, and the values that are read and written straight in it.
public sealed partial class Settings
{
    const int TaskSlots = 3;

    public static int getInt(string key, int fallback = 0) => Preferences.GetInt(key, fallback);

    public static void setInt(string key, int value) => Preferences.SetInt(key, value);

    public static string getString(string key, string fallback = "") => Preferences.GetString(key, fallback);

    public static void setString(string key, string value) => Preferences.SetString(key, value);

    public static float getFloat(string key, float fallback = 0) => Preferences.GetFloat(key, fallback);

    public static void setFloat(string key, float value) => Preferences.SetFloat(key, value);

    /// <summary>
    /// Booleans are kept as text. The fallback counts only while the key is absent; a stored text
    /// other than "true", such as "1" or "True", reads as false.
    /// </summary>
    public static bool getBoolean(string key, bool fallback = false) =>
        Preferences.Has(key) ? getString(key) == "true" : fallback;

    public static void setBoolean(string key, bool value) => setString(key, value ? "true" : "false");

    public void setTask(int index, int taskSystemIndex, int taskId)
    {
        if (!IsTaskSlot(index, nameof(setTask)))
        {
            return;
        }

        // Slots count from 0 in the calls but from 1 in the keys: slot 0 is kept under
        // taskSystemIndex1 and taskId1, slot 2 under taskSystemIndex3 and taskId3. TaskValue adds
        // the same 1 when reading.
        setInt($"taskSystemIndex{index + 1}", taskSystemIndex);
        setInt($"taskId{index + 1}", taskId);
    }

    public void setTaskProgressionCounter(int index, int counter)
    {
        if (IsTaskSlot(index, nameof(setTaskProgressionCounter)))
        {
            setInt($"taskProgressionCounter{index + 1}", counter);
        }
    }

    public static int getTaskSystemIndex(int index) => TaskValue("taskSystemIndex", index);

    public static int getTaskId(int index) => TaskValue("taskId", index);

    public static int getTaskProgressionCounter(int index) => TaskValue("taskProgressionCounter", index);

    /// <summary>The best score on that leaderboard. Only the latest leaderboard's is kept.</summary>
    public static int getLeaderboardScore(long leaderboardID) =>
        IsStoredLeaderboard(leaderboardID) ? getInt("LeaderboardScore") : 0;

    public static void persistLeaderboardScore(long leaderboardID, int score)
    {
        // On the stored leaderboard only a higher score gets through: with 500 stored, 400 and 500
        // are ignored and 501 is written. Another leaderboard replaces both the id and the score,
        // even with a lower score.
        if (IsStoredLeaderboard(leaderboardID) && score <= getInt("LeaderboardScore"))
        {
            return;
        }

        setString("LeaderboardID", leaderboardID.ToString());
        setInt("LeaderboardScore", score);
        SettingsChanged?.Invoke(settings.LEADERBOARD);
    }

    static bool IsTaskSlot(int index, string caller)
    {
        if (index is >= 0 and < TaskSlots)
        {
            return true;
        }

        Log.Info($"{caller}: unknown index in task system!");
        return false;
    }

    /// <summary>
    /// Answers whether the value differed, which Announce needs to decide about the event.
    /// </summary>
    static bool Change<T>(ref T field, T value, Action<T> write)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        // Written before the field is set: if the write throws, field and value still differ, so
        // the same call can be repeated and is not skipped as equal.
        write(value);
        field = value;
        return true;
    }

    static bool Change(ref bool field, string key, bool value) =>
        Change(ref field, value, flag => setBoolean(key, flag));

    static bool Change(ref int field, string key, int value) => Change(ref field, value, number => setInt(key, number));

    static bool Change(ref string field, string key, string value) =>
        Change(ref field, value, text => setString(key, text));

    static bool IsStoredLeaderboard(long leaderboardID) => getString("LeaderboardID") == leaderboardID.ToString();

    /// <summary>
    /// An index outside 0 to 2 is logged and gives -1, while a valid slot that was never written
    /// gives 0, so the two cases can be told apart.
    /// </summary>
    static int TaskValue(string key, int index) => IsTaskSlot(index, key) ? getInt($"{key}{index + 1}") : -1;

    static bool ReadAndKeep(string key, bool fallback)
    {
        bool value = getBoolean(key, fallback);
        // Written even when the key was there already. After the first load the key exists, so a
        // different fallback in a later call no longer has any effect on this device.
        setBoolean(key, value);
        return value;
    }

    static int ReadAndKeep(string key, int fallback)
    {
        int value = getInt(key, fallback);
        setInt(key, value);
        return value;
    }
}
