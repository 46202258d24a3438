/*
 * Keeps a player's id and achievement percentages in Preferences, and the token in the secure
 * store. IsSignedIn starts false in each run, so SignIn has to succeed before the identity
 * properties return anything or Raise accepts a report. The three reporting methods differ only in
 * the percentage they hand to Raise, which stores it at once. Answers are posted to the main
 * thread.
 */
namespace Vantorra.Platform;

/// <summary>A games account that lives in the data folder, with a sign-in dialog and a list of achievements.</summary>
public sealed class LocalGames : IGames
{
    const string IdKey = "games.userId";
    const string TokenKey = "games.idToken";
    const double Complete = 100;

    /// <summary>When false, sign-ins and reports are refused.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>The achievements that the game has registered with the platform.</summary>
    public IReadOnlyList<AchievementDescription> Registered { get; set; } =
    [
        new("achievement_natural_talent", "Natural talent", "You pocketed your first ball.", "Pocket a ball.", 10),
    ];

    public bool IsSignedIn { get; private set; }

    /// <summary>
    /// Shows the id's last four characters: "g1234567890" gives "Player 7890".
    /// </summary>
    public string UserName => IsSignedIn ? "Player " + UserId[^4..] : "";

    public string UserId => IsSignedIn ? Preferences.GetString(IdKey) : "";

    public string IdToken => IsSignedIn ? Services.SecureStore.Get(TokenKey) ?? "" : "";

    /// <summary>
    /// Both halves must exist: if either the id or the token is missing, SignIn asks again and a
    /// new account replaces what is left.
    /// </summary>
    static bool HasAccount => Preferences.Has(IdKey) && Services.SecureStore.Get(TokenKey) != null;

    public void Activate(bool requestEmail, bool debugLog) => Log.Debug("The games platform is a local account.");

    /// <summary>Asks the player the first time only.</summary>
    public void SignIn(Action<bool> answer) => MainThread.Post(() =>
    {
        // When the dialog cannot be opened, the other branch answers false, as there is still no
        // account.
        if (IsReachable && !HasAccount && StandInWindow.Open<GamesSignInView>(GamesSignInView.TemplatePath) is { } view)
        {
            view.Answered += agreed => answer(IsSignedIn = agreed && CreateAccount());
        }
        else
        {
            answer(IsSignedIn = IsReachable && HasAccount);
        }
    });

    public void LoadPlayer(string id, Action<PlatformPlayer?> answer) => MainThread.Post(() =>
        answer(IsSignedIn && id == UserId ? new(id) { Picture = Assets.Sprite("symbol_avatar") } : null));

    public void LoadDescriptions(Action<IReadOnlyList<AchievementDescription>> answer) =>
        MainThread.Post(() => answer(IsReachable ? Registered : []));

    public void LoadProgress(Action<IReadOnlyDictionary<string, double>> answer) => MainThread.Post(() =>
        answer(Registered.Where(entry => PercentOf(entry) > 0).ToDictionary(entry => entry.Id, PercentOf)));

    public void ReportPercent(string id, double percent, Action<bool>? accepted) => Raise(id, _ => percent, accepted);

    /// <summary>
    /// The total becomes a percentage: 2 of 5 steps give 100 * 2 / 5 = 40. Complete is a double,
    /// which keeps the division from dropping fractions.
    /// </summary>
    public void RaiseStepsTo(string id, int steps, Action<bool>? accepted) =>
        Raise(id, entry => Complete * steps / entry.Steps, accepted);

    /// <summary>
    /// Adds to the stored share: at 40 percent, 1 more step of 5 gives 60.
    /// </summary>
    public void AddSteps(string id, int steps, Action<bool>? accepted) =>
        Raise(id, entry => PercentOf(entry) + Complete * steps / entry.Steps, accepted);

    public void ShowAchievements() =>
        StandInWindow.Open<AchievementsView>(AchievementsView.TemplatePath)
            ?.Show(Registered.Where(entry => !entry.Hidden).Select(entry => (entry, PercentOf(entry) / Complete)));

    static double PercentOf(AchievementDescription entry) => Preferences.GetFloat("games.achievement." + entry.Id);

    static bool CreateAccount()
    {
        Services.SecureStore.Set(TokenKey, System.Security.Cryptography.RandomNumberGenerator.GetHexString(48, true));
        // Unseeded on purpose: two devices must not share an id, whatever the seeds of their games.
        long id = 1_000_000_000 + (long)(BitConverter.ToUInt64(
            System.Security.Cryptography.RandomNumberGenerator.GetBytes(sizeof(ulong))) % 9_000_000_000);
        // The remainder is below 9,000,000,000, so the number runs from 1,000,000,000 to
        // 9,999,999,999 and has ten digits.
        Preferences.SetString(IdKey, "g" + id);
        return true;
    }

    /// <summary>
    /// The stored percentage is the lower bound, so progress cannot fall: a report of 30 after 60
    /// leaves 60, yet is accepted. An unknown id is refused.
    /// </summary>
    void Raise(string id, Func<AchievementDescription, double> newPercent, Action<bool>? accepted)
    {
        var entry = IsReachable && IsSignedIn ? Registered.FirstOrDefault(known => known.Id == id) : null;
        if (entry != null)
        {
            Preferences.SetFloat("games.achievement." + id,
                (float)Math.Clamp(newPercent(entry), PercentOf(entry), Complete));
        }

        MainThread.Post(() => accepted?.Invoke(entry != null));
    }
}
