/*
 * Text that cannot be parsed counts as 0 and is then brought into the caller's range, so bad input
 * yields a number rather than an error.
 */
namespace Vantorra.Client.InGame;

/// <summary>Reads the quest editor's input fields, and writes back the value that was really taken.</summary>
static class QuestFields
{
    public static float ReadX(this InputField field) => field.ReadNumber(QuestBallData.vMIN_X, QuestBallData.vMAX_X);

    public static float ReadY(this InputField field) => field.ReadNumber(QuestBallData.vMIN_Y, QuestBallData.vMAX_Y);

    public static float ReadNumber(this InputField field, float least, float most)
    {
        // NaN would pass through Math.Clamp unchanged, so non-finite values count as unreadable.
        bool readable = float.TryParse(field.Text, out float typed) && float.IsFinite(typed);
        float value = Math.Clamp(readable ? typed : 0, least, most);
        field.Text = value.ToString();
        return value;
    }

    public static int ReadCount(this InputField field, int least = 0)
    {
        // Text such as 2.5, or a number too large for int, gives 0, or least if that is higher.
        int value = Math.Max(least, int.TryParse(field.Text, out int typed) ? typed : 0);
        field.Text = value.ToString();
        return value;
    }
}
