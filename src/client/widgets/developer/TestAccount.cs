using System.Text.Json;

namespace Vantorra.Client.Widgets;

/// <summary>An account that developers may log in as, from the resource "test_accounts".</summary>
public sealed record TestAccount(string Name, int Id, string ExternalId)
{
    public static TestAccount[] All => field ??=
        JsonSerializer.Deserialize<TestAccount[]>(Assets.Text("test_accounts") ?? "[]", JsonSerializerOptions.Web)
            ?? [];

    /// <summary>The account whose external id the session has been given.</summary>
    public static TestAccount? Chosen =>
        Array.Find(All, account => account.ExternalId == GameEnvironment.getExternalID());
}
