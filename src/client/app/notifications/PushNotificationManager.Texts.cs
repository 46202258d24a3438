/*
 * Holds the fallback wording of the reminders, apart from the timing and scheduling logic of the
 * same class. Each notify method hands one set to Schedule, where Draw picks a variant and takes
 * title and body from the same index. The English text goes to the localization lookup with a key
 * built from the set's prefix and the variant's position, so the order of variants is part of the
 * key.
 */
namespace Vantorra.Client.App;

// The English wording of each reminder, in three variants.
public sealed partial class PushNotificationManager
{
    /// <summary>
    /// The second variant looks up INACTIVE_FOR_175_HOURS_TITLE_2 and
    /// INACTIVE_FOR_175_HOURS_BODY_2, so reordering the variants would pair them with each other's
    /// translations.
    /// </summary>
    static readonly NotificationTexts InactiveFor175Hours = new(
        "INACTIVE_FOR_175_HOURS",
        ("You've got the Skill!", "Only the best will emerge victorious."),
        ("Play Now!\tBe a Vantorra!", "You're better than most of the beginners. Keep Playing!"),
        ("Feeling like a Pro?", "Let's kick off this day with a winning table. Play Now!"));

    static readonly NotificationTexts InactiveFor250Hours = new(
        "INACTIVE_FOR_250_HOURS",
        ("Feeling Lucky!", "Right time to get out of retirement. Play Now!"),
        ("Discover your Style!", "Are you a Golden Break or Streak kind of player?"),
        ("Vacation's over!", "Get back in gear with practice. Start Now!"));

    static readonly NotificationTexts HalfCompleteTask36Hours = new(
        "HALF_COMPLETE_TASK_36_HOURS",
        ("Finish what you started!", "Grab your best Cue and resume the challenge!"),
        ("Winners Don't Quit!", "Big Rewards await. Get back and finish what you started."),
        ("Get Big Rewards!", "Achieve incomplete milestones. Play Now!"));

    /// <summary>
    /// Variants 2 and 3 share an English title but have separate keys, ending in TITLE_2 and
    /// TITLE_3, so their translations can differ.
    /// </summary>
    static readonly NotificationTexts IncompleteTournament60Hours = new(
        "INCOMPLETE_TOURNAMENT_60_HOURS",
        ("Do You Know?", "You can join back a tournament anytime. Play Now!"),
        ("Resume Tournament!", "The Trophy won't come to you. Get back-in and Play!"),
        ("Resume Tournament!", "Get back to the table. Big Rewards await!"));

    static readonly NotificationTexts NewSpinAvailable4Hours = new(
        "NEW_SPIN_AVAILABLE_4_HOURS",
        ("You got a Free Spin!", "Every Spin is a Win! Try your Luck Now."),
        ("Spin to Win!", "Kick-off with a Free Spin and claim awesome Rewards!"),
        ("Go for the Money Ball!", "Never miss a Free Spin advantage. Aim for the Win!"));

    /// <summary>
    /// The 16 in the prefix is only part of the key; the delay comes from DelayOf, where the file
    /// may set another.
    /// </summary>
    static readonly NotificationTexts NewSpinAvailable16Hours = new(
        "NEW_SPIN_AVAILABLE_16_HOURS",
        ("Win, Win with Free Spin!", "Take a whirl at the Spin Wheel Now!"),
        ("We've got you covered!", "If you missed it, now is the time. Spin the Wheel!"),
        ("Spin the Wheel", "There's a prize for you with your name on it!"));
}
