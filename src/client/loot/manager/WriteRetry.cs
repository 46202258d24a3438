namespace Vantorra.Client.Loot;

/// <summary>
/// When to try again a file that the disk refuses: soon at first, so that what waits for it shows within seconds of
/// the disk allowing it, and less often the longer it refuses, so that a disk that stays full is not asked every frame.
/// </summary>
sealed class WriteRetry
{
    const float FirstWait = 1;
    const float LongestWait = 8;

    float wait = FirstWait;
    float dueAt;

    public bool IsDue => Clock.RealTime >= dueAt;

    public void Tried(bool isRefused)
    {
        if (!isRefused)
        {
            (wait, dueAt) = (FirstWait, 0);
            return;
        }

        dueAt = Clock.RealTime + wait;
        wait = Math.Min(wait * 2, LongestWait);
    }
}
