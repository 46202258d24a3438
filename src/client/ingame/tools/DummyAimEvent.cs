/*
 * Holds up to three aim events that belong to one packet and turns them into C# source text.
 * getCode drops the null ones and passes the rest to convertEventToCode, in the order cue
 * movement, english, drag.
 */
namespace Vantorra.Client.InGame;

/// <summary>One recorded packet of aiming.</summary>
public sealed class DummyAimEvent(AimEvent? cueMovement, AimEvent? english, AimEvent? drag)
{
    public readonly AimEvent? m_cCueMovementEvent = cueMovement;
    public readonly AimEvent? m_cEnglishEvent = english;
    public readonly AimEvent? m_cDragEvent = drag;

    public static string convertEventToCode(AimEvent aim)
    {
        string type = aim.getAimEventType() switch
        {
            AimEvent.nAIM_EVENT_TYPE_CUE_MOVEMENT => "AimEvent.nAIM_EVENT_TYPE_CUE_MOVEMENT",
            AimEvent.nAIM_EVENT_TYPE_ENGLISH => "AimEvent.nAIM_EVENT_TYPE_ENGLISH",
            AimEvent.nAIM_EVENT_TYPE_DRAG => "AimEvent.nAIM_EVENT_TYPE_DRAG",
            _ => "",
        };
        return $"new AimEvent( {type}, {aim.getStartTimestamp()}, {aim.getStartDouble1()}, {aim.getStartDouble2()}, " +
            $"{aim.getStopTimestamp()}, {aim.getStopDouble1()}, {aim.getStopDouble2()} );\r\n";
    }

    /// <summary>
    /// A packet with only an english event gives one string, and a packet of three nulls gives an
    /// empty array.
    /// </summary>
    public string[] getCode() =>
        [.. new[] { m_cCueMovementEvent, m_cEnglishEvent, m_cDragEvent }.OfType<AimEvent>().Select(convertEventToCode)];
}
