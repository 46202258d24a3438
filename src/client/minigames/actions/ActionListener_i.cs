namespace Vantorra.Client.Minigames;

/// <summary>Hears every event on the <see cref="ActionSystem"/>.</summary>
public interface ActionListener_i
{
    void action(Actions.Action a_cAction);
}
