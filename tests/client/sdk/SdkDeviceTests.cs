/*
 * Runs the SDK's device features on a test rig: device id, dialogs, toasts, reminders, location
 * and sign-in. A test replaces a device method through Services.Device.Register or acts as the
 * player with a click or a key, then runs frames and looks at the stage. The test itself moves the
 * time, by advancing it or by running frames, so durations can be checked to a fraction of a
 * second.
 */
namespace Vantorra.Client.Tests;

public class SdkDeviceTests
{
    /// <summary>
    /// The length after the cut is below the limit: 60 characters pass whole, but 61 come back as
    /// 59.
    /// </summary>
    [Theory]
    [InlineData(60, 60)]
    [InlineData(61, 59)]
    public void A_long_device_id_is_cut(int length, int expected)
    {
        using var sdk = SdkRig.Started();
        Services.Device.Register(DeviceClasses.DeviceUtility, "getAndroidId", _ => new string('a', length));

        Assert.Equal(expected, DeviceInfoManager.GetDeviceUniqueIdentifier()!.Length);
    }

    [Fact]
    public void A_failing_device_gives_neutral_answers_and_is_asked_again()
    {
        using var sdk = SdkRig.Started();
        // Three answers serve four calls: the exception and the text "null" give null and are not
        // kept, while "real" is kept, so the fourth call does not reach the empty queue.
        var answers = new Queue<Func<string>>([() => throw new IOException(), () => "null", () => "real"]);
        Services.Device.Register(DeviceClasses.DeviceUtility, "getAndroidId", _ => answers.Dequeue()());

        Assert.Equal(
            [null, null, "real", "real"], Enumerable.Range(0, 4)
                .Select(_ => DeviceInfoManager.GetDeviceUniqueIdentifier()));
        Assert.Equal(0, AndroidNativeManager.CallStatic<int>("no.such.Class", "method"));
        Assert.Null(Util.WriteFileInExternal_Android("../outside.txt", "text"));
    }

    [Theory]
    [InlineData("Positive", DialogButton.POSITIVE)]
    [InlineData("Neutral", DialogButton.NEUTRAL)]
    [InlineData(null, DialogButton.NONE)]
    public void A_dialog_reports_the_button_that_closed_it(string? button, DialogButton expected)
    {
        using var sdk = SdkRig.Started();

        // The click is made inside the ask, after half a second of frames with the dialog open;
        // Answer then waits for the one callback. Buttons are found by object name, not by the
        // label shown.
        Assert.Equal(expected, sdk.Answer<DialogButton>(answer =>
        {
            AndroidUtil.ShowNativeDialog("Do you want to leave the table?", "Leave", "Stay", "Later", answer.Invoke);
            sdk.Rig.Run(0.5f);
            Rig.Shot("device-dialog");
            if (button is null)
            {
                sdk.Rig.Tap(Key.Escape);
            }
            else
            {
                sdk.Rig.Click(Stage.Find(button)!);
            }
        }));
        Assert.Null(Stage.First<DeviceDialogView>());
    }

    /// <summary>
    /// A toast lasts its time from the moment it opens, though its first frame came long after the one before, as after
    /// a rest of the frames while nothing moved; and while it stands still it asks for the frame that begins its fade.
    /// </summary>
    [Fact]
    public void A_toast_opened_after_a_pause_of_the_frames_lasts_its_whole_time()
    {
        using var sdk = SdkRig.Started();
        sdk.Rig.Frames();
        // Had these 0.3 seconds counted, the toast would end 1.7 seconds after it opened and be
        // gone at the look at 1.9.
        sdk.Rig.Time.Advance(TimeSpan.FromSeconds(0.3));
        StandInWindow.Open<NoticeView>(NoticeView.ToastPath)!.Show("", "The picture has been saved.", 2);
        sdk.Rig.Run(1);
        // After 1 of the 2 seconds the next timer is due within 0.75, so the fade begins at 1.75
        // at the latest. No timer at all reads as infinity and fails.
        Assert.InRange(Runtime.SecondsToNextTimer() ?? double.PositiveInfinity, 0, 0.75 + 0.001);
        sdk.Rig.Run(0.9f);
        Assert.NotNull(Stage.First<NoticeView>());
        sdk.Rig.Run(0.2f);
        Assert.Null(Stage.First<NoticeView>());
    }

