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
        /// A new login brings the server's balances, which must be the ones that were shown. They are read at once,
        /// before the hub collects the rewards for new levels.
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
        }
    }
}
