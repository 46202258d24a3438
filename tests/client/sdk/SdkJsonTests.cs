/*
 * Pins down how QZJsonHelper, the push data and the Util readers treat JSON: which names match,
 * which values convert and what comes back when they do not. The tests work on strings alone and
 * so need no SdkRig.
 */
namespace Vantorra.Client.Tests;

public class SdkJsonTests
{
    [Fact]
    public void Names_that_differ_only_in_case_are_written_and_read()
    {
        var record = new PushNotificationData("", true) { title = "Spin" };

        Assert.Equal(
            """{"pnid":0,"pushData":"","title":"Spin","isLocalNotification":true,"isOpenedFromPush":false"""
                + ""","DataForDeveloper":"","IsLocalNotification":true}""",
            record.ToJsonString());
        // The quoted number under a capital name still reaches pnid.
        Assert.True(PushNotificationData.ParseJson("""[{"PNID":"7","IsLocalNotification":true}]""")
            is [{ pnid: 7, isLocalNotification: true }]);
    }

    [Fact]
    public void Reading_is_lenient_about_quoting_but_not_about_form()
    {
        Sample? sample = QZJsonHelper.Deserialize<Sample>("""
            {"TEXT": 12, "flag": "True", "count": "3", "kind": "amazon", "byKind": {"IOS": 1}, "unknown": [1]}
            """);

        Assert.True(sample is { text: "12", flag: true, count: 3, kind: Plateform.Amazon, byKind.Count: 1 });
        // One unreadable field loses the whole object, but the answer is null and not an
        // exception.
        Assert.All(["", "{", "[]", """{"count": "x"}"""], json => Assert.Null(QZJsonHelper.Deserialize<Sample>(json)));
        // Nulls are left out, while zero and false stay and an enum is written as its number.
        Assert.Equal("""{"flag":false,"count":0,"kind":0}""", QZJsonHelper.Serialize(new Sample()));
        Assert.Equal("{}", QZJsonHelper.Serialize(new Sample(), QZJsonHelper.ignoreNullAndDefaultSettings));
    }

    [Fact]
    public void Loose_values_follow_the_general_conversion()
    {
        Dictionary<string, object?> json = QZJsonHelper.Deserialize<Dictionary<string, object?>>("""
            {"whole": 5, "half": 2.5, "none": null, "word": "true", "empty": "", "list": [{"a": 1}]}
            """)!;

        Assert.Equal(5, Util.GetLongFromJson(json, "whole", 0));
        Assert.Equal(2, Util.GetIntFromJson(json, "half", 9));
        // A null value converts to 0 and does not bring in the default of 9, whereas the empty
        // text below gives way to its default.
        Assert.Equal(0, Util.GetIntFromJson(json, "none", 9));
        Assert.False(Util.GetBoolFromJson(json, "word", false));
        Assert.Equal("else", Util.GetStringFromJson(json, "empty", "else"));
        Assert.True(json["list"] is List<object?> and [Dictionary<string, object?>]);
        // The fraction is refused as a long, though GetIntFromJson makes 2 of the same value.
        Assert.Throws<InvalidCastException>(() => Util.GetLongFromJson(json, "half", 0));
        Assert.Equal(1000, Util.GetMillisFromServerTime("Thu, 01 Jan 1970 00:00:01 GMT"));
        // Without its weekday the time is not read, and the answer is 0.
        Assert.Equal(0, Util.GetMillisFromServerTime("01 Jan 1970 00:00:01 GMT"));
    }

    public class Sample
    {
        public string? text;
        public bool flag;
        public int count;
        public Plateform kind;
        public Dictionary<Plateform, int>? byKind;
    }
}