    [Fact]
    public void A_reminder_outlasts_a_restart_and_shows_when_due_unless_cancelled_or_missed()
    {
        using var sdk = SdkRig.Started();
        Remind(1, "Missed", hours: 1);
        Remind(2, "Cancelled", hours: 3);
        Remind(3, "Your free spin is ready", hours: 3);
        QZPushNotification.CancelLocalNotification(2);
        // Two hours pass without a frame, so the first reminder falls due before the restart and
        // is not shown after it.
        sdk.Rig.Time.Advance(TimeSpan.FromHours(2));
        sdk.Restart();
        sdk.Rig.Frames();
        Assert.Null(Stage.First<NoticeView>());

        sdk.Rig.Time.Advance(TimeSpan.FromHours(1));
        sdk.Rig.Frames();
        Assert.Equal("Your free spin is ready", Stage.First<NoticeView>()!.title!.Text);

        AndroidUtil.ShowToast("The picture has been saved.", ToastDuration.LENGTH_LONG, ToastPosition.CENTER_BOTTOM);
        QZProgressBar_Circle.ShowProgressBar(ProgressBarPosition.RIGHT_BOTTOM, 0, null, 10, 24);
        sdk.Rig.Run(1);
        Rig.Shot("device-notices");
        QZProgressBar_Circle.HideProgressBar();
        // Long enough for the reminder and the toast to close by themselves.
        sdk.Rig.Run(5);
        Assert.True(Stage.First<NoticeView>() is null && Stage.First<BusyView>() is null);
        Assert.Empty(Assets.Missing);

        static void Remind(int id, string title, int hours) => QZPushNotification.ScheduleLocalNotification(
            new("", true) { pnid = id, title = title, message = "Give the wheel a turn and see what you win today!" },
            hours * TimeSpan.MillisecondsPerHour);
    }

    [Fact]
    public void A_location_request_is_answered_and_southern_places_count()
    {
        using var sdk = SdkRig.Started();

        (bool, bool) answer = sdk.Answer<(bool, bool)>(tell =>
        {
            QZLocationManager.AskForLocationPermissionAndService(
                default, (service, granted) => tell((service, granted)));
            sdk.Rig.Frames(2);
            // The callback is reached by object and method name, so renaming either would leave
            // the request without its answer.
            Stage.Send("QZLocationManager", "OnLocationServiceNativeCallback", "");
        });
        QZLocationManager.Accept("""{"latitude": -33.4, "longitude": -70.6}""");
        // Latitude 0 with longitude 0 is taken as no place and must not replace the one before,
        // while a negative latitude is valid.
        QZLocationManager.Accept("""{"latitude": 0, "longitude": 0}""");

        Assert.Equal((false, false), answer);
        Assert.Null(Stage.FindAny(AndroidPermissionUtil.GAME_OBJECT_NAME));
        Assert.Equal(-33.4, QZLocationManager.GetUserLocation().latitude);
    }

    [Fact]
    public void What_cannot_be_done_is_reported_as_a_failure()
    {
        using var sdk = SdkRig.Started();

        // A failure still has to come through the callback, or Answer would have nothing to
        // return.
        Assert.False(sdk.Answer<bool>(answer => EngineBGImageManager.InitializeImage("missing.png", answer.Invoke)));
        Assert.True(sdk.Answer<LogInResult>(answer => QZ_SignIn.Login(Provider.Apple, answer))
            is { IsError: true, IsLoginValid: false });
    }
}
