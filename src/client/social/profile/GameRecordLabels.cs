namespace Vantorra.Client.Social;

/// <summary>The four figures that a profile shows for one kind of game.</summary>
public sealed record GameRecordLabels(Label Won, Label Lost, Label WinStreak, Label WinRatio)
{
    public void Show(int won, int lost, int streak)
    {
        Won.Text = won.ToString();
        Lost.Text = lost.ToString();
        WinStreak.Text = streak.ToString();
        WinRatio.Text = $"{(won + lost == 0 ? 0 : Math.Round(100.0 * won / (won + lost)))}%";
    }
}
