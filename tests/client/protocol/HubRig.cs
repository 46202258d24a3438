using Vantorra.Testing;

namespace Vantorra.Client.Tests.Protocol;

/// <summary>A lounge client in front of a new hub, with the services that the hub updates.</summary>
sealed class HubRig : IDisposable
{
    readonly HubListener listener;

    public HubRig()
    {
        Lounge = new LoungeCommunicator(Recorder.For<DispatcherCommunicator_i>(out var envelope), Hub);
        Envelope = envelope;
        listener = new HubListener();
    }

    public Rig Engine { get; } = new();
    public MessagePropegator2 Hub { get; } = new();
    public LoungeCommunicator Lounge { get; }
    public Recorder Envelope { get; }
    public List<string> Heard => listener.Heard;

    public void Receive(string shape) => Lounge.handleMessage(Shapes.Message(shape));

    public void Dispose()
    {
        listener.Dispose();
        Engine.Dispose();
    }
}
