namespace Vantorra.Client.Hub;

/// <summary>Hears of the players who come to and leave the map. The arrays of a call are parallel.</summary>
public interface MapUserManagerCallback_i
{
    void removeMapUserCallback(long[] ids);

    void addMapUserCallback(long[] ids, string[] externalIds, short[] platformIds, string[] names,
        int[] eightBallXP, int[] nineBallXP, int[] snookerXP, int[] chineseXP);
}
