using Vantorra.Wire;

namespace Vantorra.Journeys;

/// <summary>Ways out of a match, for the journeys that are about what comes after it.</summary>
public static class CompetitionSteps
{
    extension(Player player)
    {
        /// <summary>Waits for the game to begin, and gives it up.</summary>
        public void Forfeit(string nextScene)
        {
            player.WaitForTable(match => match.IsAiming
                || match.State == Client.Match.PhysicsTestScript.nSTATE_OPPONENT_CONTROLS_CUE);
            player.Tap("ExitButton");
            player.Tap("LeaveButton");
            player.WaitForScene(nextScene);
        }

        public void LeaveShop()
        {
            for (int press = 0; press < 3 && player.Scene != FirstSteps.Hub; press++)
            {
                player.Tap("BackButton");
                player.Run(2);
            }
        }

        /// <summary>Plays a match that has no result screen on the table.</summary>
        public void PlayMatchUntil(string nextScene)
        {
            while (player.Scene != nextScene)
            {
                player.Run(0.6);
                if (player.Match is { IsAiming: true })
                {
                    player.Run(0.6);
                    player.PlayShot();
                }
            }
        }

        /// <summary>Leaves the result screen by one of its buttons, past an advertisement if one comes.</summary>
        public void LeaveResult(string button, string nextScene)
        {
            player.RunUntil(_ =>
            {
                player.Try($"click {button}");
                player.Try("click CloseButton");
                return player.Scene == nextScene;
            });
            player.WaitForScene(nextScene);
        }

        /// <summary>
        /// A new login brings the server's balances, which must be the ones that were shown; and the hub, which asks
        /// again for the rewards of new levels, must find them paid.
        /// </summary>
        public void ExpectWalletToSurviveRestart(params string[] options)
        {
            string wallet = player.State["wallet"]!.ToJsonString();
            player.Restart(options);
            for (int frame = 0; frame < 10_000 && player.Chips == 0; frame++)
            {
                player.Run(0.02);
            }

            Assert.Equal(wallet, player.State["wallet"]!.ToJsonString());
            player.WaitForScene(FirstSteps.Hub);
            player.WaitForRewardsAnswer();
            Assert.Equal(wallet, player.State["wallet"]!.ToJsonString());
        }

        /// <summary>
        /// Waits for the server to answer an ask for past rewards in this run of the game; the rewards it pays reach
        /// the wallet before the answer does.
        /// </summary>
        public void WaitForRewardsAnswer() => player.RunUntil(
            state => (int)state["rewardAnswers"]! > 0, awaited: "the answer to the ask for past rewards");

        /// <summary>The experience counted for eight-ball, which the journeys play.</summary>
        public int Xp => (int)player.State["xp"]!;

        /// <summary>
        /// Waits for the wallet to hold these chips, and the rewards of the levels reached since the given experience:
        /// a level's reward comes a little after the experience that reached it.
        /// </summary>
        public void WaitForChips(int chips, int? sinceXp = null) =>
            WaitForWallet(player, "chips", chips, sinceXp, reward => reward.Chips);

        /// <summary>As <see cref="WaitForChips"/>, for cash.</summary>
        public void WaitForCash(int cash, int? sinceXp = null) =>
            WaitForWallet(player, "cash", cash, sinceXp, reward => reward.Cash);
    }

    /// <summary>What the levels above the one of the first experience, up to the one of the second, bring.</summary>
    public static (int Chips, int Cash) LevelRewards(int xpBefore, int xpAfter)
    {
        const int ChipsPerLevel = 25;
        int[] levels = [.. Enumerable.Range(XPTool.getLevel(xpBefore) + 1,
            Math.Max(0, XPTool.getLevel(xpAfter) - XPTool.getLevel(xpBefore)))];
        return (levels.Sum() * ChipsPerLevel, levels.Length);
    }

    private static void WaitForWallet(
        Player player, string currency, int amount, int? sinceXp, Func<(int Chips, int Cash), int> part) =>
        player.RunUntil(
            state => (int)state["wallet"]![currency]!
                == amount + (sinceXp is { } xp ? part(LevelRewards(xp, (int)state["xp"]!)) : 0),
            awaited: $"{amount} {currency} and the rewards of the levels reached since {sinceXp ?? 0} experience");
}
