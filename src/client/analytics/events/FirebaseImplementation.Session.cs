/*
 * Reports the boot, login, consent, disconnects, badges and the player's first steps. Events that
 * can come up before the service is ready go through MirrorAndQueue or RecordWhenReady, and
 * process sends the waiting ones later. The lounge is told of them at once, except for the badges,
 * which are not mirrored. The first-time and first-match operations use MirrorAndRecord and skip
 * the queue. Their two time measurements need the matching start method to be called first.
 */
namespace Vantorra.Client.Analytics;

using Parameter = (string Name, object? Value);

public sealed partial class FirebaseImplementation
{
    /// <summary>
    /// Readings of Clock.Time taken when a phase begins. Until its setter has run, a field is 0 and
    /// the time taken would count from the clock's own zero.
    /// </summary>
    float m_vFirstTimeUserExperienceTimeStart;
    float m_vFirstMatchExperienceTimeStart;

    public void trackButtonSelect(string buttonName)
    {
        // A failure while mirroring or queueing is logged and goes no further, so the code
        // handling the button carries on.
        try
        {
            MirrorAndQueue("Button_Select", buttonName, ("Button_Name", buttonName));
        }
        catch (Exception error)
        {
            Log.Error("Exception: " + error);
        }
    }

    public void trackLogin(string loginType)
    {
        try
        {
            MirrorAndQueue("Login", loginType, ("Type", loginType));
        }
        catch (Exception error)
        {
            Log.Error($"trackLogin exception: {error.Message} stackTrace: {error.StackTrace}");
        }
    }

    public void trackFacebookStatus(bool success)
    {
        string status = success ? "Success" : "Failure";
        Mirror("FB_Status", status);
        // With m_bLevel set, process replaces the level when it sends a queued entry: one queued
        // with level 0 before the profile arrived goes out with, say, 12. If the service is ready
        // now, the level read here is sent.
        RecordWhenReady(new Entry("FB_Status", [("Status", status), Level], m_bLevel: true));
    }

    public void trackEulaAcceptance(bool accepted)
    {
        string action = accepted ? "Accept" : "Disagree";
        MirrorAndQueue("Eula_acceptance", action, ("Action", action));
    }

    public void trackFirstLaunch() => MirrorAndQueue("First_Launch", "");

    public void trackPreTutorial(string sequence, long eulaSeconds = 0, long preTutorialSeconds = 0)
    {
        // A duration is added only if exactly one of the two is not zero: (8, 0) adds
        // Time_Stayed_EULA, (0, 20) adds Time_Stayed_PreTutorial, and both (0, 0) and (8, 20) add
        // nothing.
        Parameter[] duration = (eulaSeconds, preTutorialSeconds) switch
        {
            (not 0, 0) => [("Time_Stayed_EULA", eulaSeconds)],
            (0, not 0) => [("Time_Stayed_PreTutorial", preTutorialSeconds)],
            _ => [],
        };
        MirrorAndQueue("Pre_Tutorial", sequence, [("Current_Sequence", sequence), .. duration]);
    }

    public void trackDisconnect(string reason, long gamesPlayed) =>
        MirrorAndQueue("Disconnect", reason, ("Reason", reason), ("Badge_Games_Played", gamesPlayed));

    public void trackUserBadges(string revenue, string levelProgression, string winRatio, string gamesPlayed,
        string trophy, string speed)
    {
        // Without a profile, level and trophies would be mere fallbacks, so both are left out. The
        // m_bLevel flag below then changes nothing, because process replaces an existing level but
        // does not add one.
        Parameter[] ofProfile = PlayerFacts.Profile == null ? [] : [Level, ("Trophy_Badge", trophy)];
        Parameter[] parameters =
        [
            ("Badge_Revenue", revenue), ("Badge_Level_progressed", levelProgression),
            ("Badge_Skill_WinRatio", winRatio),
            ("Badge_Games_Played", gamesPlayed), .. ofProfile, ("FTUE_Speed_Badge", speed),
        ];
        RecordWhenReady(new Entry("User_Badges", parameters, m_bLevel: true));
    }

    public void trackFirstTimeUserExperience(string sequence)
    {
        MirrorAndRecord("FTUE", sequence, ("Sequence", sequence));
        // Two steps also count as tutorial milestones. The names are compared exactly, so a caller
        // that renames a step must change it here too, or the milestone events stop.
        if (sequence == "01_Start")
        {
            logTotorialBegin();
        }
        else if (sequence == "05_Ok")
        {
            FacebookAnalytics.logTutorialCompleted();
            logTutorialCompleted();
        }
    }

    public void logTotorialBegin() => MirrorAndRecord("tutorial_begin", "");

    public void logTutorialCompleted() => MirrorAndRecord("tutorial_completed", "");

    public void setFirstTimeUserExperienceTimeStart() => m_vFirstTimeUserExperienceTimeStart = Clock.Time;

    public void trackFirstTimeUserExperienceTimeTaken() =>
        TrackTimeTaken("FTUE_TimeTaken", m_vFirstTimeUserExperienceTimeStart);

    public void trackFirstMatchExperience(string sequence) => MirrorAndRecord("FME", sequence, ("Sequence", sequence));

    public void setFirstMatchExperienceTimeStart() => m_vFirstMatchExperienceTimeStart = Clock.Time;

    public void trackFirstMatchExperienceTimeTaken() =>
        TrackTimeTaken("FME_TimeTaken", m_vFirstMatchExperienceTimeStart);

    public void trackFirstMatchAction(string action, long waitTime, long turnNumber, long ballsPocketed) =>
        MirrorAndRecord("First_Match_Action", action,
            ("FM_User_Action", action), ("FM_Wait_Time", waitTime), ("Turn_Number", turnNumber),
            ("Pocket_Balls", ballsPocketed));

    void TrackTimeTaken(string eventName, float start)
    {
        // Round takes a half to the even neighbour: 2.5 seconds give 2 and 3.5 give 4.
        long seconds = (long)MathF.Round(Clock.Time - start);
        MirrorAndRecord(eventName, $"{seconds}", ("Time_Taken", seconds));
    }
}
