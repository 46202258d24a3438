/*
 * Fills one row from a venue and its match configuration, and opens its button only if the
 * player's XP reaches the venue's threshold and the opponent can pay the entry fee.
 */
namespace Vantorra.Client.Competition;

/// <summary>One stake of the hub's challenge dialog.</summary>
public sealed class ChallengeDialogElement : Component
{
    public Label Title = null!;
    public Image Sign = null!;
    public Image Coins = null!;
    public Label EntryFee = null!;
    public Label Prize = null!;
    public Button Button = null!;
    public Label ButtonText = null!;
    public Node LockOverlay = null!;
    public Label LockText = null!;
    public CitySignsData Signs = null!;
    public CoinsAssetData CoinPictures = null!;

    public void Show(CityData venue, Head2HeadConfiguration row, int ownXP, int opponentChips)
    {
        int fee = row.getEntryFee();
        Title.Text = Wording.RuleSetName(row.getGameID());
        Sign.Sprite = venue.getCitySign(Signs);
        // The prize is both entry fees together: a fee of 500 shows a prize of 1000, and the
        // picture is picked for 1000.
        Coins.Sprite = CoinsUtil.getCoinsImage(2 * fee, CoinPictures);
        EntryFee.Say("CHALLENGE_ENTRY_FEE", "Entry fee: <VALUE>", "<VALUE>", GameEnvironment.formatAmount(fee));
        Prize.Say("CHALLENGE_PRIZE", "Prize: <VALUE>", "<VALUE>", GameEnvironment.formatAmount(2 * fee));
        ButtonText.Say("CHALLENGE_BUTTON_TEXT", "CHALLENGE");

        bool isLocked = ownXP < venue.getXPToUnlock();
        // The limits themselves suffice: with a fee of 500, an opponent with 500 chips can be
        // challenged, one with 499 cannot.
        Button.Interactable = !isLocked && opponentChips >= fee;
        LockOverlay.SetActive(!Button.Interactable);
        // If both conditions fail, the level is the reason shown.
        if (isLocked)
        {
            LockText.Say("CHALLENGE_UNLOCKS_AT_LEVEL", "Unlocks at level <REQUIRED_LEVEL>",
                "<REQUIRED_LEVEL>", XPTool.getLevel(venue.getXPToUnlock()));
        }
        else
        {
            LockText.Say("CHALLENGE_TOO_EXPENSIVE_FOR_OPPONENT", "Unavailable");
        }
    }
}
