/*
 * Keeps up to three aim events in their packet order; a null slot holds no event, and the getters
 * pass that null on.
 */
namespace Vantorra.Client.Match;

/// <summary>One packet of the opponent's aiming.</summary>
public sealed class MSGPackedAimEvent(
    AimEvent? a_cAimEvent1, AimEvent? a_cAimEvent2, AimEvent? a_cAimEvent3) : GameServerMessageInterface_i
{
    readonly AimEvent? m_cAimEvent1 = a_cAimEvent1;
    readonly AimEvent? m_cAimEvent2 = a_cAimEvent2;
    readonly AimEvent? m_cAimEvent3 = a_cAimEvent3;

    public AimEvent? getAimEvent1() => m_cAimEvent1;
    public AimEvent? getAimEvent2() => m_cAimEvent2;
    public AimEvent? getAimEvent3() => m_cAimEvent3;
}
