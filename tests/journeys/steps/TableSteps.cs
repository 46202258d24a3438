using System.Text.Json;
using System.Text.Json.Nodes;
using Vantorra.Driver;
using static Vantorra.Client.Match.PhysicsTestScript;

namespace Vantorra.Journeys;

/// <summary>Playing at the table, by pointer.</summary>
public static class TableSteps
{
    private const double WheelPixelsPerDegree = 72;
    private const double ControlsFadeSeconds = 0.6;
    private const double LongestWait = 300;

    extension(Player player)
    {
        /// <summary>Null away from the table.</summary>
        public MatchState? Match => MatchOf(player.State);

        public BallState[] Balls => player.State["balls"].Deserialize<BallState[]>(JsonSerializerOptions.Web)!;

        public MatchState WaitForTable(Func<MatchState, bool> condition, double seconds = LongestWait) =>
            MatchOf(player.RunUntil(state => MatchOf(state) is { } match && condition(match), seconds))!;

        public MatchState WaitForState(int state) => player.WaitForTable(match => match.State == state);

        /// <summary>Waits until the player may shoot; false if the game ends first.</summary>
        public bool WaitForTurn()
        {
            if (!player.WaitForTable(match => match.IsAiming || match.IsOver).IsAiming)
            {
                return false;
            }

            player.Run(ControlsFadeSeconds);
            return true;
        }

        /// <summary>Turns the cue roughly with a drag on the cloth, then exactly with the wheel.</summary>
        public void Aim(double angle)
        {
            player.SwingCue(angle);
            player.TurnWheel(angle);
        }

        public void SwingCue(double angle)
        {
            const double Reach = 110;
            MatchState match = player.Match!;
            BallState cue = player.Balls[0];
            ScreenPoint ball = match.Layout.OnScreen(cue.X, cue.Y);

            // The drag starts towards the middle of the table, where nothing covers the cloth.
            double from = Math.Atan2(-cue.Y, -cue.X);
            double to = from + angle - match.Aim;
            player.Do($"press {Around(from, Reach - 20)}");
            player.Do($"move {Around(from, Reach)} 0.04");
            player.Do($"move {Around(to, Reach)} 0.1");
            player.Run(0.04);
            player.Do("release");

            string Around(double turn, double reach) =>
                $"{ball.X + reach * Math.Cos(turn)} {ball.Y - reach * Math.Sin(turn)}";
        }

        public void TurnWheel(double angle)
        {
            const double LongestPull = 150;
            double enough = player.HasRealPointer ? double.DegreesToRadians(1 / WheelPixelsPerDegree) : 5e-6;
            for (int pull = 0; pull < 12 && player.Match is { } match; pull++)
            {
                double error = Math.IEEERemainder(angle - match.Aim, Math.Tau);
                if (Math.Abs(error) < enough)
                {
                    return;
                }

                double rise = Math.Clamp(double.RadiansToDegrees(error) * WheelPixelsPerDegree, -LongestPull, LongestPull);
                player.Pull(match.Layout.Wheel, -rise);
            }
        }

        /// <summary>Pulls the power bar down by a share of its length, and lets go.</summary>
        public void Shoot(double power)
        {
            TableLayout layout = player.Match!.Layout;
            ScreenPoint grip = layout.PowerTop with { Y = layout.PowerTop.Y + 10 };
            player.Pull(grip, power * (layout.PowerBottom.Y - layout.PowerTop.Y));
        }

        /// <summary>Drags the ball in hand towards a spot, given in centimetres.</summary>
        public void CarryCueBall(double x, double y)
        {
            TableLayout layout = player.Match!.Layout;
            BallState cue = player.Balls[0];
            player.Drag(layout.Hand.X, layout.Hand.Y,
                layout.Hand.X + (x - cue.X) * layout.Scale, layout.Hand.Y - (y - cue.Y) * layout.Scale);
            player.Run(0.1);
        }

        /// <summary>Takes the best shot that the planner finds; it is the player's turn.</summary>
        public void PlayShot() => player.Take(new ShotPlanner(player.Match!, player.Balls).Best());

        /// <summary>Plays well until the game is decided, and answers the state that it ended in.</summary>
        public int PlayMatch() => player.PlayOut(planner => planner.Best());

        /// <summary>Plays to lose until the game is decided, and answers the state that it ended in.</summary>
        public int ThrowMatch() => player.PlayOut(planner => planner.Worst());

        /// <summary>Gives up through the exit dialog.</summary>
        public void LeaveMatch()
        {
            player.Do("key Escape");
            player.Tap("LeaveButton");
            player.WaitForScene(FirstSteps.Hub);
        }

        /// <summary>From a first start to the hub, without a restart.</summary>
        public void LeaveTutorial()
        {
            player.AcceptTerms();
            player.Tap("START");
            player.LeaveMatch();
        }

        /// <summary>From the tutorial's welcome to its last button.</summary>
        public void PlayTutorial(bool missesOnce = false)
        {
            player.Tap("START");
            player.SwingCue(player.AwaitLesson(nSTATE_TOUCHSCREEN_TUTORIAL_WAIT_STEP_1));
            player.TurnWheel(player.AwaitLesson(nSTATE_TOUCHSCREEN_TUTORIAL_WAIT_STEP_2));
            player.AwaitLesson(nSTATE_TOUCHSCREEN_TUTORIAL_WAIT_STEP_3);
            if (missesOnce)
            {
                player.Shoot(0.05);
                player.Wait("Try again");
                player.Run(ControlsFadeSeconds);
            }

            player.Shoot(0.5);
            player.Wait("Tutorial completed");
            player.Tap("OK");
        }

        /// <summary>Answers the direction of the yellow ball.</summary>
        private double AwaitLesson(int state)
        {
            MatchState match = player.WaitForState(state);
            player.Run(ControlsFadeSeconds);
            player.Shot($"tutorial-{state}");
            BallState[] balls = player.Balls;
            return new ShotPlanner(match, balls).AngleTo(balls[1].X, balls[1].Y);
        }

        private int PlayOut(Func<ShotPlanner, Stroke> choice)
        {
            while (player.WaitForTurn())
            {
                player.Take(choice(new ShotPlanner(player.Match!, player.Balls)));
            }

            return player.Match!.State;
        }

        private void Take(Stroke stroke)
        {
            player.Aim(stroke.Angle);
            player.Shoot(stroke.Power);
        }

        // The step aside begins the drag, so that all of the pull counts.
        private void Pull(ScreenPoint from, double down)
        {
            player.Do($"press {from.X} {from.Y}");
            player.Do($"move {from.X + 10} {from.Y}");
            player.Do($"move {from.X} {from.Y + down} 0.08");
            player.Do("release");
        }
    }

    extension(MatchState match)
    {
        public bool IsAiming => match.State is nSTATE_BREAK or nSTATE_TAKE_SHOT or nSTATE_MINIGAME_CONTROLLING_CUE;

        public bool IsOver => match.State is nSTATE_SHOWING_GAME_OVER_WANNA_PLAY_AGAIN_SCREEN or nSTATE_GAMESLOT_CLOSED
            or nSTATE_WAIT_FOR_LIVE_EVENT_LEADERBOARD_RESULT_REPLY or nSTATE_MINIGAME_SHOWING_REWARD_SCREEN
            or nSTATE_MINIGAME_SHOWING_PRE_GAME_DIALOG;
    }

    private static MatchState? MatchOf(JsonNode state) => state["match"].Deserialize<MatchState>(JsonSerializerOptions.Web);
}
