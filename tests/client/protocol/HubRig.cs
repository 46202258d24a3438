/*
 * Puts a lounge client, a hub and fresh services into the static GameEnvironment, so that a test
 * can feed in a server message and look at the events raised and the messages sent. The field
 * initialisers save the earlier lounge, inventory and product provider before the constructor
 * overwrites them, and Dispose puts those back. A test must therefore dispose the rig.
 */
using Vantorra.Testing;

namespace Vantorra.Client.Tests.Protocol;

/// <summary>A lounge client in front of a new hub, with the services that the hub updates.</summary>
sealed class HubRig : IDisposable
{
    readonly LoungeCommunicator_i earlierLounge = GameEnvironment.m_cLoungeCommunicator;
    readonly Inventory earlierInventory = GameEnvironment.m_cInventory;
    readonly ProductProvider_i earlierCatalogue = GameEnvironment.m_cProductProvider;
    readonly HubListener listener = new();
    readonly Recorder envelope;

    public HubRig()
    {
        Lounge = new LoungeCommunicator(Recorder.For<DispatcherCommunicator_i>(out envelope), Hub);
        GameEnvironment.m_cLoungeCommunicator = Lounge;
        GameEnvironment.m_cInventory = new Inventory();
        Assets.Register(typeof(Scenes.Kit).Assembly);
        GameEnvironment.m_cCueStatProvider = new CueStatProvider();
        GameEnvironment.m_cProductProvider = new ProductProvider(null);
    }

    public Rig Engine { get; } = new();
    public MessagePropegator2 Hub { get; } = new();
    public LoungeCommunicator Lounge { get; }
    public List<string> Heard => listener.Heard;

    /// <summary>
    /// Reads the recorder anew on each use, so it includes relays made since the last look, in the
    /// order they were made.
    /// </summary>
    public IEnumerable<byte[]> Sent =>
        envelope.Calls.Where(call => call.Name == "relay").Select(call => (byte[])call.Arguments[0]!);

    /// <summary>
    /// Goes straight to the lounge, past the envelope and its numbering, so the effects can be
    /// checked as soon as this returns.
    /// </summary>
    public void Receive(string shape) => Lounge.handleMessage(Shapes.Message(shape));

    public void Dispose()
    {
        GameEnvironment.m_cLoungeCommunicator = earlierLounge;
        GameEnvironment.m_cInventory = earlierInventory;
        GameEnvironment.m_cProductProvider = earlierCatalogue;
        listener.Dispose();
        Engine.Dispose();
    }
}
