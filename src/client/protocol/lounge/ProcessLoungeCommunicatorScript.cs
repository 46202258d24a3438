namespace Vantorra.Client.Protocol;

/// <summary>Decodes one waiting lounge message each frame.</summary>
public sealed class ProcessLoungeCommunicatorScript : Component
{
    public LoungeCommunicator_i? communicator;

    protected override void OnFrame() => communicator?.process();
}
