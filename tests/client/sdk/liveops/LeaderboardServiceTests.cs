/*
 * Posts scores and fetches leaderboards against the rig's web service, whose replies here are
 * plain JSON while a posted score is encrypted. Each test wraps the manager's callback in a local
 * function that returns the result, first tries a good reply and then goes through the failures
 * with ForEachFailure. The fetched list must outlast those failures in the cache.
 */
using Vantorra.Client.Sdk.LiveOps.Leaderboards;

namespace Vantorra.Client.Tests;

public class LeaderboardServiceTests : LiveOpsTests
{
    private const string Submit = "/liveops/leaderboard/submitScoreQZ";
    private const string Fetch = "/liveops/leaderboard/getLeaderboard";

    [Fact]
    public void A_score_counts_as_submitted_only_when_the_status_is_ok()
    {
        bool Post() => Sdk.Answer<bool>(answer => LeaderboardManager.PostScore("b", 70, "Ann", answer));
        Sdk.Web.Serve(Submit, """{"status": "ok"}""");
        Assert.True(Post());
        Assert.Equal(
            """{"id":"b","gameId":"vantorra-android","point":"70","facebookId":"","countryCode":"","count":0"""
                + ""","lbCategory":0,"userDetail":{"name":"Ann","pic":"","lan":"en"}}""",
            CryptoUtil.DecryptData(Bodies(Submit)[0]));

        // "token" contains "ok", so the status field itself has to be read; finding "ok" somewhere
        // in the text is not enough.
        Sdk.Web.Serve(Submit, """{"status": "error", "message": "bad token"}""");
        Assert.False(Post());
        ForEachFailure(Submit, json => json, () => Assert.False(Post()));
    }

    [Fact]
    public void A_fetched_list_is_sorted_holds_the_player_gets_its_pictures_and_is_remembered()
    {
        Dictionary<LeaderBoardType, List<LeaderboardPlayerDetail>> Ask() =>
            Sdk.Answer<Dictionary<LeaderBoardType, List<LeaderboardPlayerDetail>>?>(answer =>
                LeaderboardManager.GetLeaderboardFromServer(
                    "Me", "1", new() { id = "me", lbCategory = LeaderBoardCategory.FRIENDS }, answer))!;
        Sdk.Web.Serve("/liveops/pictures/big", SdkRig.Picture(8));
        // Only daily is usable, as weekly is empty and lifetime is not a list. It mixes in a null,
        // an id that looks like a path and a score of 9000000000, which does not fit in 32 bits.
        Sdk.Web.Serve(Fetch, """
            {"friends": {"weekly": [], "lifetime": {}, "daily": [{"id": "low", "point": 2}, null,
              {"id": "../../up", "point": 5}, {"id": "big", "rank": 1, "point": 9000000000, "userDetail": {"name": "Bo"}}]}}
            """);

        List<LeaderboardPlayerDetail> daily = Assert.Single(Ask()).Value;
        // Scores run downwards: 9000000000, then 5. The entry "low" is not in the result, and the
        // player, whom the reply does not mention, comes last with "-" as the rank.
        Assert.Equal(
            ["big 1 Bo", "../../up 0 ", "me - Me"], daily.Select(entry => $"{entry.id} {entry.rank} {entry.name}"));
        Assert.Equal(8, daily[0].GetProfileImage()!.Size.X);
        // The file is named by 32 hex digits and not by the id, so the "../.." in it cannot lead
        // out of the picture folder.
        Assert.Matches("^/FacebookImages/[0-9a-f]{32}$", daily[1].GetImagePath()[DataFolder.Root.Length..]);
        Assert.Contains("\"lbCategory\":1,\"lbType\":[2]", Bodies(Fetch)[0]);

        ForEachFailure(Fetch, json => json, () => Assert.Empty(Ask()));
        // Same compares references, so the failed fetches have neither replaced nor reloaded the
        // remembered list.
        Assert.Same(
            daily, LeaderboardManager.GetLeaderboardFromCache(LeaderBoardCategory.FRIENDS, LeaderBoardType.DAILY));
    }
}
