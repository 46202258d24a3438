namespace Vantorra.Wire;

/// <summary>Splits a live event's pot. Single precision throughout, so that both ends show the same prizes.</summary>
public static class PayoutCalculator
{
    public const int nTOP3_THEN_NEXT_97 = 1;
    public const int PaidPlaces = 100;
    public const int PodiumPlaces = 3;

    private const float SharePerLowerPlace = 0.005154639f;

    /// <summary>The prizes of the first three places, then the sum for all the places after them.</summary>
    public static int[] distributeWinnings(int a_nPot, int a_nParticipants) =>
        Array.ConvertAll(Shares(Math.Min(PaidPlaces, a_nParticipants)), share => (int)MathF.Round(share * a_nPot));

    private static float[] Shares(int places)
    {
        float rest = Math.Max(0, places - PodiumPlaces) * SharePerLowerPlace;
        float podium = 1 - rest;
        return places switch
        {
            <= 0 => [0, 0, 0, 0],
            1 => [1, 0, 0, 0],
            2 => [0.66f, 0.34f, 0, 0],
            _ => [0.6f * podium, 0.3f * podium, 0.1f * podium, rest],
        };
    }
}
