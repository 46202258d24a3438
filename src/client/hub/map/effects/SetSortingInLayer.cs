namespace Vantorra.Client.Hub;

/// <summary>Keeps its object in front of everything else on the 3-D map.</summary>
public sealed class SetSortingInLayer : Component
{
    const int FrontOrder = 40000;

    protected override void OnFixedStep() => (this.Get<WorldGroup>() ?? Node.Add(new WorldGroup())).Order = FrontOrder;
}
