namespace Vantorra.Engine;

/// <summary>A component that takes the text messages sent to its object by <see cref="Stage.Send"/>.</summary>
public interface IMessageReceiver
{
    void Receive(string method, string text);
}
